/*
 * Describes what happened to an advertisement: its format, the event and the details.
 */
namespace Vorn.Platform.Advertising;

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

public sealed record AdEvent(AdFormat Format, AdEventKind Kind, AdInfo Info);
