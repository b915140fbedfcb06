using Vorn.Engine.Scenes;

namespace Vorn.Engine.Tweens;

/// <summary>A change over time. It plays from the next step on, runs on while its target is hidden, and dies with it.</summary>
public abstract class Tween
{
    private const int Forever = int.MaxValue;

    /// <summary>Absorbs the rounding of summed steps, so that half a second is thirty steps and not thirty-one.</summary>
    private protected const float Tolerance = 1e-4f;

    private Action? _onComplete;
    private Action? _onLoopEnd;
    private int _loopsLeft = 1;
    private double _elapsed;

    private protected Tween(Node target, float duration, Ease ease)
    {
        Target = target;
        Duration = duration;
        Ease = ease;
        LastFrame = target.World.Time.FrameCount;
        target.World.Tweener.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The time played of the current loop.</summary>
    public float Elapsed => (float)_elapsed;

    public bool IsPlaying { get; private set; } = true;

    internal Node Target { get; }

    /// <summary>The step in which the tween was made or last moved.</summary>
    internal long LastFrame { get; set; }

    internal bool IsUnscaled { get; private set; }

    private protected Ease Ease { get; private set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays that many times in all, each time from the same start values.</summary>
    public Tween Loop(int times = Forever, Action? onLoopEnd = null)
    {
        _loopsLeft = times;
        _onLoopEnd = onLoopEnd;
        return this;
    }

    /// <summary>Runs on real time, so it keeps going while the game is stopped.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Adds an action to those that run, in order, when the tween reaches its end.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Carries on in place of another tween, without the step of rest that a new tween takes.</summary>
    public void TakeOverFrom(Tween previous)
    {
        previous.Stop();
        LastFrame = previous.LastFrame;
    }

    /// <summary>Stops where it is. The completion actions never run.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion actions.</summary>
    public void Complete()
    {
        if (IsPlaying)
        {
            Show(Duration);
            Finish();
        }
    }

    internal void Advance(float deltaTime)
    {
        _elapsed += deltaTime;
        var hasEnded = _elapsed + Tolerance >= Duration;
        Show(hasEnded ? Duration : Elapsed);
        if (!hasEnded || !IsPlaying)
        {
            return;
        }

        _onLoopEnd?.Invoke();
        if (_loopsLeft == Forever || --_loopsLeft > 0)
        {
            _elapsed -= Duration;
            Rewind();
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Puts the target into its state at that time of a loop.</summary>
    internal abstract void Show(float time);

    /// <summary>Prepares for another loop.</summary>
    internal virtual void Rewind()
    {
    }

    private void Finish()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            _onComplete?.Invoke();
        }
    }
}
