using Vorn.Engine.Hosting;

namespace Vorn.Testing;

public sealed class RecordingLog : ILog
{
    /// <summary>Workers log every errand, and some runs last for hours.</summary>
    private const int KeptInfos = 2000;

    public Queue<string> Infos { get; } = new();

    public List<string> Warnings { get; } = [];

    /// <summary>The errors that no test has claimed yet.</summary>
    public List<string> Errors { get; } = [];

    public void Info(string message)
    {
        Infos.Enqueue(message);
        if (Infos.Count > KeptInfos)
        {
            Infos.Dequeue();
        }
    }

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message, Exception? exception = null) => Errors.Add(exception is null ? message : $"{message}: {exception}");
}
