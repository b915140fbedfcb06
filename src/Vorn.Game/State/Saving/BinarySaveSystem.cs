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

    private readonly SafeFile _file;
    private readonly SaveCodec _codec = new();
    private readonly SaveWriter _writer;
    private readonly ReactiveProperty<Exception?> _writeFailure = new();
    private readonly GameBalances _balances;
    private readonly AppLifecycle _app;
    private readonly Clocks _clocks;
    private readonly ILog _log;

    public BinarySaveSystem(DataFolder folder, GameBalances balances, AppLifecycle app, Clocks clocks, MainThread mainThread, ILog log)
    {
        (_balances, _app, _clocks, _log) = (balances, app, clocks, log);
        _file = folder.GetFile(FileName);
        _writer = new SaveWriter(_file, () => mainThread.Post(TakeOutcome));
        clocks.EveryFrame(_writer.Start);
    }

    public string SavePath => _file.Path;

    public ReadOnlyReactiveProperty<Exception?> WriteFailure => _writeFailure;

    public string? SetAsideAt { get; private set; }

    public void ForgetSetAside() => SetAsideAt = null;

    /// <summary>
    /// The snapshot is taken at once and written within a frame. Waiting for the disk is too slow during play,
    /// but the save on the way into the background may be the last.
    /// </summary>
    public void SaveGameState(GameStateModel gameState, bool flushToDisk = false)
    {
        var waits = flushToDisk || !_app.HasFocus;
        _writer.Hold(_codec.Encode(gameState), waits);
        if (waits)
        {
            WaitUntilWritten();
        }

        if (flushToDisk && _writeFailure.Value is { } failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void WaitUntilWritten()
    {
        _writer.WaitUntilWritten();
        TakeOutcome();
    }

    /// <summary>Any snapshot on its way is written first, so that the file is never read behind the game.</summary>
    public GameStateModel RetrieveGameState()
    {
        WaitUntilWritten();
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

    private void TakeOutcome() => _writeFailure.Value = _writer.Failure;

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
