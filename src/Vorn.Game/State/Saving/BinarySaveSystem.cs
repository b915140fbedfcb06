using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.Util;
using Vorn.Platform.Storage;

namespace Vorn.Game.State.Saving;

/// <summary>The only code that touches the save file. It never overwrites progress that it could not read.</summary>
public sealed class BinarySaveSystem(DataFolder folder, GameBalances balances, AppLifecycle app, Clocks clocks, ILog log) : ISaveSystem
{
    public const string FileName = "save.dat";

    /// <summary>Some twenty times a fully built shop. It bounds the time and memory that a hostile file can cost.</summary>
    private const int MaxFileBytes = 256 * 1024;

    private readonly SafeFile _file = folder.GetFile(FileName);
    private readonly SaveCodec _codec = new();

    public string SavePath => _file.Path;

    /// <summary>Waiting for the disk is too slow during play, but the save on the way into the background may be the last.</summary>
    public void SaveGameState(GameStateModel gameState, bool flushToDisk = false) =>
        _file.Write(_codec.Encode(gameState), flushToDisk || !app.HasFocus);

    public GameStateModel RetrieveGameState()
    {
        var now = clocks.GetCurrentUtcTime();
        try
        {
            if (ReadFile() is { Length: > 0 } content)
            {
                var gameState = SaveRepair.ValidateSaveData(SaveCodec.Decode(content), now);
                SaveCheck.EnsurePlayable(gameState, balances);
                return gameState;
            }
        }
        catch (InvalidDataException exception)
        {
            var keptAt = _file.SetAside();
            log.Warning($"The saved game cannot be read, so a new one starts. It is kept as {keptAt}. {exception.Message}");
        }

        return GameStateModel.CreateEmptyGameStateModel(now);
    }

    /// <summary>Creates the file if there is none.</summary>
    private byte[] ReadFile()
    {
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
