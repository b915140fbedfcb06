using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Widgets;

namespace Vorn.Content.Screens;

public static class Buttons
{
    private const float GlowDuration = 0.67f;

    private static readonly ShapeSprite Glow = new(Color.White with { A = 0.4f }, 26);
    private static readonly ShapeSprite ChosenTab = Theme.Button(Theme.Orange);
    private static readonly ShapeSprite OtherTab = Theme.Button(Color.Hex(0xC9B48C));

    /// <summary>A fat button with a word on it.</summary>
    public static UiButton Text(Color color, string term, float width = 480) =>
        Fat(color, Labels.Outlined(term, Theme.LargeSize)).Sized(width, Theme.ButtonHeight);

    /// <summary>A fat button with its content side by side on its face. Give it a size.</summary>
    public static UiButton Fat(Color color, params IEnumerable<UiNode> content) => Raised(Theme.Button(color), content);

    public static UiButton Round(Color color, Sprite icon, float size) =>
        Raised(Theme.Button(color, ShapeSprite.Round), [Widgets.Icon(icon, size * 0.58f)]).Sized(size, size);

    /// <summary>Shows its page's tab as the chosen one for as long as the page is on.</summary>
    public static UiButton Tab(string term, Node page, params IEnumerable<UiNode> leading)
    {
        var tab = Raised(OtherTab, [.. leading, Labels.Outlined(term).Line(56)]).Line(112);
        page.WhenShownOrHidden(isShown => tab.Sprite = isShown ? ChosenTab : OtherTab);
        return tab;
    }

    /// <summary>Lets the button pulse and gleam.</summary>
    public static CallToActionAnimationButton CallToAction(this UiButton button, bool playOnEnable = false)
    {
        var glow = button.Add(new UiImage(Glow) { Anchor = Anchor.Fill, Margin = new Insets(8, 8, 8, Theme.ButtonLip + 8), Opacity = 0 });

        // The face comes to the front again, so that the gleam does not wash out its words.
        button.Children[0].SetAsLastSibling();
        var animator = new Animator
        {
            States =
            [
                new(CallToActionAnimationButton.ShowGlow, new(GlowDuration, progress => glow.Opacity = 4 * progress * (1 - progress))),
                new(CallToActionAnimationButton.HideGlow, new(GlowDuration, _ => glow.Opacity = 0)),
            ],
        };
        return new CallToActionAnimationButton { glowAnimation = animator.On(glow), playOnEnable = playOnEnable }.On(button);
    }

    private static UiButton Raised(Sprite sprite, IEnumerable<UiNode> content) => new UiButton(sprite).With(
        new UiRow { Anchor = Anchor.Fill, Spacing = 10, Margin = new Insets(24, 8, 24, Theme.ButtonLip + 4) }.With(content));
}
