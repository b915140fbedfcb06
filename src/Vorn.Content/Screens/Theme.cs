/*
 * Holds the shared look of the interface: constants for sizes, colours, ready-made shapes, and
 * methods that make a shape from a colour. The ready-made shapes are created once, when the class
 * is initialised, and shared by the screens that use them, whereas each call of a method makes a
 * new one. Static initialisers run from top to bottom, so a colour or shadow must stand above the
 * shapes built from it.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>The colours, sizes and shapes that every screen is made of.</summary>
public static class Theme
{
    public const float TitleSize = 72;
    public const float LargeSize = 60;
    public const float BodySize = 46;
    public const float SmallSize = 36;

    public const float Gap = 28;
    public const float ButtonHeight = 132;
    /// <summary>
    /// How far the lip of a raised button reaches; Button gives it to each shape that it makes.
    /// </summary>
    public const float ButtonLip = 14;

    /// <summary>
    /// Must stay above TickDisc and GreenButton, which read it while the class is initialised;
    /// lower down it would still hold its default value there.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x4FCB48);
    public static readonly Color Blue = Palette.Header;
    public static readonly Color Orange = Color.Hex(0xFF9F2B);
    public static readonly Color Violet = Color.Hex(0xA45CF0);
    public static readonly Color Red = Color.Hex(0xF2504B);
    public static readonly Color Grey = Color.Hex(0xA9AFBD);
    public static readonly Color Sand = Color.Hex(0xEBD7AE);

    /// <summary>For text of lesser importance on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7A6A55);

    /// <summary>
    /// The common shadow. Shapes that need another depth copy it with a different Width, such as 30
    /// for a panel and 10 for a button, and so keep its colour.
    /// </summary>
    public static readonly Edging Shadow = new(Palette.Ink with { A = 0.3f }, 14);

    public static ShapeSprite Dimmer { get; } = new(Color.Hex(0x14162B) with { A = 0.62f });

    public static ShapeSprite Panel { get; } = new(Palette.Panel, 56)
    {
        Outline = new(Palette.Ink, 6),
        Lip = new(Sand, 18),
        Shadow = Shadow with { Width = 30 },
    };

    /// <summary>A hollow in a cream panel, for lists and pictures.</summary>
    public static ShapeSprite Well { get; } = new(Sand.Lighter(0.3f), 36);

    /// <summary>A dark ground for counters and timers over the world.</summary>
    public static ShapeSprite Pill { get; } = new(Palette.Ink with { A = 0.9f }, ShapeSprite.Round)
    {
        Outline = new(Palette.Ink.Lighter(0.3f), 4),
    };

    public static ShapeSprite Track { get; } = new(Palette.Ink.Lighter(0.12f), ShapeSprite.Round) { Outline = new(Palette.Ink, 5) };

    public static ShapeSprite TickDisc { get; } = new(Green, ShapeSprite.Round) { Outline = new(Green.Darker(0.5f), 5) };

    /// <summary>For what is off or out of reach.</summary>
    public static ShapeSprite GreyButton { get; } = Button(Grey);

    /// <summary>
    /// Made once through Button, which also reads Shadow, so both Green and Shadow have to be set
    /// before this line.
    /// </summary>
    public static ShapeSprite GreenButton { get; } = Button(Green);

    /// <summary>The pictures that a text can name.</summary>
    public static IReadOnlyDictionary<string, Sprite> TextSprites { get; } = new Dictionary<string, Sprite>
    {
        ["SoftMoney"] = Icons.Coin,
        ["Ticket"] = Icons.Ticket,
        ["Ads"] = Icons.Ad,
        ["Clock"] = Icons.Clock,
    };

    /// <summary>A fat, raised shape. In white it can be tinted.</summary>
    public static ShapeSprite Button(Color color, float radius = 36) => new(color.Lighter(0.2f), radius)
    {
        BottomColor = color,
        Lip = new(color.Darker(0.26f), ButtonLip),
        Outline = new(color.Darker(0.62f), 5),
        Shadow = Shadow with { Width = 10 },
    };

    /// <summary>
    /// Flatter than a button: the lip is 10 instead of 14 and there is no shadow. Lip and outline
    /// are mixed with a little wood colour before they are darkened, 0.16 and 0.35 of it.
    /// </summary>
    public static ShapeSprite Card(Color color) => new(color.Lighter(0.22f), 36)
    {
        BottomColor = color,
        Lip = new(color.Mix(Palette.Wood, 0.16f).Darker(0.08f), 10),
        Outline = new(color.Mix(Palette.Wood, 0.35f).Darker(0.12f), 4),
    };

    /// <summary>
    /// Runs from a paler tone into the given colour at the bottom, with no outline, since it lies
    /// inside a track that has one.
    /// </summary>
    public static ShapeSprite Bar(Color color) => new(color.Lighter(0.35f), ShapeSprite.Round) { BottomColor = color };

    public static ShapeSprite Disc(Color color) => new(color, ShapeSprite.Round);

    /// <summary>
    /// The fill has zero alpha, so only the outline of the given width is seen and what lies behind
    /// shows through the middle.
    /// </summary>
    public static ShapeSprite Ring(Color color, float width) =>
        new(color with { A = 0 }, ShapeSprite.Round) { Outline = new(color, width) };
}
