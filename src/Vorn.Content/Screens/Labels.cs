using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>The kinds of text. Leave the term out where a view writes the text.</summary>
internal static class Labels
{
    /// <summary>White with a dark outline, for coloured ground and the world.</summary>
    public static UiText Outlined(string? term = null, float size = Theme.BodySize) =>
        new() { Term = term, FontSize = size, OutlineColor = Palette.Ink, Sprites = Theme.TextSprites };

    /// <summary>Dark, for cream panels and cards.</summary>
    public static UiText Ink(string? term = null, float size = Theme.BodySize) =>
        new() { Term = term, FontSize = size, Color = Palette.Ink, Sprites = Theme.TextSprites };

    /// <summary>For an amount that the player gets.</summary>
    public static UiText Golden(float size = Theme.BodySize) => Outlined(size: size).Colored(Palette.Gold.Lighter(0.2f));

    /// <summary>Of lesser importance, on cream.</summary>
    public static UiText Note(string? term = null) => Ink(term, Theme.SmallSize).Colored(Theme.SoftInk).Line(48);

    public static UiText Aligned(this UiText text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static UiText Colored(this UiText text, Color color)
    {
        text.Color = color;
        return text;
    }

    /// <summary>For what needs no translation, such as a number or a name.</summary>
    public static UiText Saying(this UiText text, string words)
    {
        text.Text = words;
        return text;
    }
}
