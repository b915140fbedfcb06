using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;
using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>Everything goes to a size-limited file; warnings and errors also go to the console.</summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "game.log";
    public const long SizeLimit = 2 * 1024 * 1024;

    private const string Line = "[{Level:u3}] {Message:l}{NewLine}{Exception}";
    private const LogEventLevel Nothing = LogEventLevel.Fatal + 1;

    private readonly LoggingLevelSwitch _consoleLevel = new(LogEventLevel.Warning);
    private readonly Logger _logger;

    public FileLog(DataFolder folder)
    {
        var file = new RollingFile(folder.PathOf(FileName), SizeLimit);
        _logger = new LoggerConfiguration()
            .WriteTo.Sink(new RollingSink(file))
            .WriteTo.Console(outputTemplate: Line, standardErrorFromLevel: LogEventLevel.Warning, levelSwitch: _consoleLevel)
            .CreateLogger();
    }

    public void Info(string message) => Write(LogEventLevel.Information, message);

    public void Warning(string message) => Write(LogEventLevel.Warning, message);

    public void Error(string message, Exception? exception = null) => Write(LogEventLevel.Error, message, exception);

    /// <summary>From now on the file alone hears of anything.</summary>
    public void LeaveConsole() => _consoleLevel.MinimumLevel = Nothing;

    public void Dispose() => _logger.Dispose();

    /// <summary>The message goes in as a value, so that braces in it are not taken for a template's.</summary>
    private void Write(LogEventLevel level, string message, Exception? exception = null) =>
        _logger.Write(level, exception, "{Text}", message);

    /// <summary>Serilog's own file sink moves on to numbered names; here the newest lines are always in the same file.</summary>
    private sealed class RollingSink(RollingFile file) : ILogEventSink, IDisposable
    {
        private readonly MessageTemplateTextFormatter _formatter = new("{Timestamp:yyyy-MM-dd HH:mm:ss.fff} " + Line);

        public void Emit(LogEvent logEvent)
        {
            using var text = new StringWriter();
            _formatter.Format(logEvent, text);
            file.Append(Encoding.UTF8.GetBytes(text.ToString()));
        }

        public void Dispose() => file.Dispose();
    }
}
