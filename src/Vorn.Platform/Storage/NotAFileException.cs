namespace Vorn.Platform.Storage;

/// <summary>
/// Something other than a file stands where the game keeps one. Each path is looked at before it is opened: a named pipe would
/// hold the game up for good, and a folder would be refused with a complaint about permissions, which is not the cause.
/// </summary>
public sealed class NotAFileException : IOException
{
    private NotAFileException(string path, string kind)
        : base($"{path} is {kind}, not a file.")
    {
    }

    /// <summary>Throws unless a file, or nothing, stands at the path.</summary>
    public static void ThrowIfAt(string path)
    {
        if (EntryKinds.ObstacleAt(path) is { } kind)
        {
            throw new NotAFileException(path, kind);
        }
    }

    /// <summary>Throws if a folder stands at the path, which no file operation can remove or replace. A link to one can go.</summary>
    internal static void ThrowIfFolderAt(string path)
    {
        if (EntryKinds.IsFolder(path))
        {
            throw new NotAFileException(path, EntryKinds.Folder);
        }
    }
}
