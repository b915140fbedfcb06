/*
 * Holds the main screen's nodes and gives its presenter a narrow surface: setters that change
 * texts and node activity, events raised by button clicks, and two animations. It decides nothing
 * about game state; whoever calls the setters supplies the values. OnCreated connects the buttons
 * to the events, so clicks raise nothing before it has run. The payout text and the wallet pulse
 * each keep their last tween in a field, because a new run has to end the previous one on the same
 * node.
 */
using Vorn.Engine.Localization;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Main;

/// <summary>The display that stays over a level: the wallets, the buttons that open popups, and the payout text.</summary>
public sealed class MainScreenView : Component
{
    /// <summary>
    /// Scale at the peak of both the payout's pop and the wallet's pulse, against a resting scale
    /// of 1.
    /// </summary>
    private const float Swell = 1.2f;
    private const float PayoutPopDuration = 0.2f;
    private const float PayoutSettleDuration = 0.05f;
    private const float PayoutHoldDuration = 1.5f;
    private const float PulseHalfDuration = 0.25f;
    private const int Pulses = 3;

    /// <summary>
    /// Kept so that the next payout can stop this one; otherwise two sequences would set the text's
    /// scale at the same time.
    /// </summary>
    private Tween? _flyingDollarsTextSequence;
    private Tween? _dollarImageSequence;

    public event Action? ClickedCoinsShopButton;

    public event Action? ClickedAddCoinsButton;

    public event Action? ClickedAddTicketsButton;

    public event Action? ClickedUpgradesButton;

    public event Action? ClickedVornsButton;

    public event Action? ClickedCustomizationButton;

    public event Action? ClickedSettingsButton;

    public event Action? ClickedNoAdsButton;

    public event Action? ClickedDebuggerButton;

    public event Action? ClickedSaveNotice;

    public required UiText coinWalletText { get; init; }

    public required UiNode coinWalletTransform { private get; init; }

    public required Node coinsImageTransform { private get; init; }

    public required Node flyingCoinsSpawnPosition { private get; init; }

    public required UiText flyingCoinsText { get; init; }

    public required UiText ticketsWalletText { get; init; }

    public required UiButton coinsShopButton { get; init; }

    public required UiButton addCoinsButton { get; init; }

    public required UiButton addTicketsButton { get; init; }

    public required UiButton upgradesButton { get; init; }

    public required UiButton vornsButton { get; init; }

    public required UiButton customizationButton { get; init; }

    public required UiButton settingsButton { get; init; }

    public required UiButton noAdsButton { get; init; }

    public required UiButton debuggerButton { get; init; }

    public required Node upgradesButtonBadge { get; init; }

    public required Node customizationButtonBadge { get; init; }

    public required Node shopButtonBadge { get; init; }

    public required Node vornIncomeBadge { get; init; }

    /// <summary>Tells the player of trouble with the save file.</summary>
    public required UiButton saveNotice { get; init; }

    public required UiText saveNoticeText { get; init; }

    public Node FlyingCoinsSpawnPosition => flyingCoinsSpawnPosition;

    public Vector3 DollarImagePosition => coinsImageTransform.Position;

    /// <summary>
    /// The presenter punches this node, the same one whose scale PulsateCoinImage animates.
    /// </summary>
    public UiNode GetCoinWalletTransform() => coinWalletTransform;

    /// <summary>
    /// Coins are written out in full, so 12500 shows as 12500, whereas tickets pass through
    /// ToAlphabetic.
    /// </summary>
    public void SetCoinAmount(long coins) => coinWalletText.Text = $"{coins}";

    public void SetTicketsAmount(long tickets) => ticketsWalletText.Text = tickets.ToAlphabetic();

    public void SetDebugButtonActive(bool isActive) => debuggerButton.IsActive = isActive;

    public void SetCheatContentActive(bool isActive) => addCoinsButton.IsActive = isActive;

    public void SetActiveUpgradesBadge(bool isActive) => upgradesButtonBadge.IsActive = isActive;

    /// <summary>
    /// Switches the badge node only; the customization button itself stays as it is.
    /// SetIsShopVisible does the same for the shop.
    /// </summary>
    public void SetIsCustomizationVisible(bool isVisible) => customizationButtonBadge.IsActive = isVisible;

    public void SetIsShopVisible(bool isVisible) => shopButtonBadge.IsActive = isVisible;

    public void SetVornIncomeBadgeActivity(bool isActive) => vornIncomeBadge.IsActive = isActive;

    /// <summary>Hides the notice when there is nothing to say.</summary>
    public void SetSaveNotice(Func<Localizer, string>? compose)
    {
        // Null hides the notice and leaves the old text in place; otherwise composing replaces it.
        saveNotice.IsActive = compose is not null;
        if (compose is not null)
        {
            saveNoticeText.Compose(compose);
        }
    }

    public void PlayFlyingCoinsTextAnimation(long dollars)
    {
        flyingCoinsText.Text = $"+{dollars}";
        // The running payout is stopped before the reset to zero, so that it cannot write its own
        // scale over the new start.
        _flyingDollarsTextSequence?.Stop();
        flyingCoinsText.LocalScale = Vector3.Zero;
        // Grows to 1.2, settles at 1, holds, swells again and shrinks to nothing: 0.2 + 0.05 + 1.5
        // + 0.05 + 0.2 = 2 seconds. Ending at zero hides the text without deactivating it.
        _flyingDollarsTextSequence = flyingCoinsText.Sequence()
            .Append(flyingCoinsText.TweenScale(Swell, PayoutPopDuration))
            .Append(flyingCoinsText.TweenScale(1, PayoutSettleDuration))
            .AppendInterval(PayoutHoldDuration)
            .Append(flyingCoinsText.TweenScale(Swell, PayoutSettleDuration))
            .Append(flyingCoinsText.TweenScale(0, PayoutPopDuration));
    }

    public void PulsateCoinImage()
    {
        // Completed rather than stopped, because the last step returns to scale 1: the new pulse
        // then starts from the resting size and not from the middle of a swell. One swell and
        // return takes 0.25 + 0.25 = 0.5 seconds.
        _dollarImageSequence?.Complete();
        _dollarImageSequence = coinWalletTransform.Sequence()
            .Append(coinWalletTransform.TweenScale(Swell, PulseHalfDuration))
            .Append(coinWalletTransform.TweenScale(1, PulseHalfDuration))
            .Loop(Pulses);
    }

    protected override void OnCreated()
    {
        // The lambdas look up the event at each click, so handlers added after OnCreated still get
        // called, and a click without any handler does nothing.
        coinsShopButton.ActionWithThrottle(() => ClickedCoinsShopButton?.Invoke());
        addCoinsButton.ActionWithThrottle(() => ClickedAddCoinsButton?.Invoke());
        addTicketsButton.ActionWithThrottle(() => ClickedAddTicketsButton?.Invoke());
        upgradesButton.ActionWithThrottle(() => ClickedUpgradesButton?.Invoke());
        vornsButton.ActionWithThrottle(() => ClickedVornsButton?.Invoke());
        customizationButton.ActionWithThrottle(() => ClickedCustomizationButton?.Invoke());
        settingsButton.ActionWithThrottle(() => ClickedSettingsButton?.Invoke());
        noAdsButton.ActionWithThrottle(() => ClickedNoAdsButton?.Invoke());
        debuggerButton.ActionWithThrottle(() => ClickedDebuggerButton?.Invoke());
        saveNotice.ActionWithThrottle(() => ClickedSaveNotice?.Invoke());
        // Keeps the text out of sight until the first payout.
        flyingCoinsText.LocalScale = Vector3.Zero;
    }
}
