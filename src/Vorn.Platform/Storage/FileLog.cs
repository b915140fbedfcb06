using System.Text;
using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>
/// Everything goes to a size-limited file; warnings and errors also go to the console.
/// A full or failing disk costs lines, never the game.
/// </summary>
public sealed class FileLog(DataFolder folder, TimeProvider wallClock) : ILog, IDisposable
{
    public const string FileName = "game.log";
    public const long SizeLimit = 2 * 1024 * 1024;

    private readonly RollingFile _file = new(folder.PathOf(FileName), SizeLimit);
    private bool _onConsole = true;

    public void Info(string message) => Write("INF", message);

    public void Warning(string message) => Write("WRN", message);

    public void Error(string message, Exception? exception = null) => Write("ERR", message, exception);

    /// <summary>From now on the file alone hears of anything.</summary>
    public void LeaveConsole() => _onConsole = false;

    public void Dispose() => _file.Dispose();

    private void Write(string level, string message, Exception? exception = null)
    {
        var entry = exception is null ? $"[{level}] {message}\n" : $"[{level}] {message}\n{exception}\n";
        try
        {
            _file.Append(Encoding.UTF8.GetBytes($"{wallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        }
        catch (Exception failure) when (failure.IsFileError())
        {
        }

        if (_onConsole && level != "INF")
        {
            Console.Error.Write(entry);
        }
    }
}
