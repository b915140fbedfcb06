using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.State.Models;
using Vorn.Game.Util;

namespace Vorn.Game.State;

/// <summary>Owns the saved game. It answers every change by refreshing all proxies, in their binding order, and saving.</summary>
public sealed class DataController
{
    private readonly IDataProxy[] _dataProxies;
    private readonly GameSaver _saver;
    private readonly Clocks _clocks;
    private GameStateModel? _currentGameState;

    public DataController(IDataProxy[] dataProxies, GameSaver saver, AppLifecycle app, Clocks clocks)
    {
        _dataProxies = dataProxies;
        _saver = saver;
        _clocks = clocks;
        foreach (var proxy in dataProxies)
        {
            proxy.GameStateChanged += UpdateData;
        }

        saver.RolledBack += UpdateData;
        app.FocusChanged.Where(hasFocus => !hasFocus).Subscribe(_ => OnFocusLost());
    }

    public void SetGameState(GameStateModel gameState)
    {
        ClearData();
        _currentGameState = gameState;
        UpdateData();
    }

    public void ClearData()
    {
        foreach (var proxy in _dataProxies)
        {
            proxy.ClearData();
        }
    }

    /// <summary>A proxy may report a further change while it is refreshed; that runs a whole pass inside this one.</summary>
    public void UpdateData()
    {
        var gameState = _currentGameState ?? throw new InvalidOperationException("The game has not been loaded yet.");
        foreach (var proxy in _dataProxies)
        {
            proxy.UpdateData(gameState);
        }

        _saver.Save(gameState);
    }

    private void OnFocusLost()
    {
        if (_currentGameState is not null)
        {
            _currentGameState.lastSeenAt = _clocks.GetCurrentUtcTime();
            UpdateData();
        }
    }
}
