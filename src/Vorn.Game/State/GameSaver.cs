using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;

namespace Vorn.Game.State;

/// <summary>
/// Writes the game within the call that changed it, lets the two halves of a trade reach the file as one, and keeps trying
/// while the file cannot be written.
/// </summary>
public sealed class GameSaver
{
    /// <summary>Between tries while the disk refuses, besides the try that every change makes.</summary>
    public const float RetrySeconds = 3;

    /// <summary>Between the last tries of a quit that may wait for the disk.</summary>
    private static readonly TimeSpan LastTriesApart = TimeSpan.FromMilliseconds(250);

    private readonly ISaveSystem _saveSystem;
    private readonly Clocks _clocks;
    private readonly ILog _log;
    private int _openTrades;
    private GameStateModel? _unsaved;
    private GameStateModel? _gameState;
    private bool _hasSaved;
    private IDisposable? _retries;

    public GameSaver(ISaveSystem saveSystem, Clocks clocks, AppLifecycle app, ILog log)
    {
        (_saveSystem, _clocks, _log) = (saveSystem, clocks, log);
        IsFailing = saveSystem.WriteFailure.Select(failure => failure is not null).ToReadOnlyReactiveProperty();
        saveSystem.WriteFailure.Subscribe(OnWritten);
        app.Quitting.Subscribe(_ => TryLastSave(app.QuitPatience));
    }

    /// <summary>A trade failed half-way and the game went back to what it was before; the proxies must reread it.</summary>
    public event Action? RolledBack;

    /// <summary>True while progress cannot be saved.</summary>
    public ReadOnlyReactiveProperty<bool> IsFailing { get; }

    /// <summary>
    /// Runs changes that must not be saved one without the other, such as a payment and what it buys.
    /// The proxies are refreshed as always; the game is saved once, at the end. If the changes throw, neither half is kept.
    /// </summary>
    /// <param name="flushToDisk">
    /// The caller counts on the changes being on the disk when this returns: if they cannot be written, they are undone too,
    /// and the file error is thrown.
    /// </param>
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

        if (_unsaved is not { } gameState)
        {
            return;
        }

        try
        {
            Write(gameState, flushToDisk);
        }
        catch when (before is not null)
        {
            RollBack(before);
            throw;
        }
    }

    /// <summary>
    /// Before a quit: writes the game once more, since the disk may have filled since the last change, and gives a save that
    /// fails the room kept on the disk for this moment. True if the game is saved.
    /// </summary>
    public bool TryCatchUpBeforeQuit()
    {
        Retry();
        if (IsFailing.CurrentValue && _saveSystem.ReleaseReserve())
        {
            Retry();
        }

        return !IsFailing.CurrentValue;
    }

    /// <summary>The first save of a start must reach the disk: a game that could not be saved from its first minute is better not begun.</summary>
    internal void Save(GameStateModel gameState)
    {
        var isFirst = _gameState is null;
        _gameState = _unsaved = gameState;
        if (_openTrades == 0)
        {
            Write(gameState, flushToDisk: isFirst);
        }
    }

    private void Write(GameStateModel gameState, bool flushToDisk)
    {
        _unsaved = null;
        _saveSystem.SaveGameState(gameState, flushToDisk);
        _hasSaved |= _saveSystem.WriteFailure.CurrentValue is null;
    }

    private void RollBack(byte[] before)
    {
        SaveCodec.Restore(_gameState!, before);
        _unsaved = null;
        RolledBack?.Invoke();
    }

    /// <summary>A start whose first save fails stops with the one reason, so the retries begin only once one has succeeded.</summary>
    private void OnWritten(Exception? failure)
    {
        if (failure is null && _retries is not null)
        {
            _retries.Dispose();
            _retries = null;
            _log.Info("The game is saved again.");
        }
        else if (failure is not null && _retries is null && _hasSaved)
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

    /// <summary>Quitting has saved already, as losing focus does. A quit that is not the player's own may then wait a little for the disk.</summary>
    private void TryLastSave(TimeSpan patience)
    {
        if (_gameState is null || !IsFailing.CurrentValue || TryCatchUpBeforeQuit())
        {
            return;
        }

        for (var waited = TimeSpan.Zero; IsFailing.CurrentValue && waited < patience; waited += LastTriesApart)
        {
            Thread.Sleep(LastTriesApart);
            Retry();
        }

        if (IsFailing.CurrentValue)
        {
            _log.Error($"The game quits without the progress made since the disk began to refuse it: {_saveSystem.WriteFailure.CurrentValue?.Message}");
        }
    }
}
