using Vorn.Content.Models;
using Vorn.Content.Screens;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.People;

namespace Vorn.Content.Shop.Templates;

/// <summary>Words that pop up over people and workshops.</summary>
internal static class WorldLabels
{
    private static readonly ShapeSprite MaxTag = new(Theme.Red, ShapeSprite.Round) { Outline = new(Color.White, 4) };

    public static MaxTextView Max()
    {
        var tag = new UiImage(MaxTag) { Padding = Insets.Symmetric(8, 0) }.Sized(100, 44).At(Anchor.Center, y: 22);
        tag.Attach(new PopIn());
        tag.Add(Labels.Outlined("Max", 30));
        var canvas = new WorldCanvas(CanvasFacing.Camera, new(120, 100))
        {
            Children = [tag],
            Components = [new ClearOfFace(), new ClearOfPrices(tag)],
        };
        return new MaxTextView().On(new Node("Max") { Children = [canvas] });
    }

    /// <summary>Stars rise from the view's node, and the word appears that high above it.</summary>
    public static LevelUpView LevelUp(float height)
    {
        var text = Labels.Outlined(size: 54).Colored(Hues.Yellow);
        var label = new WorldCanvas(CanvasFacing.Camera, new(560, 80)) { LocalPosition = new(0, height, 0) }.With(text).Hidden();
        return new LevelUpView { levelUpTextTransform = label, levelUpText = text }
            .On(new Node("LevelUp") { Children = [label], Components = [new ParticleEmitter(Effects.LevelUp)] });
    }

    /// <summary>
    /// Fades the label to a shadow of itself while it covers, on the screen, what the floor says must stay readable, such as the
    /// price of a purchase that its carrier walks up to. The label stays where it is.
    /// </summary>
    private sealed class ClearOfPrices(UiNode tag) : Component, ILateUpdatable
    {
        private const float FadedOpacity = 0.2f;

        /// <summary>Quick enough to be out of the way before the price is looked for, slow enough not to flicker at an edge.</summary>
        private const float FadePerSecond = 6;

        public void LateUpdate()
        {
            var wanted = Node.Parent!.LocalScale.X > 0 && CoversAPrice() ? FadedOpacity : 1;
            var step = FadePerSecond * World.Time.DeltaTime;
            tag.Opacity = Math.Clamp(wanted, tag.Opacity - step, tag.Opacity + step);
        }

        private bool CoversAPrice()
        {
            var (camera, canvas) = (World.Camera, (WorldCanvas)Node);
            var center = camera.WorldToScreen(canvas.Position);
            var right = Vector3.Transform(Vector3.UnitX, camera.Pose.Rotation) * canvas.WorldScale.X / WorldCanvas.UnitsPerWorldUnit;
            var pixelsPerUnit = (camera.WorldToScreen(canvas.Position + right) - center).Length();
            var covered = Rect.Around(center + tag.LocalPosition.AsVector2() * pixelsPerUnit, tag.Size * pixelsPerUnit);
            // Every carrier's label asks in every step, so this allocates nothing.
            var canvases = World.Ui.WorldCanvases;
            for (var i = 0; i < canvases.Count; i++)
            {
                if (canvases[i] is { Facing: CanvasFacing.Floor } floor)
                {
                    foreach (var price in floor.ChildrenSpan)
                    {
                        if (IsReadable(price) && covered.Overlaps(OnScreen(floor, price)))
                        {
                            return true;
                        }
                    }
                }
            }

            return false;
        }

        private static bool IsReadable(Node node) => node is UiNode { ShowsThroughKeptInSight: true, IsVisible: true };

        /// <summary>A canvas on the floor takes its up to its node's +z, a hundred of its units to a unit of the world.</summary>
        private Rect OnScreen(WorldCanvas floor, Node price)
        {
            var (middle, half) = (((UiNode)price).LocalPosition.AsVector2(), ((UiNode)price).Size / 2);
            var across = new Vector2(half.X, -half.Y);
            var corners = (ReadOnlySpan<Vector2>)[middle - half, middle + half, middle + across, middle - across];
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var seen = World.Camera.WorldToScreen(floor.ToWorld(new Vector3(corner.X, 0, corner.Y) / WorldCanvas.UnitsPerWorldUnit));
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }

            return new Rect(min, max);
        }
    }

    /// <summary>Over a low stack a label would hide its carrier's face, so it moves up over the head.</summary>
    private sealed class ClearOfFace : Component, ILateUpdatable
    {
        private const float HeadTop = 2.1f;
        private const float TallStack = 2.7f;

        public void LateUpdate()
        {
            var overStack = Node.Parent!.LocalPosition;
            var lowness = Math.Clamp((TallStack - overStack.Y) / (TallStack - HeadTop), 0, 1);
            Node.LocalPosition = new(0, Math.Max(0, HeadTop - overStack.Y), -overStack.Z * lowness);
        }
    }
}
