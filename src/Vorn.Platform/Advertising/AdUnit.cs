/*
 * Names an advertisement slot; as records, equal units match in sets.
 */
namespace Vorn.Platform.Advertising;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

public sealed record AdUnit(AdFormat Format, string Id);
