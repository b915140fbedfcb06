/*
 * Draws one upgrade as a level text and a buy button, or hides itself when there is no upgrade.
 * Initialize stores the three price icons; Configure then runs for each redraw and leaves the
 * price to ShowPrice. A click on the button only raises ClickedButton, so the purchase and the
 * redraw after it are driven from outside.
 */
using System.Globalization;
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>One upgrade of a row: its level, and the button that buys the next one.</summary>
public sealed class UpgradePanelView : Component
{
    private const string LvlKey = "LevelShort";
    private const string MaxKey = "Max";
    private const string FreeKey = "Free";
    private const float AdsTextFontSizeMax = 54;
    private const float UpgradeCostFontSizeMax = 66;

    private static readonly ButtonColors AdsColors =
        new(ColorsHelper.VioletButtonColor, ColorsHelper.VioletPressedButtonColor, ColorsHelper.DisabledButtonColor);

    private static readonly ButtonColors CoinColors =
        new(ColorsHelper.GreenButtonColor, ColorsHelper.GreenPressedButtonColor, ColorsHelper.DisabledButtonColor);

    /// <summary>
    /// Null until Initialize, and ShowPrice would then assign no sprite.
    /// </summary>
    private Sprite? _dollarsIcon;
    private Sprite? _ticketsIcon;
    private Sprite? _adsIcon;

    public event Action? ClickedButton;

    public required UiText levelText { get; init; }

    public required CallToActionAnimationButton upgradeButton { get; init; }

    public required UiImage upgradeButtonIcon { get; init; }

    public required UiText upgradeCost { get; init; }

    public void Initialize(Sprite dollarsIcon, Sprite ticketsIcon, Sprite adsIcon) =>
        (_dollarsIcon, _ticketsIcon, _adsIcon) = (dollarsIcon, ticketsIcon, adsIcon);

    public void Configure(UpgradeInfo? upgradeInfo, string upgradeName, bool isOpen, bool forTickets)
    {
        // Set on each call, so a panel hidden by a null info comes back when a later call brings
        // an upgrade.
        Node.IsActive = upgradeInfo is not null;
        if (upgradeInfo is null)
        {
            return;
        }

        levelText.Text = isOpen
            ? $"{upgradeName} <color=#{ColorsHelper.FrenchLime.ToHex()}>{Translate(LvlKey)} {upgradeInfo.Level}</color>"
            : GlobalConstant.NotOpenTitle;
        // A closed row has no visible button at all, while an open one may still show a disabled
        // button.
        upgradeButton.Node.IsActive = isOpen;
        upgradeButton.SetInteractable(upgradeInfo.IsButtonInteractable);
        upgradeButton.SetColors(upgradeInfo.UpgradeForAds ? AdsColors : CoinColors);
        ShowPrice(upgradeInfo, forTickets);
    }

    public void PlayCallToActionAnimation() => upgradeButton.PlayCallToActionAnimation(loopTime: false);

    protected override void OnCreated() => upgradeButton.Clicked += () => ClickedButton?.Invoke();

    private void ShowPrice(UpgradeInfo upgradeInfo, bool forTickets)
    {
        // forTickets matters only for an upgrade offered for an advertisement: it picks the ticket
        // icon over the ads icon.
        upgradeButtonIcon.Sprite = !upgradeInfo.UpgradeForAds ? _dollarsIcon : forTickets ? _ticketsIcon : _adsIcon;
        upgradeButtonIcon.IsActive = !upgradeInfo.IsMaxLevel;
        upgradeCost.FontSize = upgradeInfo.UpgradeForAds ? AdsTextFontSizeMax : UpgradeCostFontSizeMax;
        // The order of the cases matters: a maxed upgrade that is also marked for ads shows the
        // Max word, not Free. Below the maximum, a coin cost of 1500 is shown as 1500, without
        // separators.
        upgradeCost.Text = upgradeInfo switch
        {
            { IsMaxLevel: true } => Translate(MaxKey).ToUpperInvariant(),
            { UpgradeForAds: true } => Translate(FreeKey),
            _ => upgradeInfo.UpgradeCost.ToString(CultureInfo.InvariantCulture),
        };
    }

    private string Translate(string term) => World.Localizer.GetTranslation(term);
}
