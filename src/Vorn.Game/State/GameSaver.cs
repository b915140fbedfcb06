using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;

namespace Vorn.Game.State;

/// <summary>
/// Saves after every change, lets the two halves of a trade reach the file as one, and keeps trying while the file cannot be written.
/// </summary>
public sealed class GameSaver
{
    /// <summary>Between tries while the disk refuses, besides the try that every change makes.</summary>
    public const float RetrySeconds = 3;

    private readonly ISaveSystem _saveSystem;
    private readonly Clocks _clocks;
    private readonly ILog _log;
    private int _openTrades;
    private GameStateModel? _unsaved;
    private GameStateModel? _gameState;
    private IDisposable? _retries;

    public GameSaver(ISaveSystem saveSystem, Clocks clocks, ILog log)
    {
        (_saveSystem, _clocks, _log) = (saveSystem, clocks, log);
        IsFailing = saveSystem.WriteFailure.Select(failure => failure is not null).ToReadOnlyReactiveProperty();
        saveSystem.WriteFailure.Subscribe(OnWritten);
    }

    /// <summary>A trade failed half-way and the game went back to what it was before; the proxies must reread it.</summary>
    public event Action? RolledBack;

    /// <summary>True while progress cannot be saved.</summary>
    public ReadOnlyReactiveProperty<bool> IsFailing { get; }

    /// <summary>
    /// Runs changes that must not be saved one without the other, such as a payment and what it buys.
    /// The proxies are refreshed as always; the game is saved once, at the end. If the changes throw, neither half is kept.
    /// </summary>
    public void SaveTogether(Action changes, bool flushToDisk = false)
    {
        // The game as it was goes back into the very records that the proxies hold, so nothing half-done is left to save.
        var before = _openTrades == 0 && _gameState is not null ? SaveCodec.Snapshot(_gameState) : null;
        var isDone = false;
        _openTrades++;
        try
        {
            changes();
            isDone = true;
        }
        finally
        {
            _openTrades--;
            if (!isDone && before is not null)
            {
                RollBack(before);
            }
        }

        if (_unsaved is { } gameState)
        {
            Save(gameState, flushToDisk);
        }
    }

    internal void Save(GameStateModel gameState, bool flushToDisk = false)
    {
        _gameState = _unsaved = gameState;
        if (_openTrades == 0)
        {
            _saveSystem.SaveGameState(gameState, flushToDisk);
            _unsaved = null;
        }
    }

    private void RollBack(byte[] before)
    {
        SaveCodec.Restore(_gameState!, before);
        _unsaved = null;
        RolledBack?.Invoke();
    }

    /// <summary>Only a game that it was given is worth retrying: the first save of a start fails the start instead.</summary>
    private void OnWritten(Exception? failure)
    {
        if (failure is null && _retries is not null)
        {
            _retries.Dispose();
            _retries = null;
            _log.Info("The game is saved again.");
        }
        else if (failure is not null && _retries is null && _gameState is not null)
        {
            _log.Warning($"The game cannot be saved, and tries again every {RetrySeconds} s: {failure.Message}");
            _retries = _clocks.Real.Every(RetrySeconds, Retry);
        }
    }

    private void Retry()
    {
        if (_openTrades == 0 && _gameState is { } gameState)
        {
            _saveSystem.SaveGameState(gameState);
        }
    }
}
