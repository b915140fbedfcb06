/*
 * Builds the upgrades popup with two tabs, workers and workshops. Tab makes a fixed number of rows
 * and a scrolling page for them, Row makes a card with a name and two panels, and Panel makes the
 * level, price and button of a single upgrade. Each level returns a view component that holds the
 * nodes to be filled in later, and the level above places that component's node.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Content.Screens;

internal static class UpgradesLayout
{
    private const float PanelWidth = 316;
    private const float PanelHeight = 156;
    private const float PanelGap = 24;

    /// <summary>Takes the glare out of the bright tints that an upgrade button is given.</summary>
    private static readonly Color ButtonShade = Color.Hex(0xCFCFE0);

    private static readonly ShapeSprite LockedCard = Theme.Card(Theme.Grey);

    public static UiNode Build()
    {
        // Cashiers come last among the workers, and have nothing to upgrade.
        var workers = Tab(UpgradeItemType.Worker, "WorkersTab", Theme.Blue, rowCount: (int)WorkerType.Cashier_1);
        // Every BlacksmithType gets a row, so a new value adds one by itself. A new worker gets
        // one only if its value is below Cashier_1, whose number is used as the count.
        var workshops = Tab(UpgradeItemType.Blacksmith, "WorkshopsTab", Color.Hex(0x5F6FC4), Enum.GetValues<BlacksmithType>().Length);
        // Both pages go into the same popup, so only the first starts out active.
        workshops.tab.IsActive = false;
        return new PopupFrame("UpgradesButton") { WideWidth = 1620 }.Build(
            new UpgradesPopupView { upgradeTabs = [workers, workshops] },
            Widgets.Row(workers.tabButton, workshops.tabButton),
            (UiNode)workers.tab,
            (UiNode)workshops.tab);
    }

    private static UpgradeTab Tab(UpgradeItemType type, string term, Color color, int rowCount)
    {
        // The list must be made here: the rows are used twice, for the page and for the tab, and a
        // lazy query would build a second set that is never on screen.
        var rows = Enumerable.Range(0, rowCount).Select(_ => Row(color)).ToList();
        var page = Widgets.List(new UiColumn { Anchor = Anchor.TopEdge, Spacing = 16 }.With(rows.Select(row => row.Node)));
        var button = Buttons.Tab(term, page);
        // The badge is added to the tab's button and handed over as well, so that the tab can show
        // or hide it.
        return new UpgradeTab(type, button, button.Add(Widgets.AttentionBadge()), page, rows);
    }

    /// <summary>The name stands beside the upgrades in a wide window and above them in a tall one.</summary>
    private static UpgradeItemView Row(Color color)
    {
        var icon = Widgets.Icon(null, 142);
        var title = Labels.Outlined(size: 54).Aligned(Anchor.Left).Line(66);
        var (capacity, speed) = (Panel(), Panel());
        // Wide enough for both panels and the gap: 2 * 316 + 24 = 656.
        var panels = new UiRow { Size = new(2 * PanelWidth + PanelGap, PanelHeight), Spacing = PanelGap, Justify = Align.Start }
            .With(capacity.Node, speed.Node);
        var details = new UiRow { Anchor = Anchor.Fill, Spacing = 16 }.With(title, panels).Adapt((row, isWide) => row.IsVertical = !isWide);
        // A wide card's height of 188 less 32 of padding leaves 156, exactly PanelHeight. A tall
        // one has 258 left for title, spacing and panels, which take 66 + 16 + 156 = 238.
        var card = Widgets.Card(Widgets.Row(Widgets.Icon(Theme.Disc(Palette.Panel), 140).With(icon), details).At(Anchor.Fill))
            .At(Anchor.FillWidth)
            .Adapt((node, isWide) => node.Height = isWide ? 188 : 290);
        (card.Sprite, card.Padding) = (LockedCard, new Insets(24, 8, 24, 24));
        var openCard = Theme.Card(color);
        // The card takes the tab's colour while the capacity button shows and turns grey when it
        // hides; the speed button has no say in it.
        capacity.upgradeButton.Node.WhenShownOrHidden(isOpen => card.Sprite = isOpen ? openCard : LockedCard);
        return new UpgradeItemView { icon = icon, title = title, capacityUpgradePanelView = capacity, speedUpgradePanelView = speed }
            .On(card);
    }

    /// <summary>A padlock lies under the button, and shows for as long as the button is hidden.</summary>
    private static UpgradePanelView Panel()
    {
        var level = Labels.Outlined(size: 38).Sized(PanelWidth, 46).At(Anchor.Top);
        // Kept inside the button's outline so that the button covers it: 256 of 316 wide, and from
        // 12 to 96 of 104 high.
        var padlock = new UiImage(Theme.Pill).Sized(PanelWidth - 60, 84).At(Anchor.Bottom, y: 12).With(Widgets.Icon(Icons.Lock, 64));
        var (icon, cost) = (Widgets.Icon(null, 76), Labels.Outlined());
        var button = Buttons.Fat(ButtonShade, icon, cost).Sized(PanelWidth, 104).At(Anchor.Bottom);
        var pulsing = button.CallToAction();
        return new UpgradePanelView { levelText = level, upgradeButton = pulsing, upgradeButtonIcon = icon, upgradeCost = cost }
            .On(new UiNode().Sized(PanelWidth, PanelHeight).With(level, padlock, button));
    }
}
