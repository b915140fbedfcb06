namespace Vorn.Content;

/// <summary>The data files that are built into this assembly, by file name.</summary>
public static class EmbeddedFiles
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"{fileName} is not built into the game."));
        return reader.ReadToEnd();
    }
}
