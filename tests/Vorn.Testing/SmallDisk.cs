using System.Diagnostics;

namespace Vorn.Testing;

/// <summary>A file system of its own, mounted on an empty folder, that can be filled to the last byte. Mounting takes root.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    private readonly string _path;

    private SmallDisk(string path) => _path = path;

    private static readonly Lazy<bool> Mountable = new(TryMount);

    /// <summary>Root inside a container may still be refused a mount, so this tries one.</summary>
    public static bool CanMount => Mountable.Value;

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

    private static bool TryMount()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        var folder = Directory.CreateTempSubdirectory("vorn-disk-").FullName;
        try
        {
            using var mount = Process.Start(new ProcessStartInfo("mount", ["-t", "tmpfs", "-o", "size=64k", "tmpfs", folder])
            {
                RedirectStandardError = true,
            })!;
            mount.WaitForExit();
            if (mount.ExitCode != 0)
            {
                return false;
            }

            new SmallDisk(folder).Dispose();
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            Directory.Delete(folder);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
    }
}
