namespace Vorn.Platform.Device;

public interface IHaptics
{
    void Play(HapticType type);

    /// <summary>How long that kind lasts, where the device knows.</summary>
    int? GetDurationMilliseconds(HapticType type);
}

/// <summary>A desktop has nothing to shake.</summary>
internal sealed class SilentHaptics : IHaptics
{
    public void Play(HapticType type)
    {
    }

    public int? GetDurationMilliseconds(HapticType type) => null;
}
