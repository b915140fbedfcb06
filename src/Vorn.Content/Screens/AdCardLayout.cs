/*
 * Builds a card that fills the window, with a poster, a skip button, a countdown and two hints,
 * and hands those parts to an AdCardView on its root. The view gets Pose as its animate callback,
 * which places the anvil and the wares from the seconds it is given. Pose keeps no state, so the
 * same time gives the same picture.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Props;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;
using Vorn.Platform.Advertising;

namespace Vorn.Content.Screens;

/// <summary>The poster that plays in place of an advertisement: the forge's wares circling an anvil.</summary>
internal static class AdCardLayout
{
    private const float Width = 960;
    /// <summary>
    /// Half the picture's 780 less half a ware's 180 leaves 300, so at 290 the wares stay 10 inside
    /// its edge.
    /// </summary>
    private const float OrbitRadius = 290;
    /// <summary>
    /// A full turn takes 2π / 0.6, about 10.5 seconds.
    /// </summary>
    private const float RadiansPerSecond = 0.6f;

    private static readonly ProductType[] Wares =
    [
        ProductType.CopperHelmet, ProductType.IronSword, ProductType.CopperLegs,
        ProductType.IronShield, ProductType.CopperBar, ProductType.ChestArmor,
    ];

    private static readonly ShapeSprite Backdrop = new(Color.Hex(0x14162B) with { A = 0.94f });

    private static readonly ShapeSprite Poster = new(Theme.Blue.Lighter(0.15f), 56)
    {
        BottomColor = Theme.Violet,
        Outline = new(Color.White, 8),
    };

    public static UiNode Build()
    {
        var anvil = Widgets.Icon(Icons.Anvil, 340);
        UiImage[] wares = [.. Wares.Select(ware => Widgets.Icon(GoodsModels.Of(ware).Icon, 180))];

        var view = new AdCardView
        {
            poster = new UiButton(Poster) { Padding = 40 }.Line(1090).With(
                new UiNode().Sized(780, 780).At(Anchor.Top).With([Halo(760), Halo(580), Halo(400), anvil, .. wares]),
                Widgets.Column(Labels.Outlined("AdSlogan", Theme.TitleSize).Line(96), Labels.Outlined("AdPlaceholder", 40).Line(90))
                    .At(Anchor.BottomEdge)),
            skipButton = Buttons.Round(Theme.Red, Icons.Close, 112),
            secondsLeft = Labels.Outlined(size: Theme.LargeSize).Sized(70, 80),
            progress = Widgets.ProgressBar(Theme.Green, out _),
            rewardedHint = Labels.Outlined("AdRewardHint").Line(110),
            interstitialHint = Labels.Outlined("AdInterstitialHint").Line(110),
            animate = seconds => Pose(anvil, wares, seconds),
        };

        var heading = Labels.Outlined("Advertisement", Theme.LargeSize).Aligned(Anchor.Left).Line(112);
        var card = Widgets.Column(
            Widgets.Row(Widgets.Icon(Icons.Ad, 100), heading, view.skipButton),
            view.poster,
            Widgets.Row(view.progress, view.secondsLeft),
            view.rewardedHint,
            view.interstitialHint);
        card.At(Anchor.Center).Width = Width;

        // The root fills the window and blocks the pointer, so that a press does not reach what
        // lies behind the card.
        return new UiImage(Backdrop, "AdCard") { Anchor = Anchor.Fill, BlocksPointer = true, Children = [card], Components = [view] };
    }

    private static UiImage Halo(float size) => Widgets.Halo(size, opacity: 0.13f);

    private static void Pose(Node anvil, UiImage[] wares, float seconds)
    {
        // One beat a second: 1.05 of full size at 0.25 seconds, 0.95 at 0.75.
        anvil.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(seconds * MathF.Tau));
        for (var i = 0; i < wares.Length; i++)
        {
            // Sine goes to x and cosine to y, so at zero seconds the first ware is at (0, 290),
            // the top, and the ring turns clockwise. Six wares stand 60 degrees apart.
            var (x, y) = MathF.SinCos(seconds * RadiansPerSecond + MathF.Tau * i / wares.Length);
            wares[i].AnchoredPosition = new Vector2(x, y) * OrbitRadius;
        }
    }
}
