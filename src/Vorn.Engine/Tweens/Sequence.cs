using Vorn.Engine.Scenes;

namespace Vorn.Engine.Tweens;

/// <summary>
/// Tweens laid out on one timeline. The sequence takes them over: each keeps its ease, but loops, completion actions and
/// stopping by target belong to the sequence alone.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    internal Sequence(Node target) : base(target, 0, Ease.Linear)
    {
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Stop();
        _entries.Add(new Entry(tween, _lastStart));
        Duration = Math.Max(Duration, _lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override void Show(float time)
    {
        var easedTime = time >= Duration ? Duration : Ease.At(time / Duration) * Duration;
        for (var i = 0; i < _entries.Count; i++)
        {
            var (tween, start, isDone) = _entries[i];
            if (isDone || easedTime < start)
            {
                continue;
            }

            isDone = easedTime - start + Tolerance >= tween.Duration;
            tween.Show(isDone ? tween.Duration : easedTime - start);
            _entries[i] = new Entry(tween, start, isDone);
        }
    }

    internal override void Rewind()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { IsDone = false };
            _entries[i].Tween.Rewind();
        }
    }

    private readonly record struct Entry(Tween Tween, float Start, bool IsDone = false);
}
