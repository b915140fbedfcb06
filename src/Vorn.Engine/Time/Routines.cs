using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Time;

/// <summary>Steps iterators frame by frame.</summary>
public sealed class Routines(Clocks time, Faults faults)
{
    private readonly Roster<Routine> _running = new();

    /// <summary>Runs the routine up to its first wait at once. It ends early if its owner is hidden or destroyed.</summary>
    public Routine Start(IEnumerable<Wait> steps, Node? owner = null)
    {
        var routine = new Routine(steps.GetEnumerator(), owner, time);
        _running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal void Run() => _running.Run(faults, _running, static (routine, running) =>
    {
        routine.Step();
        if (!routine.IsRunning)
        {
            running.Remove(routine);
        }
    });
}
