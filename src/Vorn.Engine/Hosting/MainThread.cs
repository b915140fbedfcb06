using System.Collections.Concurrent;

namespace Vorn.Engine.Hosting;

/// <summary>The one door through which other threads reach the game.</summary>
public sealed class MainThread(Faults faults)
{
    private readonly ConcurrentQueue<Action> _work = new();

    /// <summary>Runs the action at the start of the next step.</summary>
    public void Post(Action action) => _work.Enqueue(action);

    internal void RunPosted()
    {
        for (var waiting = _work.Count; waiting > 0 && _work.TryDequeue(out var action); waiting--)
        {
            faults.Guard(action);
        }
    }
}
