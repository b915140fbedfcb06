/*
 * Checks when an Animator raises clip events and sets poses, by running a bare world for a set
 * time. Clip builds a one-second clip whose callbacks write to _pose and _events, and the tests
 * read these fields afterwards. The test framework makes a new instance for each case, so both
 * start at zero.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private float _pose;
    private int _events;

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(1, 0.5f, 10)]
    [InlineData(2, 1, 20)]
    [InlineData(7, 0.01f, 71)]
    [InlineData(0, 0.5f, 0)]
    public void A_loop_raises_its_event_once_per_turn_at_any_speed(float speed, float eventAt, int expected)
    {
        var clip = Clip(eventAt) with { Loops = true };
        var animator = _bare.Place(new Animator("Working") { Speed = speed, States = [new("Work", clip, a => a.GetBool("Working"))] });
        // The state's condition is still false here, so any event raised in these three seconds
        // would spoil the count.
        _bare.Run(seconds: 3);

        animator.SetBool("Working", true);
        _bare.Run(seconds: 10.05f);
        // At speed 7 the clip covers 70.35 turns, and an event at 0.01 falls in turns 0 to 70,
        // which makes 71.
        Assert.Equal(expected, _events);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_pose_until_played_again()
    {
        var animator = _bare.Place(new Animator { States = [new("Open", Clip(eventAt: 1))] });
        for (var plays = 1; plays <= 2; plays++)
        {
            animator.Play("Open");
            _bare.Run(seconds: 3);
            // Three seconds outlast the one-second clip, so a loop would have raised more than one
            // event per play.
            Assert.Equal((1, plays), (_pose, _events));
        }
    }

    [Fact]
    public void A_world_that_nothing_draws_still_raises_the_clips_events_but_poses_nothing_and_bursts_nothing()
    {
        using var unseen = new BareWorld(isDrawn: false);
        var rigged = 0;
        var animator = unseen.Place(new Animator { States = [new("Open", Clip(eventAt: 1))], Rig = (_, _) => rigged++ });
        // An animator without states, to show that the rig is not called for one of those either.
        unseen.Place(new Animator { Rig = (_, _) => rigged++ });
        var emitter = unseen.Place(new ParticleEmitter(new ParticleEffect(new MeshBuilder().Build()) { Burst = 5, Rate = 10 }));

        animator.Play("Open");
        emitter.Play();
        unseen.Run(seconds: 3);

        Assert.Equal((0f, 0, 1, 0), (_pose, rigged, _events, emitter.Particles.Length));
    }

    private AnimationClip Clip(float eventAt) => new(Length: 1, progress => _pose = progress) { Events = [(eventAt, () => _events++)] };
}
