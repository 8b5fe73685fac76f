namespace Tarrowin.Services;

/// <summary>What the mediation tells about one ad. Revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeId,
    double Revenue);

public sealed record AdError(int Code, string Message);
