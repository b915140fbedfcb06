namespace Vorn.Game.Services.Server;

/// <summary>Members are spelled and ordered as they are on the wire.</summary>
public sealed record ViewedAdInfo(
    string UserId,
    string Revenue,
    string CountryCode,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    string NetworkPlacement,
    string CreativeIdentifier,
    string AdFormat,
    string RevenuePrecision,
    string DspName);
