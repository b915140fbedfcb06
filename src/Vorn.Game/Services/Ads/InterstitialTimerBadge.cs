using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State;
using Vorn.Game.Util;

namespace Vorn.Game.Services.Ads;

/// <summary>Warns of the interstitial that is about to interrupt the game.</summary>
public sealed class InterstitialTimerBadge : Component
{
    public required UiText toNextInterstitialTimeLeft { get; init; }

    public required UiImage progressFill { get; init; }

    public required UiNode canvasGroup { get; init; }

    /// <summary>A badge that is switched off leaves its room to the other notices.</summary>
    public void SetBadgeActivity(bool active) => canvasGroup.IsActive = active;

    public void UpdateNextInterstitialTimerView(int timeToDisplayInterstitial, int leftSeconds)
    {
        toNextInterstitialTimeLeft.ShowTime(leftSeconds);
        progressFill.Fill = (float)leftSeconds / timeToDisplayInterstitial;
    }

    public void ActivateTimer()
    {
        SetBadgeActivity(true);
        UpdateNextInterstitialTimerView(GlobalConstant.SecondsToDisplayInterstitialTimer, GlobalConstant.SecondsToDisplayInterstitialTimer);
    }

    protected override void OnCreated() => SetBadgeActivity(false);
}
