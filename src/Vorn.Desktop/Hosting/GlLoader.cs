using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorn.Desktop.Hosting;

/// <summary>Reaches the OpenGL context that raylib opened, for what it does not wrap: multisampled targets and shadow textures.</summary>
internal static partial class GlLoader
{
    private const string WindowsLibrary = "opengl32.dll";
    private const string MacLibrary = "/System/Library/Frameworks/OpenGL.framework/OpenGL";

    public static GL Load()
    {
        if (OperatingSystem.IsLinux())
        {
            return GL.GetApi(glXGetProcAddressARB);
        }

        // Windows exports only the oldest functions and hands out the rest on request. macOS exports them all.
        var library = NativeLibrary.Load(OperatingSystem.IsWindows() ? WindowsLibrary : MacLibrary);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var function) ? function : wglGetProcAddress(name));
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(WindowsLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
