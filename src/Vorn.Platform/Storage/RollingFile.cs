namespace Vorn.Platform.Storage;

/// <summary>
/// A file that grows at its end, unbuffered. When it is full it becomes "name.old", and the one before that goes. It stops
/// growing while its disk is nearly full, so that the saved game always has room to be written again.
/// </summary>
internal sealed class RollingFile(string path, long sizeLimit) : IDisposable
{
    /// <summary>Room left free for the files that are replaced whole, the save first: many times what they take.</summary>
    private const long ReservedSpace = 1024 * 1024;

    /// <summary>
    /// How much more than an entry may be appended before the free space is looked at again: seldom enough that looking costs
    /// next to nothing, often enough to notice another program filling the disk.
    /// </summary>
    private const long LookEvery = 64 * 1024;

    private readonly string _folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private long _allowance;

    public void Append(ReadOnlySpan<byte> entry)
    {
        lock (_gate)
        {
            if (!HasRoomFor(entry.Length))
            {
                return;
            }

            if ((_stream ??= Open()).Position + entry.Length > sizeLimit)
            {
                Dispose();
                File.Move(path, $"{path}.old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(entry);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private bool HasRoomFor(int length)
    {
        if (_allowance < length)
        {
            _allowance = Math.Min(FreeSpace() - ReservedSpace, length + LookEvery);
        }

        if (_allowance < length)
        {
            return false;
        }

        _allowance -= length;
        return true;
    }

    /// <summary>A disk that does not say how full it is is taken to have room, as before anything looked.</summary>
    private long FreeSpace()
    {
        try
        {
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(_folder)! : _folder).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>
    /// Appending goes through a link, so one in the file's place is removed first. Whatever else stands there is not ours
    /// to remove, and costs the lines instead.
    /// </summary>
    private FileStream Open()
    {
        FileLinks.RemoveLink(path);
        NotAFileException.ThrowIfAt(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
