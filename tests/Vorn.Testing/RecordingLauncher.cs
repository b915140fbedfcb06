using Vorn.Platform.Device;

namespace Vorn.Testing;

/// <summary>Starts nothing, so no test opens a browser or shows a notification.</summary>
public sealed class RecordingLauncher : IProgramLauncher
{
    public List<(string Program, string[] Arguments)> Started { get; } = [];

    public bool TryStart(string program, params string[] arguments)
    {
        Started.Add((program, arguments));
        return true;
    }
}
