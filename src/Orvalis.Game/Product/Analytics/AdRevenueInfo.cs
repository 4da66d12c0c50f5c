namespace Velkaro;

/// <summary>What one ad earned, in US dollars, and where it came from. The country is the mediation service's own finding.</summary>
public sealed record AdRevenueInfo(
    double Revenue,
    string CountryCode = "",
    string NetworkName = "",
    string NetworkPlacement = "",
    string AdUnit = "",
    string Creative = "",
    string Placement = "",
    string Format = "",
    string Precision = "");
