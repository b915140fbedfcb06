using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

internal static partial class NativeHeap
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

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
