using Vorn.Content.Models;
using Vorn.Content.Screens;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.People;

namespace Vorn.Content.Shop.Templates;

/// <summary>Words that pop up over people and workshops.</summary>
public static class WorldLabels
{
    private static readonly ShapeSprite MaxTag = new(Theme.Red, ShapeSprite.Round) { Outline = new(Color.White, 4) };

    public static MaxTextView Max()
    {
        var tag = new UiImage(MaxTag) { Padding = Insets.Symmetric(8, 0) }.Sized(112, 48).At(Anchor.Center, y: 22);
        tag.Add(Labels.Outlined("Max", 32));
        return new MaxTextView().On(new WorldCanvas(CanvasFacing.Camera, new(120, 100), "Max").With(tag));
    }

    /// <summary>Stars rise from the view's node, and the word appears that high above it.</summary>
    public static LevelUpView LevelUp(float height)
    {
        var text = Labels.Outlined(size: 54).Colored(Hues.Yellow);
        var label = new WorldCanvas(CanvasFacing.Camera, new(560, 80)) { LocalPosition = new(0, height, 0) }.With(text).Hidden();
        return new LevelUpView { levelUpTextTransform = label, levelUpText = text }
            .On(new Node("LevelUp") { Children = [label], Components = [new ParticleEmitter(Effects.LevelUp)] });
    }
}
