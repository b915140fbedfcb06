using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Navigation;

/// <summary>Owns a popup's visibility and transitions, and tells the popup's own presenter when it is shown and hidden.</summary>
public sealed class ScreenPresenter : Component
{
    private const float ShowDuration = 0.25f;
    private const float HideDuration = 0.15f;

    private Routine? _readinessWait;
    private bool _wasAskedFor;

    /// <summary>The panel that pops in and out. A screen without one appears and vanishes at once.</summary>
    public UiNode? popupTransform { get; init; }

    public bool isDeactivateAfterStart { get; init; } = true;

    /// <summary>The show transition waits for this.</summary>
    public bool ReadyToShow { get; set; } = true;

    public bool ShouldPutInNavStack { get; init; } = true;

    public bool IsTransparent { get; init; }

    /// <summary>Gets the show's extra data, before the transition starts.</summary>
    public Action<object?>? OnShowCallback { get; set; }

    public Action? OnHideCallback { get; set; }

    /// <summary>Closes this screen. Null until it is first shown.</summary>
    public Action? OnClose { get; internal set; }

    public IScreenTransitionAnimation? OnShowTransitionAnimation { get; private set; }

    public IScreenTransitionAnimation? OnHideTransitionAnimation { get; private set; }

    /// <summary>A hiding screen still takes clicks, so whatever may happen only once should ask first.</summary>
    public bool IsHiding => OnHideTransitionAnimation?.IsPlaying() == true;

    public bool IsAnimating => IsHiding || OnShowTransitionAnimation?.IsPlaying() == true;

    public UiNode GetCanvasGroup() => (UiNode)Node;

    public void ShowOnPosition(bool setAsLastSibling)
    {
        _wasAskedFor = true;
        if (setAsLastSibling)
        {
            SetAsLastSibling();
        }

        if (OnShowTransitionAnimation is null)
        {
            ActivateScreen();
        }
    }

    public void SetScreenActive(bool active) => Node.IsActive = active;

    public void SetAsLastSibling() => Node.SetAsLastSibling();

    public void PerformShowAnimationWhenReady(Action callback) => _readinessWait = StartRoutine(ShowWhenReady(callback));

    public void StopTransitions()
    {
        _readinessWait?.Dispose();
        OnHideTransitionAnimation?.KillAnim();
        OnShowTransitionAnimation?.KillAnim();
    }

    public void MoveToInitialPosition()
    {
        OnHideCallback?.Invoke();
        DeactivateScreen();
    }

    public void ActivateScreen()
    {
        SetPresent(true);
        SetScreenActive(true);
    }

    public void DeactivateScreen()
    {
        SetPresent(false);
        SetScreenActive(false);
    }

    protected override void OnCreated()
    {
        if (popupTransform is not null)
        {
            OnShowTransitionAnimation = new PopupShowTransition(GetCanvasGroup(), popupTransform, ShowDuration);
            OnHideTransitionAnimation = new PopupHideTransition(GetCanvasGroup(), popupTransform, HideDuration);
        }

        // The popup stays active for one frame so that its components can start, but must not flash up meanwhile.
        SetPresent(false);
    }

    protected override void OnStart() => World.Time.NextFrame(
        () =>
        {
            if (isDeactivateAfterStart && !_wasAskedFor)
            {
                DeactivateScreen();
            }
        },
        Node);

    private IEnumerable<Wait> ShowWhenReady(Action callback)
    {
        while (!ReadyToShow)
        {
            yield return Wait.Frame;
        }

        OnHideTransitionAnimation?.KillAnim();
        OnShowTransitionAnimation?.PerformAnimation(() =>
        {
            ActivateScreen();
            callback();
        });
    }

    private void SetPresent(bool isPresent)
    {
        var group = GetCanvasGroup();
        group.Opacity = isPresent ? 1 : 0;
        group.TakesInput = isPresent;
    }
}
