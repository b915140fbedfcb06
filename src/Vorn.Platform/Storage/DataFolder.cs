using Vorn.Engine.Hosting;

namespace Vorn.Platform.Storage;

/// <summary>The folder that holds everything the game keeps. Only one running copy can have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "vorn.lock";
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly IDisposable _lock;
    private readonly TimeProvider _wallClock;

    private DataFolder(string location, IDisposable heldLock, TimeProvider wallClock) =>
        (Location, _lock, _wallClock) = (location, heldLock, wallClock);

    public string Location { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game has it.</exception>
    public static DataFolder Open(string path, TimeProvider wallClock)
    {
        IDisposable? heldLock = null;
        try
        {
            var location = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(location, LockName);
            // The lock outlives the run that made it, and deleting one that another copy holds would let both in.
            FileLinks.RemoveLink(lockPath);
            NotAFileException.ThrowIfAt(lockPath);
            heldLock = File.OpenHandle(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file can be opened even where no new file can be made.
            FileLinks.CreateAnew($"{lockPath}.probe", FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(location, heldLock, wallClock);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            heldLock?.Dispose();
            var message = exception.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows
                ? $"{AppInfo.Name} is already running with the data folder {path}."
                : $"The data folder {path} cannot be written: {exception.Message}";
            throw new StartupException(message, exception);
        }
    }

    public string PathOf(string name) => Path.Combine(Location, name);

    public SafeFile GetFile(string name) => new(PathOf(name), _wallClock);

    public void Dispose() => _lock.Dispose();
}
