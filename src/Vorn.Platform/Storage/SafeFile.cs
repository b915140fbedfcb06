namespace Vorn.Platform.Storage;

/// <summary>
/// A file that is replaced whole or not at all: a crash or a full disk leaves the last good content.
/// </summary>
public sealed class SafeFile(string path, TimeProvider wallClock)
{
    private readonly string _draftPath = $"{path}.tmp";

    public string Path => path;

    /// <summary>Whether anything stands at the path, a file or not.</summary>
    public bool Exists => System.IO.Path.Exists(path);

    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    public byte[] Read()
    {
        NotAFileException.ThrowIfAt(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>Null when the file is longer, without reading it: a huge file would take as much memory.</summary>
    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    public byte[]? Read(int maxBytes)
    {
        NotAFileException.ThrowIfAt(path);
        using var stream = File.OpenRead(path);
        var content = new byte[Math.Min(stream.Length, maxBytes + 1L)];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= maxBytes ? content[..length] : null;
    }

    /// <param name="flushToDisk">Waits for the disk, so that the content also survives a power cut. Too slow for every frame.</param>
    public void Write(ReadOnlySpan<byte> content, bool flushToDisk = false)
    {
        try
        {
            // The rename below replaces anything but a folder.
            NotAFileException.ThrowIfFolderAt(path);
            using (var draft = FileLinks.CreateAnew(_draftPath))
            {
                RandomAccess.Write(draft, content, fileOffset: 0);
                if (flushToDisk)
                {
                    RandomAccess.FlushToDisk(draft);
                }
            }

            // A rename replaces a link in the file's place, where writing would go through it.
            File.Move(_draftPath, path, overwrite: true);
        }
        catch
        {
            // A draft cut short by a full disk would keep the last free space from every other file.
            DeleteDraft();
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read, or whatever else stands in its place, to a name of its own, so that nothing overwrites
    /// it, and returns the new path.
    /// </summary>
    public string SetAside()
    {
        var stem = FormattableString.Invariant($"{path}.unreadable-{wallClock.GetUtcNow():yyyyMMdd-HHmmss}");
        var target = stem;
        for (var copy = 2; System.IO.Path.Exists(target); copy++)
        {
            target = $"{stem}-{copy}";
        }

        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
        {
            Directory.Move(path, target);
        }
        else
        {
            File.Move(path, target);
        }

        return target;
    }

    private void DeleteDraft()
    {
        try
        {
            File.Delete(_draftPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting; the next write makes its draft anew.
        }
    }
}
