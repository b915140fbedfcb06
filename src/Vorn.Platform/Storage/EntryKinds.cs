using System.Runtime.InteropServices;

namespace Vorn.Platform.Storage;

/// <summary>Tells what stands at a path without opening it, since opening a named pipe waits for a writer.</summary>
internal static class EntryKinds
{
    public const string Folder = "a folder";

    // Linux's statx: its record is laid out alike on every processor, unlike stat's.
    private const int RelativeToWorkingFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int RecordSize = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;

    private static readonly Dictionary<int, string> NotFiles = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a device",
        [0x4000] = Folder,
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    private static bool _canAskLinux = OperatingSystem.IsLinux();

    /// <summary>
    /// In words, what stands at the path when that is neither a file nor nothing; otherwise null. A link counts as what it
    /// points at, and a path that cannot be looked at counts as nothing, for opening it to say why.
    /// </summary>
    public static string? ObstacleAt(string path)
    {
        if (_canAskLinux)
        {
            try
            {
                var record = new byte[RecordSize];
                return statx(RelativeToWorkingFolder, path, flags: 0, TypeOnly, record) == 0
                    ? NotFiles.GetValueOrDefault(BitConverter.ToUInt16(record, ModeOffset) & TypeBits)
                    : null;
            }
            catch (EntryPointNotFoundException)
            {
                // A C library older than the call.
                _canAskLinux = false;
            }
        }

        // Elsewhere only a folder can be told from a file unopened. Windows keeps its pipes out of folders anyway.
        return Directory.Exists(path) ? Folder : null;
    }

    [DllImport("libc")]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
}
