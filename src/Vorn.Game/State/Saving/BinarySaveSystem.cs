using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.Util;
using Vorn.Platform.Storage;

namespace Vorn.Game.State.Saving;

/// <summary>The only code that touches the save file. It never overwrites progress that it could not read.</summary>
public sealed class BinarySaveSystem : ISaveSystem
{
    public const string FileName = "save.dat";

    /// <summary>Some twenty times a fully built shop. It bounds the time and memory that a hostile file can cost.</summary>
    private const int MaxFileBytes = 256 * 1024;

    /// <summary>Kept free beside the save so that the last one before quitting fits, however full the disk has become.</summary>
    public const string ReserveName = "save.reserve";

    private readonly SafeFile _file;
    private readonly SpaceReserve _reserve;
    private bool _hasLookedForReserve;
    private readonly SaveCodec _codec = new();
    private readonly ReactiveProperty<Exception?> _writeFailure = new();
    private readonly GameBalances _balances;
    private readonly AppLifecycle _app;
    private readonly Clocks _clocks;
    private readonly ILog _log;

    public BinarySaveSystem(DataFolder folder, GameBalances balances, AppLifecycle app, Clocks clocks, ILog log)
    {
        (_balances, _app, _clocks, _log) = (balances, app, clocks, log);
        _file = folder.GetFile(FileName);
        _reserve = new SpaceReserve(folder.PathOf(ReserveName), MaxFileBytes);
    }

    public string SavePath => _file.Path;

    public ReadOnlyReactiveProperty<Exception?> WriteFailure => _writeFailure;

    public string? SetAsideAt { get; private set; }

    public void ForgetSetAside() => SetAsideAt = null;

    /// <summary>
    /// The file is replaced within the call. Only a save that may be the last, on the way into the background, or one that
    /// the caller counts on waits for the disk itself: that wait is too long to make on every change.
    /// </summary>
    public void SaveGameState(GameStateModel gameState, bool flushToDisk = false)
    {
        try
        {
            _file.Write(_codec.Encode(gameState), flushToDisk || !_app.HasFocus);
            _writeFailure.Value = null;
            HoldReserveOnce();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // Whatever stops a write, the game goes on and tries again; the last good file stays as it was.
            _writeFailure.Value = exception;
            if (flushToDisk)
            {
                throw;
            }
        }
    }

    public bool ReleaseReserve()
    {
        var wasHeld = _reserve.Release();
        if (wasHeld)
        {
            _log.Info($"The room kept on the disk for the last save is given back to it: {_reserve.Path}");
        }

        return wasHeld;
    }

    public GameStateModel RetrieveGameState()
    {
        var now = _clocks.GetCurrentUtcTime();
        try
        {
            if (ReadFile() is { Length: > 0 } content)
            {
                var gameState = SaveRepair.ValidateSaveData(SaveCodec.Decode(content), now);
                SaveRepair.ClampUpgrades(gameState, _balances);
                SaveCheck.EnsurePlayable(gameState, _balances);
                return gameState;
            }
        }
        catch (InvalidDataException exception)
        {
            SetAsideAt = _file.SetAside();
            _log.Warning($"The saved game cannot be read, so a new one starts. It is kept as {SetAsideAt}. {exception.Message}");
        }

        return GameStateModel.CreateEmptyGameStateModel(now);
    }

    /// <summary>Once a start, after a save has shown that the folder takes one: the reserve is remade after it was given back.</summary>
    private void HoldReserveOnce()
    {
        if (!_hasLookedForReserve)
        {
            _hasLookedForReserve = true;
            if (!_reserve.TryHold())
            {
                _log.Info($"No room is kept on the disk for the last save: {ReserveName} cannot be made, or the disk has none to spare.");
            }
        }
    }

    /// <summary>Creates the file if there is none.</summary>
    /// <exception cref="NotAFileException">Something else stands in its place.</exception>
    private byte[] ReadFile()
    {
        NotAFileException.ThrowIfAt(SavePath);
        using var stream = File.Open(SavePath, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        if (stream.Length > MaxFileBytes)
        {
            throw new InvalidDataException($"The file is {stream.Length} bytes long.");
        }

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}
