using System.Diagnostics;

namespace Vorn.Tests.Harness;

/// <summary>A file system of its own, mounted on an empty folder, that can be filled to the last byte. Mounting takes root.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    private readonly string _path;

    private SmallDisk(string path) => _path = path;

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public static SmallDisk Mount(string emptyFolder, int kilobytes = 256)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", emptyFolder);
        return new SmallDisk(emptyFolder);
    }

    /// <summary>Writes one file until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(_path, FillerName));
        try
        {
            while (true)
            {
                filler.Write(new byte[4096]);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    public void Empty() => File.Delete(Path.Combine(_path, FillerName));

    /// <summary>A lazy unmount, so that a file the game still holds open does not keep the disk.</summary>
    public void Dispose() => Run("umount", "--lazy", _path);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
    }
}
