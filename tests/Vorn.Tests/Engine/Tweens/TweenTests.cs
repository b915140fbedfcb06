/*
 * Checks tweens by running the world for a known time and comparing where a node has got to. The
 * tests share one node at the origin and a counter of completions, so they can tell a tween that
 * ended from one that was stopped. Steps are a sixtieth of a second, which makes half a second 30
 * steps.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly Node _node;
    private int _completions;

    public TweenTests() => _node = _bare.Root.Add(new Node());

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_tween_eases_out_runs_while_hidden_and_completes_on_time()
    {
        _node.IsActive = false;
        _node.TweenMove(new(4, 0, 0), 0.5f).OnComplete(() => _completions++);

        // Halfway in time the node has gone 3 of the 4 units, as an ease-out of 1 - (1 - 0.5)² =
        // 0.75 gives.
        _bare.Step(15);
        VectorAssert.Near(new(3, 0, 0), _node.Position);
        _bare.Step(14);
        Assert.Equal(0, _completions);
        // The thirtieth step sets the exact end position and completes the tween; after 29 steps
        // it must not have completed.
        _bare.Step();
        Assert.Equal((new Vector3(4, 0, 0), 1), (_node.Position, _completions));
    }

    [Fact]
    public void A_stopped_or_destroyed_target_never_completes()
    {
        var doomed = _bare.Root.Add(new Node());
        doomed.TweenScale(2, 1).OnComplete(() => _completions++);
        _node.TweenJump(new(4, 0, 0), height: 2, 1).OnComplete(() => _completions++);

        _bare.Run(seconds: 0.5f);
        _node.StopTweens();
        doomed.Destroy();
        _bare.Run(seconds: 1);
        // Half of the second has passed, so the node hangs halfway along at the top of its jump.
        // Stopping leaves it there and does not take it to the end.
        VectorAssert.Near(new(2, 2, 0), _node.Position);
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_the_game_stands_still()
    {
        _bare.World.Time.Scale = 0;
        _node.TweenMove(Vector3.One, 0.1f);
        _node.TweenScale(2, 0.1f).Unscaled();

        _bare.Run(seconds: 1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void Each_tween_of_a_sequence_starts_where_the_last_ended_and_a_loop_starts_over()
    {
        // One round lasts 3 seconds: the move with the scaling beside it, a pause, then the second
        // move. That one has to start from (2, 0, 0), although the node was at the origin when the
        // tween was made.
        _node.Sequence()
            .Append(_node.TweenMove(new(2, 0, 0), 1).WithEase(Ease.Linear))
            .Join(_node.TweenScale(3, 0.5f))
            .AppendInterval(1)
            .Append(_node.TweenMove(new(2, 0, 4), 1).WithEase(Ease.Linear))
            .Loop(2)
            .OnComplete(() => _completions++);

        Vector3[] everyHalfSecond = [new(1, 0, 0), new(2, 0, 0), new(2, 0, 0), new(2, 0, 0), new(2, 0, 2), new(2, 0, 4)];
        // The second round must show the same positions, so the loop goes back to the origin and
        // does not carry on from (2, 0, 4).
        foreach (var expected in everyHalfSecond.Concat(everyHalfSecond))
        {
            // This is checked before each run, so the end of the first round must not count as a
            // completion.
            Assert.Equal(0, _completions);
            _bare.Run(seconds: 0.5f);
            VectorAssert.Near(expected, _node.Position);
            // The joined scaling takes only half a second, so it has already ended at the first
            // look in each round.
            VectorAssert.Near(new(3), _node.LocalScale);
        }

        Assert.Equal(1, _completions);
    }
}
