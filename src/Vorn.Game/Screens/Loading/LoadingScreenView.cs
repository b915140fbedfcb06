/*
 * Drives a loading bar by two routines. Creep adds a small random share each second until the bar
 * is far enough, and Raise walks the bar up to the new total one percent at a time.
 * HideLoadingScreen stops the creep, raises the bar to the end, then deactivates the node and
 * calls back. The total and the percent counters are shared, so a new raise replaces the one in
 * progress.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Loading;

/// <summary>Covers the game while it loads. Its bar knows nothing of real progress: it creeps on, then runs to the end.</summary>
public sealed class LoadingScreenView : Component
{
    private const float ShownAnimationSpeed = 1;
    private const float HidingAnimationSpeed = 0.1f;
    private const float CreepLimit = 0.8f;
    private const float SmallestCreep = 0.08f;
    private const float LargestCreep = 0.15f;
    private const float RaiseDuration = 0.95f;
    private const float Percent = 100;

    /// <summary>
    /// The total aimed at, from 0 to 1; the visible bar trails behind it.
    /// </summary>
    private float _loadingProgress;
    private int _currentLoadingPercent;
    private int _nextLoadingPercent;
    private Routine? _fakeRoutine;
    private Routine? _smoothRoutine;
    private Tween? _progressAnimation;

    public required UiSlider loadingProgress { get; init; }

    public void ShowLoadingScreen()
    {
        // A total of 1 means that hiding has begun or finished. Starting over also stops a closing
        // raise, which would otherwise hide the screen again.
        if (_loadingProgress >= 1)
        {
            StartOver();
        }

        Node.IsActive = true;
        // A second call while the screen shows keeps the running creep.
        _fakeRoutine ??= StartRoutine(Creep());
    }

    public void HideLoadingScreen(Action? callback = null)
    {
        // The creep must stop first: another step from it would replace the closing raise and lose
        // the callback.
        _fakeRoutine?.Dispose();
        _fakeRoutine = null;
        _progressAnimation?.Stop();
        SetLoadingProgressValue(1, HidingAnimationSpeed, () =>
        {
            Node.IsActive = false;
            callback?.Invoke();
        });
    }

    /// <summary>Raises the bar by <paramref name="progress"/>, or, at a speed of 0, sets it to that at once.</summary>
    public void SetLoadingProgressValue(float progress, float animationSpeed, Action? callback = null)
    {
        // While the node is inactive nothing moves, and the callback is not called either.
        if (!Node.IsActive)
        {
            return;
        }

        if (animationSpeed == 0)
        {
            // Completing the tween puts the bar in place before the callback runs.
            MoveBar(progress, duration: 0).Complete();
            callback?.Invoke();
            return;
        }

        _loadingProgress = Math.Min(_loadingProgress + progress, 1);
        _smoothRoutine?.Dispose();
        // Counting resumes from the previous target, even if the replaced raise had not reached
        // it.
        _currentLoadingPercent = _nextLoadingPercent;
        _nextLoadingPercent = (int)(_loadingProgress * Percent);
        _smoothRoutine = StartRoutine(Raise(callback));
    }

    private void StartOver()
    {
        _smoothRoutine?.Dispose();
        _progressAnimation?.Stop();
        loadingProgress.Value = _loadingProgress = _currentLoadingPercent = _nextLoadingPercent = 0;
    }

    private IEnumerable<Wait> Creep()
    {
        while (true)
        {
            // A step taken just under 0.8 adds at most 0.15, so the creep alone stays below 0.95
            // and leaves room for the finish.
            if (_loadingProgress < CreepLimit)
            {
                SetLoadingProgressValue(float.Lerp(SmallestCreep, LargestCreep, World.Random.NextSingle()), ShownAnimationSpeed);
            }

            yield return new Wait(ShownAnimationSpeed);
        }
    }

    private IEnumerable<Wait> Raise(Action? callback)
    {
        // Spreads 0.95 seconds over the percents to cover: from 50 to 100 each takes 0.019. That
        // is just under the creep's 1 second wait, so a raise can end before the next. With equal
        // percents the step is infinite, but the loop is skipped and the callback runs at once.
        var step = RaiseDuration / (_nextLoadingPercent - _currentLoadingPercent);
        while (_currentLoadingPercent < _nextLoadingPercent)
        {
            MoveBar(++_currentLoadingPercent / Percent, step);
            yield return new Wait(step);
        }

        callback?.Invoke();
    }

    private Tween MoveBar(float value, float duration)
    {
        // Finishes the last step first, so that the next one starts from its exact value.
        _progressAnimation?.Complete();
        _progressAnimation = loadingProgress.TweenFloat(static bar => bar.Value, static (bar, to) => bar.Value = to, value, duration);
        return _progressAnimation;
    }
}
