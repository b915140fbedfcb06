using System.ComponentModel;
using System.Diagnostics;

namespace Vorn.Platform.Device;

public interface IProgramLauncher
{
    /// <summary>Starts the program without a shell and does not wait for it. False when the system has no such program.</summary>
    bool TryStart(string program, params string[] arguments);
}

internal sealed class ProgramLauncher : IProgramLauncher
{
    public bool TryStart(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
