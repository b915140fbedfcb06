/*
 * Turns tagged text into a flat list of symbols in one pass from left to right. Parse keeps a
 * running style that colour and size tags change, and stamps it on each symbol it adds; br and
 * sprite tags add a symbol themselves. Tag decides what is well formed, so the conversions in
 * Parse only meet digits of the expected kind.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui.Text;

/// <summary>A character or a named picture, with the colour and size that the tags around it set.</summary>
public readonly record struct Symbol(char Character, Color? Color = null, float? Size = null, string? SpriteName = null);

/// <summary>Reads the tags of a <see cref="UiText"/>. Anything that is not a well-formed tag stays as written.</summary>
public static partial class RichText
{
    private const char Picture = '\uFFFC';

    public static List<Symbol> Parse(string text)
    {
        var symbols = new List<Symbol>(text.Length);
        var style = default(Symbol);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag)
            {
                symbols.Add(style with { Character = text[i] });
                continue;
            }

            // The loop adds the last one: a br tag at 0 is 4 long, so i becomes 3 and reading
            // resumes at 4.
            i += tag.Length - 1;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "br":
                    symbols.Add(style with { Character = '\n' });
                    break;
                case "sprite":
                    symbols.Add(style with { Character = Picture, SpriteName = value });
                    break;
                case "color":
                    // A closing tag has no value and resets to null. Styles do not nest, so
                    // closing an inner colour does not bring back the outer one.
                    style = style with { Color = value == "" ? null : Color.Hex(Convert.ToInt32(value, 16)) };
                    break;
                case "size":
                    style = style with { Size = value == "" ? null : float.Parse(value, CultureInfo.InvariantCulture) };
                    break;
            }
        }

        return symbols;
    }

    /// <summary>
    /// Whitespace in the pattern is ignored, so a literal space or # needs its backslash. \G holds
    /// the match to the index that Parse passes.
    /// </summary>
    [GeneratedRegex("""
        \G<(?: (?<name>br)
             | (?<name>sprite)\ name="(?<value>\w+)"
             | (?<name>color)=\#(?<value>[0-9A-Fa-f]{6})
             | (?<name>size)=(?<value>[0-9]{1,4})
             | /(?<name>color|size) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
