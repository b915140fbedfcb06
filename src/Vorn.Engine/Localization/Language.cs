namespace Vorn.Engine.Localization;

/// <param name="Name">What the language calls itself.</param>
/// <param name="Code">Its two-letter ISO code.</param>
public sealed record Language(string Name, string Code, IReadOnlyDictionary<string, string> Terms)
{
    /// <summary>Reads lines of the form <c>Term = text</c>. Blank lines and lines that start with # are skipped.</summary>
    public static Language Parse(string name, string code, string table)
    {
        var terms = new Dictionary<string, string>();
        var lines = table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var line in lines.Where(line => !line.StartsWith('#')))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text] || !terms.TryAdd(term, text))
            {
                throw new FormatException($"{name}: the line '{line}' is malformed or repeats a term.");
            }
        }

        return new Language(name, code, terms);
    }
}
