namespace Vorn.Platform.Storage;

public static class FileErrors
{
    /// <summary>Whether the file system said no, as opposed to a fault of ours.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
