/*
 * Builds the loading canvas as one window-filling picture with a progress bar and a caption in it.
 * Build makes the bar first, because the same object is a child of the picture and the
 * loadingProgress that LoadingScreenView holds. Cloud, Hill, Prop and Logo make the scenery, which
 * is placed by offsets from the centre with y running up.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Loading;

namespace Vorn.Content.Screens;

/// <summary>The game's name in a summer sky, over a green hill with the tools of the trade on it.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// The hills and props are placed relative to this height, so a change moves them together,
    /// while the clouds, logo, bar and caption stay put.
    /// </summary>
    private const float Horizon = -170;

    private static readonly ShapeSprite Sky = new(Color.Hex(0x3592F2)) { BottomColor = Color.Hex(0xE2F7FF) };
    private static readonly ShapeSprite Puff = Theme.Disc(Color.Hex(0xF1FAFF));

    public static ScreenCanvas Build()
    {
        var bar = Widgets.ProgressBar(Palette.Gold, out _).Sized(820, 76).At(Anchor.Center, y: -540);
        var picture = new UiImage(Sky) { Anchor = Anchor.Fill, BlocksPointer = true }.With(
            Cloud(-900, 520, 1.2f), Cloud(860, 420, 1), Cloud(-280, 1000, 0.9f), Cloud(330, 900, 0.7f),
            Cloud(-1850, 300, 0.9f), Cloud(1900, 560, 1.1f),
            Hill(Palette.Grass.Lighter(0.42f), x: -2500, top: Horizon + 90, diameter: 3600),
            Hill(Palette.Grass.Lighter(0.42f), x: 2500, top: Horizon + 60, diameter: 3600),
            Hill(Palette.Grass.Lighter(0.3f), x: -900, top: Horizon + 150, diameter: 2200),
            Hill(Palette.Grass.Lighter(0.18f), x: 950, top: Horizon + 200, diameter: 2400),
            Hill(Palette.Grass, x: 0, top: Horizon + 40, diameter: 9000),
            Prop(Icons.Shop, 320).At(Anchor.Center, -355, Horizon + 70),
            Prop(Icons.OfferChests[2], 300).At(Anchor.Center, 360, Horizon + 55),
            Prop(Icons.Anvil, 390).At(Anchor.Center, 5, Horizon - 10),
            Logo().At(Anchor.Center, y: 440),
            bar,
            Labels.Outlined("Loading", 52).Sized(820, 70).At(Anchor.Center, y: -640));

        return new ScreenCanvas("Loading")
        {
            SortingOrder = Layers.Loading,
            Components = [new LoadingScreenView { loadingProgress = bar }],
            Children = [picture],
        };
    }

    /// <summary>
    /// The outlined copper word comes first and 16 units lower, so that it shows as an edge beneath
    /// the gold one. Both copies need the same font size and box to line up.
    /// </summary>
    private static UiNode Logo() => new UiNode("Logo") { LocalAngles = new Vector3(0, 0, 3) }.With(
        Labels.Outlined(size: 290).Saying("VORN").Colored(Palette.Copper).Sized(1000, 320).At(Anchor.Center, y: -16),
        new UiText("VORN") { FontSize = 290, Color = Palette.Gold }.Sized(1000, 320),
        Labels.Outlined("Tagline", 68).Sized(900, 90).At(Anchor.Center, y: -205));

    /// <summary>A picture that stands on its shadow.</summary>
    private static UiNode Prop(Sprite picture, float size)
    {
        // The disc is as wide as the picture and flattened to 0.3 of its height: a prop of 390
        // gets a shadow 117 high, centred about 125 below its middle.
        var shadow = Widgets.Icon(Theme.Disc(Palette.Grass.Darker(0.18f)), size).At(Anchor.Center, y: -size * 0.32f);
        shadow.LocalScale = new Vector3(1, 0.3f, 1);
        return new UiNode().With(shadow, Widgets.Icon(picture, size));
    }

    /// <summary>
    /// The offset places the disc's centre, so half the diameter is taken off the wanted top. The
    /// front hill, with its top at -130 and a diameter of 9000, is centred at -4630 and shows as a
    /// gentle curve.
    /// </summary>
    private static UiImage Hill(Color color, float x, float top, float diameter) =>
        Widgets.Icon(Theme.Disc(color), diameter).At(Anchor.Center, x, top - diameter / 2);

    private static UiNode Cloud(float x, float y, float scale) => new UiNode("Cloud") { LocalScale = new Vector3(scale) }
        .At(Anchor.Center, x, y)
        .With(
            new UiImage(Puff).Sized(420, 120),
            Widgets.Icon(Puff, 190).At(Anchor.Center, -50, 50),
            Widgets.Icon(Puff, 140).At(Anchor.Center, 75, 40));
}
