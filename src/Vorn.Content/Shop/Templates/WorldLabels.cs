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
        var canvas = new WorldCanvas(CanvasFacing.Camera, new(120, 100)) { Children = [tag], Components = [new ClearOfFace()] };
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
