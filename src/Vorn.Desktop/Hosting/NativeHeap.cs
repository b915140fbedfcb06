using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Mesa's software renderer allocates and frees megabytes in every frame. Left alone, the C library hands them back to the
    /// system each time, and fetching them again slows every frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            mallopt(TrimThreshold, 32 * Megabyte);
            mallopt(MapThreshold, 8 * Megabyte);
        }
    }

    /// <summary>
    /// Hands back the pages of what <see cref="KeepFreedMemory"/> kept, for a spell in which few frames are drawn. The first frames
    /// after it fetch them again.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                malloc_trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library without it hands memory back by itself.
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
