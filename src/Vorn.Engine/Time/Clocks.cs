using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Time;

/// <summary>The three clocks: game time, which can be scaled or stopped, real time, and the UTC wall clock.</summary>
public sealed class Clocks(TimeProvider wallClock, Faults faults)
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private int _holds;

    public StepClock Game { get; } = new(faults);

    public StepClock Real { get; } = new(faults);

    public DateTimeOffset UtcNow => wallClock.GetUtcNow();

    public float Scale { get; set; } = 1;

    /// <summary>Whether a <see cref="Hold"/> is in force.</summary>
    public bool IsHeld => _holds > 0;

    /// <summary>The game time that the current step covers.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount => Frames.GetFrameCount();

    internal StepFrameProvider Frames { get; } = new(faults);

    /// <summary>Stops game time until disposed, whatever happens to <see cref="Scale"/> meanwhile.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return Disposable.Create(() => _holds--);
    }

    /// <summary>Runs the action in the next step, even while game time stands still.</summary>
    public IDisposable NextFrame(Action action, Node? owner = null) => Real.After(StepSeconds, action, owner);

    /// <summary>Runs the action in every step, even while game time stands still, until disposed or the owner is destroyed.</summary>
    public IDisposable EveryFrame(Action action, Node? owner = null) =>
        Observable.EveryUpdate(Frames).TakeWhile(_ => owner is not { IsDestroyed: true }).Subscribe(_ => action());

    internal void Advance()
    {
        DeltaTime = IsHeld ? 0 : StepSeconds * Scale;
        Frames.Advance();
        Game.Advance(DeltaTime);
        Real.Advance(StepSeconds);
    }

    internal void FireTimers()
    {
        Game.FireTimers();
        Real.FireTimers();
    }
}
