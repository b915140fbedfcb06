using System.Runtime.InteropServices;

namespace Vorn.Platform.Storage;

/// <summary>Tells what stands at a path without opening it, since opening a named pipe waits for a writer.</summary>
internal static partial class EntryKinds
{
    public const string Folder = "a folder";

    // Linux's statx: its record is laid out alike on every processor, unlike stat's.
    private const int RelativeToWorkingFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int RecordSize = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int FolderBits = 0x4000;
    private const int NotFollowingLinks = 0x100;

    private static readonly Dictionary<int, string> NotFiles = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a device",
        [FolderBits] = Folder,
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    /// <summary>A C library older than the call lacks it; then only a folder can be told, as elsewhere.</summary>
    private static readonly bool CanAskLinux = OperatingSystem.IsLinux() && HasStatx();

    /// <summary>
    /// In words, what stands at the path when that is neither a file nor nothing; otherwise null. A link counts as what it
    /// points at, and a path that cannot be looked at counts as nothing, for opening it to say why.
    /// </summary>
    public static string? ObstacleAt(string path)
    {
        if (CanAskLinux)
        {
            // Every save asks, so the record lives on the stack.
            Span<byte> record = stackalloc byte[RecordSize];
            return statx(RelativeToWorkingFolder, path, flags: 0, TypeOnly, record) == 0
                ? NotFiles.GetValueOrDefault(BitConverter.ToUInt16(record[ModeOffset..]) & TypeBits)
                : null;
        }

        // Elsewhere only a folder can be told from a file unopened. Windows keeps its pipes out of folders anyway.
        return Directory.Exists(path) ? Folder : null;
    }

    /// <summary>Whether a folder itself, not a link to one, stands at the path. Every save asks, so it allocates nothing.</summary>
    public static bool IsFolder(string path)
    {
        if (CanAskLinux)
        {
            Span<byte> record = stackalloc byte[RecordSize];
            return statx(RelativeToWorkingFolder, path, NotFollowingLinks, TypeOnly, record) == 0
                && (BitConverter.ToUInt16(record[ModeOffset..]) & TypeBits) == FolderBits;
        }

        return new DirectoryInfo(path) is { Exists: true, LinkTarget: null };
    }

    private static bool HasStatx()
    {
        try
        {
            Span<byte> record = stackalloc byte[RecordSize];
            _ = statx(RelativeToWorkingFolder, "/", flags: 0, TypeOnly, record);
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, Span<byte> record);
}
