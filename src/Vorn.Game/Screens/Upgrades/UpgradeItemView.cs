/*
 * Draws one row from an UpgradeItemInfo and passes the clicks of its two panels on as its own
 * events. Construct gives both panels their icons and comes before ConfigureView, which fills the
 * icon, title and panels. A row that is not open keeps its place but shows a black icon and a
 * placeholder title.
 */
using Vorn.Engine;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>The row of one worker or workshop.</summary>
public sealed class UpgradeItemView : Component
{
    public event Action? ClickedUpgradeCapacityButton;

    public event Action? ClickedUpgradeSpeedButton;

    public required UiImage icon { get; init; }

    public required UiText title { get; init; }

    public required UpgradePanelView capacityUpgradePanelView { get; init; }

    public required UpgradePanelView speedUpgradePanelView { get; init; }

    public void Construct(AssetsProvider assets)
    {
        capacityUpgradePanelView.Initialize(assets.DollarsIcon, assets.TicketsIcon, assets.AdsIcon);
        speedUpgradePanelView.Initialize(assets.DollarsIcon, assets.TicketsIcon, assets.AdsIcon);
    }

    public void ConfigureView(UpgradeItemInfo info, bool forTickets)
    {
        var localizer = World.Localizer;
        icon.Sprite = info.Icon;
        icon.Color = info.IsOpen ? Color.White : Color.Black;
        title.Text = info.IsOpen ? localizer.GetTranslation(info.Title) : GlobalConstant.NotOpenTitle;
        capacityUpgradePanelView.Configure(info.CapacityUpgradeInfo, localizer.GetTranslation("Stack"), info.IsOpen, forTickets);
        // A null info hides the panel, so a character's row shows capacity alone even if its info
        // carries a speed upgrade.
        speedUpgradePanelView.Configure(
            info.IsCharacter ? null : info.SpeedUpgradeInfo, localizer.GetTranslation("Speed"), info.IsOpen, forTickets);
    }

    public void PlaySpeedUpgradeCallToActionAnimation() => speedUpgradePanelView.PlayCallToActionAnimation();

    public void PlayCapacityUpgradeCallToActionAnimation() => capacityUpgradePanelView.PlayCallToActionAnimation();

    protected override void OnCreated()
    {
        // The row's event is read when the click comes, so listeners may subscribe after creation.
        capacityUpgradePanelView.ClickedButton += () => ClickedUpgradeCapacityButton?.Invoke();
        speedUpgradePanelView.ClickedButton += () => ClickedUpgradeSpeedButton?.Invoke();
    }
}
