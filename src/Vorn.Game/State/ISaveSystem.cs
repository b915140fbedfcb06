using Vorn.Game.State.Models;

namespace Vorn.Game.State;

public interface ISaveSystem
{
    /// <param name="flushToDisk">Waits until the save would outlast a power cut.</param>
    void SaveGameState(GameStateModel gameState, bool flushToDisk = false);

    /// <summary>The saved game, repaired where need be, or a new one.</summary>
    GameStateModel RetrieveGameState();
}
