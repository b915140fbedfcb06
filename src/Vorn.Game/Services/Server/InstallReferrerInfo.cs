namespace Vorn.Game.Services.Server;

/// <summary>Members are spelled and ordered as they are on the wire. Times are UTC seconds.</summary>
public sealed record InstallReferrerInfo(
    string installReferrer,
    long referrerClickTimestamp,
    long installBeginTimestamp,
    long referrerClickServerTimestamp,
    long installBeginServerTimestamp,
    string installVersion,
    bool googlePlayInstant);
