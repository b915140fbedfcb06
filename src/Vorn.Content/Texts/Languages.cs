/*
 * Parses each language once, when the class is first used, from an embedded text file named after
 * its code, such as de.txt for German.
 */
using Vorn.Engine.Localization;

namespace Vorn.Content.Texts;

public static class Languages
{
    /// <summary>English comes first: the others fall back on it.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Load("English", "en"),
        Load("Español", "es"),
        Load("Deutsch", "de"),
        Load("Français", "fr"),
        Load("Русский", "ru"),
    ];

    private static Language Load(string name, string code) => Language.Parse(name, code, EmbeddedFiles.Read($"{code}.txt"));
}
