/*
 * Checks how text is split into symbols, wrapped and shrunk, without a world or a font. Place
 * gives each symbol an advance of 1, so a symbol is as wide as its size and line widths can be
 * counted in characters. The result is a flat list of placed symbols, from which the tests rebuild
 * rows, sizes and styles.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Engine.Ui.Text;

namespace Vorn.Tests.Engine.Ui.Text;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("one two", 700, 100, "one two", 100)]
    [InlineData("one two", 400, 300, "one/two", 100)]
    [InlineData("a<br>b c", 900, 300, "a/b c", 100)]
    [InlineData("one two", 400, 60, "one two", 57)]
    [InlineData("one two six", 150, 10, "one/two/six", 30)]
    [InlineData("unbreakable", 220, 300, "unbreakable", 20)]
    [InlineData("a < b <b>", 900, 100, "a < b <b>", 100)]
    public void Text_wraps_and_then_shrinks_to_fit(string text, float width, float height, string lines, float size)
    {
        var placed = Place(new UiText(text) { FontSize = 100, Size = new(width, height) });

        // Symbols of one line share their Y. The space at which a line wraps is not placed, so it
        // is missing from the rows.
        var rows = placed.GroupBy(each => each.Origin.Y).Select(row => string.Concat(row.Select(each => each.Symbol.Character)));
        Assert.Equal(lines, string.Join('/', rows));
        Assert.InRange(placed[0].Size, size * 0.95f, size + 0.01f);
        // Positions are measured from the middle of the box, and the last symbol needs its own
        // width before the right edge.
        Assert.All(placed, each => Assert.InRange(each.Origin.X, -width / 2, width / 2 - each.Size));
    }

    [Fact]
    public void Tags_style_what_stands_between_them()
    {
        const string Tagged = "a<color=#FF0000>b</color><size=66><sprite name=\"Coin\">c</size>d";
        var placed = Place(new UiText(Tagged) { FontSize = 40, Size = new(900) });

        // The five entries are a, b, the sprite, c and d. A sprite counts as one symbol and takes
        // the size around it, while the tags leave none.
        Assert.Equal([40, 40, 66, 66, 40], placed.Select(each => each.Size));
        Assert.Equal([null, Color.Hex(0xFF0000), null, null, null], placed.Select(each => each.Symbol.Color));
        Assert.Equal([null, null, "Coin", null, null], placed.Select(each => each.Symbol.SpriteName));
    }

    private static IReadOnlyList<PlacedSymbol> Place(UiText text) => new TextLayout(advanceOf: _ => 1).Place(text);
}
