using Microsoft.Win32.SafeHandles;

namespace Vorn.Platform.Storage;

/// <summary>Whatever a link in the data folder points at is none of the game's business, so nothing is written through one.</summary>
internal static class FileLinks
{
    /// <summary>Removes the path if it is a link, dangling or not, and leaves its target alone.</summary>
    public static void RemoveLink(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            entry.Delete();
        }
    }

    /// <summary>
    /// A new file of our own: a stale one, a link or a pipe in its place goes first, and one that appears meanwhile is refused.
    /// A folder there is no leftover of ours, so it stays and the file is not made.
    /// </summary>
    public static SafeFileHandle CreateAnew(string path, FileOptions options = FileOptions.None)
    {
        NotAFileException.ThrowIfFolderAt(path);
        File.Delete(path);
        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, options);
    }
}
