/*
 * Plays each interface shot in each language and collects a line for every visible text that is
 * too small to read or too high for its box. Each game is shown in three window sizes, and its
 * canvases are refreshed after each change of size, before FaultsOn measures them. Faults go into
 * one sorted set, so a text that fails the same way twice is listed once, and the test fails at
 * the end with the whole list.
 */
using Vorn.Content.Models;
using Vorn.Content.Texts;
using Vorn.Desktop.Drawing.Ui;
using Vorn.Engine.Ui;
using Vorn.Engine.Ui.Text;
using Vorn.Testing;

namespace Vorn.Tests.Content.Texts;

public sealed class TextFitTests
{
    private const float LeastPixels = 12;

    private static readonly Vector2[] Windows = [new(1280, 800), new(450, 975), new(432, 640)];

    private readonly FontFile _font = new();
    private readonly Dictionary<char, float> _advances = [];

    public static TheoryData<string> LanguageCodes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Every_text_of_every_screen_fits_its_box_and_can_be_read(string language)
    {
        var faults = new SortedSet<string>();
        foreach (var shot in InterfaceShots.All)
        {
            using var game = shot.PlayIn(language);
            faults.UnionWith(game.MissingTerms);
            foreach (var window in Windows)
            {
                game.World.ScreenSize = window;
                game.World.Ui.Refresh();
                faults.UnionWith(game.World.Ui.ScreenCanvases.SelectMany(FaultsOn));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private IEnumerable<string> FaultsOn(ScreenCanvas canvas)
    {
        foreach (var text in canvas.FindAll<UiText>().Where(text => text.IsVisible))
        {
            var symbols = new TextLayout(AdvanceOf).Place(text);
            // Symbol size times canvas scale gives screen pixels: size 24 at scale 0.5 is 12 and
            // passes. The 0.01 forgives rounding.
            if (symbols.Any(symbol => symbol.Size * canvas.LocalScale.X < LeastPixels - 0.01f))
            {
                yield return $"'{text.Text}' is too small in {text.Size}";
            }

            var edge = text.Size.Y / 2;
            // Heights count from the middle of the box, so a box 40 high allows -20 to 20.
            if (symbols.Any(symbol => symbol.Origin.Y < -edge || symbol.Origin.Y + TextLayout.CapHeight * symbol.Size > edge))
            {
                yield return $"'{text.Text}' is too high for {text.Size}";
            }
        }
    }

    /// <summary>
    /// Stores each advance on first use, so a letter is drawn once per test.
    /// </summary>
    private float AdvanceOf(char letter) =>
        _advances.TryGetValue(letter, out var advance) ? advance : _advances[letter] = _font.Draw(letter).Advance;
}
