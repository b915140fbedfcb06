using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

/// <summary>
/// Mesa's OpenGL drivers can take a program's calls on a thread of their own and return at once. A software renderer spends most
/// of a frame handing triangles over on the thread that calls it, so the game then steps and prepares the next frame meanwhile.
/// </summary>
public static partial class DriverThread
{
    private const string Option = "mesa_glthread";

    /// <summary>Mesa announces every option taken from the environment on the console unless its debugging is silent.</summary>
    private const string Debugging = "MESA_DEBUG";

    /// <summary>
    /// Asks for the driver's thread, unless the player's environment says otherwise; other drivers ignore the option. Mesa reads
    /// it from the C library's environment as a context is made, which the runtime's own copy never reaches. Changing that
    /// environment is safe only while no other thread may read it, so this comes first in the program.
    /// </summary>
    public static void Request()
    {
        if (OperatingSystem.IsLinux() && SetIfUnset(Option, "true"))
        {
            SetIfUnset(Debugging, "silent");
        }
    }

    private static bool SetIfUnset(string name, string value) => getenv(name) == 0 && setenv(name, value, overwrite: 0) == 0;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
