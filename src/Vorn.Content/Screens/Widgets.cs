using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>The pieces that screens share, besides <see cref="Labels"/>, <see cref="Buttons"/> and the <see cref="PopupFrame"/>.</summary>
internal static class Widgets
{
    private static readonly ShapeSprite WhiteCard = Theme.Card(Color.White);

    private static readonly ShapeSprite AlertDot =
        new(Theme.Red, ShapeSprite.Round) { Outline = new(Color.White, 5), Shadow = Theme.Shadow };

    public static UiImage Icon(Sprite? sprite, float size) => new UiImage(sprite).Sized(size, size);

    /// <summary>Takes the whole width.</summary>
    public static UiRow Row(params IEnumerable<UiNode> children) =>
        new UiRow { Anchor = Anchor.FillWidth, Spacing = Theme.Gap }.With(children);

    /// <summary>Takes the whole width, or its share of a row.</summary>
    public static UiColumn Column(params IEnumerable<UiNode> children) =>
        new UiColumn { Anchor = Anchor.FillWidth, Spacing = Theme.Gap }.With(children);

    /// <summary>As many columns as fit.</summary>
    public static UiGrid Grid(float leastCellWidth, float cellHeight, params IEnumerable<UiNode> children) =>
        new UiGrid { Anchor = Anchor.FillWidth, CellSize = new(leastCellWidth, cellHeight), Spacing = Theme.Gap }.With(children);

    /// <summary>Takes the height that the rest of its popup leaves, and keeps a margin for the scroll bar.</summary>
    public static UiScroll List(UiNode content) => new(content) { Margin = new Insets(Right: -24), Padding = new Insets(Right: 24) };

    /// <summary>A raised tile that fills its cell of a grid; in a column, give it a <see cref="Placing.Line"/> height.</summary>
    public static UiImage Card(params IEnumerable<UiNode> children) =>
        new UiImage(WhiteCard) { Anchor = Anchor.Fill, Padding = new Insets(24, 20, 24, 28) }.With(children);

    public static UiImage Card(Color color, params IEnumerable<UiNode> children)
    {
        var card = Card(children);
        card.Sprite = Theme.Card(color);
        return card;
    }

    /// <summary>A dark capsule with an icon over its left end.</summary>
    public static UiImage Pill(UiImage icon, UiText text, float width, float height) => new UiImage(Theme.Pill)
        .Sized(width, height)
        .With(text.Inset(new Insets(Left: icon.Size.X * 0.8f, Right: height * 0.3f)), icon.At(Anchor.Left, x: -icon.Size.X * 0.25f));

    /// <summary>A small dark capsule for the time under a badge.</summary>
    public static UiImage TimeTag(UiText time, float width) =>
        new UiImage(Theme.Disc(Palette.Ink)).Sized(width, 50).At(Anchor.Bottom).With(time.Inset(Insets.Symmetric(10, 0)));

    /// <summary>A picture and an amount in a hollow of the panel.</summary>
    public static UiImage Prize(Sprite picture, UiText amount, float height) =>
        new UiImage(Theme.Well).Line(height).With(Row(Icon(picture, height - 30), amount.Sized(320, 160)));

    /// <summary>A pale disc of light behind a picture.</summary>
    public static UiImage Halo(float size, float opacity = 0.22f) => Icon(Theme.Disc(Color.White with { A = opacity }), size);

    /// <summary>Marks what is done, owned or worn.</summary>
    public static UiImage Tick(float size) => Icon(Theme.TickDisc, size).With(Icon(Icons.Check, size * 0.62f));

    /// <summary>Set the <see cref="UiImage.Fill"/> of <paramref name="fill"/>, or the bar's value.</summary>
    public static UiSlider ProgressBar(Color color, out UiImage fill) => new UiSlider(Theme.Track, fill = BarFill(color)).Line(52);

    public static UiSlider Slider(Color color) =>
        new UiSlider(Theme.Track, BarFill(color), new UiImage(Theme.Button(Color.White, ShapeSprite.Round)) { Size = new(84) })
            .Line(52)
            .Inset(Insets.Symmetric(34, 16));

    /// <summary>A red dot on the top right corner of its parent.</summary>
    public static UiImage AttentionBadge() => Icon(AlertDot, 60).At(Anchor.TopRight, 14, 14).With(new UiText("!") { FontSize = 42 });

    /// <summary>An open ring. Whoever shows it turns it.</summary>
    public static UiImage Spinner(Color color, float size) =>
        new(Theme.Ring(color, size / 7)) { Size = new(size), FillMode = FillMode.Radial, Fill = 0.72f };

    private static UiImage BarFill(Color color) => new(Theme.Bar(color)) { Anchor = Anchor.Fill, Margin = 9 };
}
