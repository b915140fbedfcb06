/*
 * Builds an instant-cash chest from a model that blocks the way, a marked area in front of it and
 * a sign that faces the camera. The parts that change during play are then handed to one AtmView
 * on the chest's node.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Props;
using Vorn.Content.Screens;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Atms;

namespace Vorn.Content.Shop.Stations;

internal static class Chests
{
    /// <summary>
    /// Shared by the model, the obstacle and the sparkles, so that they move together. The obstacle
    /// covers 0.5 to 1.4 north of the node and the mat ends at 0.3, which leaves a gap of 0.2.
    /// </summary>
    private static readonly Vector3 ChestPlace = new(0, 0, 0.95f);
    private static readonly Mesh CoinMark = new MeshBuilder().Add(CoinModel.Flat, scale: new Vector3(3.1f, 0.24f, 3.1f)).Build();
    private static readonly ShapeSprite Dial = new(Color.White, ShapeSprite.Round) { Outline = new(Palette.Ink, 4) };

    /// <summary>An instant-cash chest. The mat in front of it and the sign above it show only while there is an offer.</summary>
    public static void AddChest(this Node parent, Vector3 at)
    {
        var node = parent.AddPoint(at, name: "Instant cash");
        var chest = new ChestRig();
        node.AddPoint(ChestPlace).Add(chest.Root);
        node.AddObstacle(new(1.3f, 0.9f), ChestPlace);

        var area = node.AddMarkedArea(new(2, 1.7f), at: new(0, 0, -0.55f), Hues.Teal, CoinMark);
        // The sign is added below as a child of this node, so this one switch hides and shows
        // both.
        area.Node.IsActive = false;

        var icon = Widgets.Icon(Icons.Ad, 54);
        var progress = new UiImage(Theme.Ring(Theme.Green, 10)) { Anchor = Anchor.Fill, Margin = 3, FillMode = FillMode.Radial, Fill = 0 };
        // The view scales the dial, and the ring and the icon scale with it as its children.
        var dial = Widgets.Icon(Dial, 82).At(Anchor.Top).With(progress, icon);
        var reward = Labels.Outlined(size: 46);
        area.Node.Add(new WorldCanvas(CanvasFacing.Camera, new(170, 150)) { LocalPosition = new(-0.2f, 2.5f, 1.75f) })
            .With(dial, Widgets.Pill(Widgets.Icon(Icons.Coin, 66), reward, 150, 56).At(Anchor.Bottom, x: 8));

        node.Attach(new AtmView
        {
            interactionArea = area,
            reward = reward,
            progress = progress,
            icon = icon,
            scaleTransform = dial,
            animator = chest.Animator,
            availabilityParticle = node.AddEmitter(Effects.Sparkle with { Rate = 10, Size = 0.3f }, ChestPlace + Vector3.UnitY),
        });
    }
}
