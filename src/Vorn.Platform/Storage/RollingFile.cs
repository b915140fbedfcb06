namespace Vorn.Platform.Storage;

/// <summary>A file that grows at its end, unbuffered. When it is full it becomes "name.old", and the one before that goes.</summary>
internal sealed class RollingFile(string path, long sizeLimit) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public void Append(ReadOnlySpan<byte> entry)
    {
        lock (_gate)
        {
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

    /// <summary>Appending goes through a link, so one in the file's place is removed first.</summary>
    private FileStream Open()
    {
        FileLinks.RemoveLink(path);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
