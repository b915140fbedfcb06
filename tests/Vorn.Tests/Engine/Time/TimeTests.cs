using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Engine.Time;

public sealed class TimeTests : IDisposable
{
    private readonly BareWorld _world = new();
    private readonly List<long> _frames = [];

    private Clocks Time => _world.World.Time;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(1 / 12f, 5)]
    [InlineData(0.025f, 1.5)]
    public void ATimerFiresOnTheFirstStepAtOrAfterItsTimeWithoutDrift(float interval, double stepsApart)
    {
        Time.Game.Every(interval, NoteFrame);
        _world.Run(seconds: 600);

        var expected = Enumerable.Range(1, (int)(36_000 / stepsApart)).Select(count => (long)Math.Ceiling(count * stepsApart));
        Assert.Equal(expected, _frames);
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheGameIsHeld()
    {
        Time.Scale = 2;
        Time.Game.After(1, NoteFrame);
        Time.Real.After(0.5f, NoteFrame);
        using (Time.Hold())
        {
            _world.Step(100);
        }

        _world.Step(100);
        Assert.Equal([30, 130], _frames);
    }

    [Fact]
    public void TimersEndWhenDisposedOrWithTheirOwner()
    {
        var owner = _world.Root.Add(new Node());
        Time.Game.After(0.1f, NoteFrame).Dispose();
        Time.Game.Every(0.1f, NoteFrame, owner);
        Time.EveryFrame(NoteFrame, owner);

        _world.Step(2);
        owner.Destroy();
        _world.Run(seconds: 1);
        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndItsWaitsAddUp()
    {
        var routine = _world.World.Routines.Start(Waiting(Wait.Frame, new Wait(0.025f), new Wait(0.025f), new Wait(1)));
        _world.Run(seconds: 2);

        Assert.Equal([0, 1, 3, 4, 64], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineEndsWhenItsOwnerIsHiddenHoweverBriefly()
    {
        var owner = _world.Root.Add(new Node());
        _world.World.Routines.Start(Waiting(new Wait(0.5f)), owner);

        owner.IsActive = false;
        owner.IsActive = true;
        _world.Run(seconds: 1);
        Assert.Equal([0], _frames);
    }

    private void NoteFrame() => _frames.Add(Time.FrameCount);

    private IEnumerable<Wait> Waiting(params Wait[] waits)
    {
        NoteFrame();
        foreach (var wait in waits)
        {
            yield return wait;
            NoteFrame();
        }
    }
}
