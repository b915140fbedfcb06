using Vorn.Game.State.Models;

namespace Vorn.Game.State;

/// <summary>One feature's access to the saved game. It changes the model, raises the event and is refreshed with all others.</summary>
public interface IDataProxy
{
    event Action? GameStateChanged;

    /// <summary>Rereads the model. It runs on every change of any proxy, so it must be cheap.</summary>
    void UpdateData(GameStateModel gameState);

    /// <summary>Forgets what has been announced, so that the next refresh announces it again.</summary>
    void ClearData();
}
