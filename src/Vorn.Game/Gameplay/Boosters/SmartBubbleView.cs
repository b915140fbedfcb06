/*
 * Shows one bubble on the shop floor and offers two ways to take it: clicking the button or
 * standing in the area. Entering the area starts a routine that fills the progress image and
 * raises Interacted at the end; leaving, or any change of state, stops it. SmartBubblePresenter
 * supplies what is shown, and SmartBubblesController answers both events with the same purchase.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Time;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Boosters;

public sealed class SmartBubbleView : Component
{
    /// <summary>
    /// The wait in progress, kept so that StopHold can end it early.
    /// </summary>
    private Routine? _hold;

    public event Action? Clicked;

    /// <summary>The character has stood in the area for long enough.</summary>
    public event Action? Interacted;

    public required SmartBubbleType type { get; init; }

    public required InteractionAreaView interactionAreaView { get; init; }

    public required UiImage interactionProgress { get; init; }

    public required UiImage interactionAreaIcon { get; init; }

    public required UiButton button { get; init; }

    public required Node activeBadge { get; init; }

    public required UiText activityTimeLeft { get; init; }

    public required UiImage activityProgress { get; init; }

    /// <summary>Any change ends a hold, so that a bubble which was clicked meanwhile is not paid for twice.</summary>
    public void ShowState(BoosterState state)
    {
        StopHold();
        interactionAreaView.Node.IsActive = button.IsActive = state == BoosterState.Available;
        activeBadge.IsActive = state == BoosterState.Active;
    }

    public void SetIcon(Sprite sprite) => interactionAreaIcon.Sprite = sprite;

    public void UpdateActivityTimeLeft(int timeLeft, int duration)
    {
        // The backslash makes the colon a literal, which a custom TimeSpan format requires: 75
        // seconds shows as 1:15.
        activityTimeLeft.Text = $@"{TimeSpan.FromSeconds(timeLeft):m\:ss}";
        activityProgress.Fill = (float)timeLeft / duration;
    }

    protected override void OnCreated()
    {
        button.ActionWithThrottle(() => Clicked?.Invoke());
        interactionAreaView.WatchCharacter(() => _hold = StartRoutine(Hold()), StopHold);
    }

    private IEnumerable<Wait> Hold()
    {
        // Counts frame time, not frames. With a wait of 2 seconds and frames of 0.5, the fill goes
        // 0, 0.25, 0.5, 0.75, 1, and the next step, at 2.5, ends the loop.
        for (var elapsed = 0f; elapsed <= GlobalConstant.SmartBubbleWaitingSeconds; elapsed += World.Time.DeltaTime)
        {
            interactionProgress.Fill = elapsed / GlobalConstant.SmartBubbleWaitingSeconds;
            yield return Wait.Frame;
        }

        // Cleared before the event, because a handler may change the booster's state, and
        // ShowState would then dispose the routine that is still running.
        _hold = null;
        Interacted?.Invoke();
    }

    /// <summary>
    /// Also called on state changes when nobody is waiting; the progress is emptied either way.
    /// </summary>
    private void StopHold()
    {
        _hold?.Dispose();
        interactionProgress.Fill = 0;
    }
}
