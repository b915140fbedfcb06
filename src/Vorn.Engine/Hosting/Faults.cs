using R3;

namespace Vorn.Engine.Hosting;

/// <summary>Keeps one failing callback from taking the rest of the step with it. Only a refusal to start reaches the host.</summary>
public sealed class Faults
{
    // R3 has a single handler for the whole process, but several worlds may run side by side.
    private static readonly AsyncLocal<Faults> Running = new();

    private readonly ILog _log;

    static Faults() => ObservableSystem.RegisterUnhandledExceptionHandler(ReportSubscriberFault);

    internal Faults(ILog log)
    {
        _log = log;
        WatchSubscribers();
    }

    public void Report(Exception exception) => _log.Error("Unhandled exception", exception);

    public void Guard(Action action) => Guard(action, static callback => callback());

    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Report(exception);
        }
    }

    /// <summary>Sends the exceptions of R3 subscribers on the calling thread to this world's log.</summary>
    internal void WatchSubscribers() => Running.Value = this;

    private static void ReportSubscriberFault(Exception exception)
    {
        if (Running.Value is { } faults)
        {
            faults.Report(exception);
        }
        else
        {
            Console.Error.WriteLine(exception);
        }
    }
}
