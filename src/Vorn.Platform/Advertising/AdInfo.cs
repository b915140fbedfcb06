namespace Vorn.Platform.Advertising;

/// <param name="Revenue">In dollars, or -1 when the network could not tell.</param>
public sealed record AdInfo(
    double Revenue,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    string NetworkPlacement,
    string CreativeIdentifier,
    string AdFormat,
    string RevenuePrecision,
    string DspName);
