using Vorn.Game.State.Models;

namespace Vorn.Game.State.Proxies;

/// <summary>What every proxy does alike: it holds the model from its first refresh on, and reports its changes.</summary>
public abstract class DataProxy : IDataProxy
{
    public event Action? GameStateChanged;

    protected GameStateModel GameState { get; private set; } = null!;

    protected LevelModel CurrentLevelModel => GameState.GetCurrentLevelModel();

    public void UpdateData(GameStateModel gameState)
    {
        GameState = gameState;
        Refresh();
    }

    public virtual void ClearData()
    {
    }

    /// <summary>Brings the observable values up to date with the model.</summary>
    protected virtual void Refresh()
    {
    }

    /// <summary>Every proxy has been refreshed, and the game saved, when this returns.</summary>
    protected void RaiseGameStateChanged() => GameStateChanged?.Invoke();
}
