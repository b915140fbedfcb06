namespace Vorn.Platform.Storage;

/// <summary>
/// Room on the disk that a file keeps for the last write before quitting, when everything else has filled the disk.
/// It is given back only then, so that what the player did while the disk was full still reaches it.
/// </summary>
public sealed class SpaceReserve(string path, int bytes)
{
    /// <summary>A reserve is not worth squeezing the disk for: the log and the analytics keep this much free themselves.</summary>
    private const long LeftFree = 1024 * 1024;

    public string Path => path;

    public bool IsHeld => new FileInfo(path) is { Exists: true, LinkTarget: null } file && file.Length >= bytes;

    /// <summary>Claims the room if the disk has it to spare; otherwise plays on without.</summary>
    public bool TryHold()
    {
        if (IsHeld)
        {
            return true;
        }

        try
        {
            if (FreeSpace() < bytes + LeftFree)
            {
                return false;
            }

            // Written, not merely sized: a file that is only long would claim no room on most disks.
            using var file = FileLinks.CreateAnew(path);
            RandomAccess.Write(file, new byte[bytes], fileOffset: 0);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            TryDelete();
            return false;
        }
    }

    /// <summary>Gives the room back to the disk. True if there was any to give.</summary>
    public bool Release()
    {
        var wasHeld = File.Exists(path);
        return TryDelete() && wasHeld;
    }

    private bool TryDelete()
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private long FreeSpace()
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        return new DriveInfo(OperatingSystem.IsWindows() ? System.IO.Path.GetPathRoot(folder)! : folder).AvailableFreeSpace;
    }
}
