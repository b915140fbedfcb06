using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Blocks this large and larger, where the heap has no free room for them already, are mapped on their own, and so handed back
    /// whole the moment they are freed.
    /// </summary>
    public const int LeastMappedBlock = 1 * Megabyte;

    /// <summary>
    /// Mesa's software renderer allocates and frees many blocks in every frame. Left alone, the C library hands the free end of its
    /// heap back to the system each time, and fetching it again slows every frame. The blocks of a megabyte or more come only when
    /// the window changes size, as pictures of the window; taken from the heap, each new size could leave a hole that the next
    /// could not fill.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            mallopt(TrimThreshold, 32 * Megabyte);
            mallopt(MapThreshold, LeastMappedBlock);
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
