namespace Vorn.Platform.Device;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
