using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.State.Types;

namespace Vorn.Content.Screens;

/// <summary>
/// The six booster badges. An offer is a square button; a booster in force is a dial that runs down. Each booster keeps its own
/// place in the column, so that offers coming and going never move one under the pointer.
/// </summary>
internal static class BoosterLayout
{
    private const float Size = HudLayout.BadgeSize;
    private const float DialSize = 148;

    private static readonly ShapeSprite NameTag = new(Palette.Ink with { A = 0.92f }, 26);
    private static readonly ShapeSprite PriceDisc = new(Color.White, ShapeSprite.Round) { Outline = new(Palette.Ink, 4) };

    public static IEnumerable<UiNode> Build() =>
    [
        Badge(BadgeType.X2Income, Icons.DoubleIncome, Theme.Green),
        Badge(BadgeType.X2CharacterSpeed, Icons.CharacterSpeed, Theme.Blue),
        Badge(BadgeType.X2WorkersSpeed, Icons.WorkerSpeed, Theme.Orange),
        Badge(BadgeType.X2CustomersSpeed, Icons.CustomerSpeed, Theme.Violet),
        Badge(BadgeType.X2ProductionSpeed, Icons.ProductionSpeed, Theme.Red),
        Badge(BadgeType.InstantCash, Icons.InstantCash, Color.Hex(0x22BFC4)),
    ];

    /// <summary>Both faces share one place, and both name the booster beside it, but for a tall window, which has no room there.</summary>
    private static UiNode Badge(BadgeType type, Sprite icon, Color color)
    {
        var reward = Labels.Outlined(size: 40);
        var price = Widgets.Icon(Icons.Ad, 62);
        var offer = HudLayout.MenuButton(color, icon, reward).Hidden().With(
            Name(type), Widgets.Icon(PriceDisc, 76).At(Anchor.TopRight, 30, 10).With(price));

        var timeLeft = Labels.Outlined(size: Theme.SmallSize);
        var progress = new UiImage(Theme.Ring(color.Lighter(0.15f), 16)) { Anchor = Anchor.Fill, Margin = 6, FillMode = FillMode.Radial };
        var dial = new UiNode().Sized(Size, Size).Hidden().With(
            Widgets.Icon(Theme.Disc(Palette.Ink), DialSize).At(Anchor.Top).With(
                progress, Widgets.Icon(Theme.Disc(Palette.Panel), DialSize - 52), Widgets.Icon(icon, 102)),
            Widgets.TimeTag(timeLeft, Size + 16),
            Name(type));

        offer.Attach(new BadgeView
        {
            badgeType = type,
            availableBadge = offer.WaitsForAd(price),
            availableBadgeAdsIcon = price,
            reward = reward,
            activeBadge = dial,
            activityTimeLeft = timeLeft,
            activityProgress = progress,
        });
        return new UiNode($"{type} place").Sized(Size, Size).With(offer, dial);
    }

    /// <summary>Faded out rather than switched off in a tall window, so that it is still there to adapt when the window widens.</summary>
    private static UiImage Name(BadgeType type) => new UiImage(NameTag).Sized(232, 92).At(Anchor.BottomLeft, Size + 8, 4)
        .With(Labels.Outlined($"{type}Booster", 32).Inset(Insets.Symmetric(10, 4)))
        .Adapt((tag, isWide) => tag.Opacity = isWide ? 1 : 0);
}
