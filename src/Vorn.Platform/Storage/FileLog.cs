using System.Text;
using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>
/// Everything goes to a size-limited file; warnings and errors also go to the console. A full or failing disk costs lines,
/// never the game. Until the start is through, the console's lines wait: a refused start leaves the console to its one line.
/// </summary>
public sealed class FileLog(DataFolder folder, TimeProvider wallClock) : ILog, IDisposable
{
    public const string FileName = "game.log";
    public const long SizeLimit = 2 * 1024 * 1024;

    private readonly RollingFile _file = new(folder.PathOf(FileName), SizeLimit);
    private readonly Lock _consoleGate = new();
    private List<string>? _heldForConsole = [];
    private bool _onConsole = true;

    public void Info(string message) => Write("INF", message);

    public void Warning(string message) => Write("WRN", message);

    public void Error(string message, Exception? exception = null) => Write("ERR", message, exception);

    /// <summary>The start is through: the console hears what waited, and later warnings and errors at once.</summary>
    public void JoinConsole()
    {
        lock (_consoleGate)
        {
            foreach (var entry in _heldForConsole ?? [])
            {
                Console.Error.Write(entry);
            }

            _heldForConsole = null;
        }
    }

    /// <summary>From now on the file alone hears of anything, and what waited for the console stays there too.</summary>
    public void LeaveConsole()
    {
        lock (_consoleGate)
        {
            (_onConsole, _heldForConsole) = (false, null);
        }
    }

    /// <summary>A run that ends before its start was through, neither refused nor joined, still shows what went wrong.</summary>
    public void Dispose()
    {
        JoinConsole();
        _file.Dispose();
    }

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

        if (level != "INF")
        {
            ToConsole(entry);
        }
    }

    private void ToConsole(string entry)
    {
        lock (_consoleGate)
        {
            if (_heldForConsole is not null)
            {
                _heldForConsole.Add(entry);
            }
            else if (_onConsole)
            {
                Console.Error.Write(entry);
            }
        }
    }
}
