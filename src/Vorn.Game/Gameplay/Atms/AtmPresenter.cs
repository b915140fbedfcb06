/*
 * Connects one chest's view to the offer and to the countdown. AtmsController creates and
 * initializes it, then shows or hides its area; the character's coming and going starts and stops
 * both the timer in the data proxy and the view's animation.
 */
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Gameplay.Atms;

/// <summary>One chest. The countdown that a visit starts is shared by all of them.</summary>
internal sealed class AtmPresenter(AtmView view, IAtmDataProxy atmDataProxy, AtmsController atmsController, TicketOrAd ticketOrAd)
{
    public void Initialize()
    {
        view.InteractionArea.WatchCharacter(StartInteractionProgress, StopInteractionProgress);
        atmsController.AdsWatched += view.PlayChestAnimation;
        ticketOrAd.Icon.Subscribe(view.SetIcon).AddTo(view);
    }

    public void UpdateReward(string reward) => view.UpdateRewardText(reward);

    public void SetInteractionAreaVisibility(bool isVisible)
    {
        view.InteractionArea.Node.IsActive = isVisible;
        view.PlayOrStopAvailabilityParticle(isVisible);
        // Hiding also ends a wait in progress, so the countdown does not run on for an area that
        // is gone.
        if (!isVisible)
        {
            StopInteractionProgress();
        }
    }

    public void StopInteractionProgress()
    {
        atmDataProxy.StopTimer();
        view.StopProgress();
    }

    private void StartInteractionProgress()
    {
        atmDataProxy.StartTimer();
        // Lasts as long as the constant says; the animation only pictures the wait, and the
        // payment hangs on the proxy's TimerEnded.
        view.AnimateAtmProgress(GlobalConstant.AtmWaitingSeconds);
    }
}
