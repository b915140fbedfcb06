/*
 * Checks timers and routines by the number of the frame on which they fire. The callbacks go
 * through NoteFrame, which adds the current frame count to a shared list, and each test compares
 * that whole list after running the world. A second is 60 steps, so 0.1 seconds is 6 frames, and
 * frame 0 is the time before the first step.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Time;

public sealed class TimeTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<long> _frames = [];

    private Clocks Time => _bare.World.Time;

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(1 / 12f, 5)]
    [InlineData(0.025f, 1.5)]
    public void A_timer_fires_on_the_first_step_at_or_after_its_time_without_drift(float interval, double stepsApart)
    {
        Time.Game.Every(interval, NoteFrame);
        _bare.Run(seconds: 600);

        // Ten minutes are 36,000 steps. Each time is rounded up from the exact multiple, not from
        // the last firing, so 1.5 steps apart gives frames 2, 3, 5 and 6.
        var expected = Enumerable.Range(1, (int)(36_000 / stepsApart)).Select(count => (long)Math.Ceiling(count * stepsApart));
        Assert.Equal(expected, _frames);
    }

    [Fact]
    public void Only_real_time_runs_while_the_game_is_held()
    {
        Time.Scale = 2;
        Time.Game.After(1, NoteFrame);
        Time.Real.After(0.5f, NoteFrame);
        using (Time.Hold())
        {
            _bare.Step(100);
        }

        _bare.Step(100);
        // Real time ignores both the scale and the hold, so half a second ends at frame 30. Game
        // time stands still for 100 frames and then runs twice as fast, so its second takes 30
        // more.
        Assert.Equal([30, 130], _frames);
    }

    [Fact]
    public void Timers_end_when_disposed_or_with_their_owner()
    {
        var owner = _bare.Root.Add(new Node());
        Time.Game.After(0.1f, NoteFrame).Dispose();
        Time.Game.Every(0.1f, NoteFrame, owner);
        Time.EveryFrame(NoteFrame, owner);

        _bare.Step(2);
        // The owner goes before frame 6, when the repeating timer would first have fired.
        owner.Destroy();
        _bare.Run(seconds: 1);
        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void A_routine_starts_at_once_and_its_waits_add_up()
    {
        var routine = _bare.World.Routines.Start(Waiting(Wait.Frame, new Wait(0.025f), new Wait(0.025f), new Wait(1)));
        _bare.Run(seconds: 2);

        // The short waits last 1.5 frames each and are added up from the exact time: 1 + 1.5 = 2.5
        // resumes on frame 3, and 2.5 + 1.5 = 4 on frame 4. Counting from frame 3 would give 5.
        Assert.Equal([0, 1, 3, 4, 64], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_ends_when_its_owner_is_hidden_however_briefly()
    {
        var owner = _bare.Root.Add(new Node());
        _bare.World.Routines.Start(Waiting(new Wait(0.5f)), owner);

        // No step runs between hiding and showing, so the routine has to end at the change itself.
        // Only its start at frame 0 is noted.
        owner.IsActive = false;
        owner.IsActive = true;
        _bare.Run(seconds: 1);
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
