namespace Vorn.Platform.Device;

/// <summary>What the store knows about the link that led to the installation. Times are UTC seconds.</summary>
public sealed record InstallReferrerDetails
{
    public string InstallReferrer { get; init; } = "";

    public long? ReferrerClickTimestampSeconds { get; init; }

    public long? InstallBeginTimestampSeconds { get; init; }

    public long? ReferrerClickTimestampServerSeconds { get; init; }

    public long? InstallBeginTimestampServerSeconds { get; init; }

    public string InstallVersion { get; init; } = "";

    public bool? IsInstantApp { get; init; }

    public Exception? Error { get; init; }
}
