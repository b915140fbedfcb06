/*
 * Holds the tweens that register themselves on construction and moves each at most once per step.
 * Stopping a tween only flags it, so Stop may be called in the middle of Run, which drops flagged
 * tweens after its walk.
 */
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;

namespace Vorn.Engine.Tweens;

/// <summary>Plays every tween of a world, oldest first.</summary>
internal sealed class Tweener(Clocks time, Faults faults)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Stop(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.Stop();
            }
        }
    }

    public void Run()
    {
        // Goes by index because actions run here may add tweens, which would break a foreach.
        for (var i = 0; i < _tweens.Count; i++)
        {
            try
            {
                Advance(_tweens[i]);
            }
            catch (Exception exception)
            {
                // Otherwise a failing tween could fail again in each later step.
                _tweens[i].Stop();
                faults.Report(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance(Tween tween)
    {
        if (tween.Target.IsDestroyed)
        {
            tween.Stop();
        }

        var deltaTime = tween.IsUnscaled ? Clocks.StepSeconds : time.DeltaTime;
        // A tween made in this step rests until the next, and one on game time stays put while
        // that is held.
        if (tween.IsPlaying && tween.LastFrame < time.FrameCount && deltaTime > 0)
        {
            tween.LastFrame = time.FrameCount;
            tween.Advance(deltaTime);
        }
    }
}
