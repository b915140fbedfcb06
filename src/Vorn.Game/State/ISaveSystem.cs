using Vorn.Game.State.Models;

namespace Vorn.Game.State;

public interface ISaveSystem
{
    void SaveGameState(GameStateModel gameState);

    /// <summary>The saved game, repaired where need be, or a new one.</summary>
    GameStateModel RetrieveGameState();
}
