using Vorn.Platform;

namespace Vorn.Game.State;

public sealed class BuildSettings(PlatformSettings settings)
{
    /// <summary>Shows the test label and the main screen's test buttons.</summary>
    public bool isTestMode { get; } = settings.IsTestMode;
}
