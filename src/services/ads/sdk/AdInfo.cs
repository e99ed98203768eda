namespace Operational;

/// <summary>One paid impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    double Revenue,
    string RevenuePrecision,
    string? Placement
);
