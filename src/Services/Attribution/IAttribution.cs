namespace Tarrowin.Services;

/// <summary>A service that ties installs and revenue to the campaigns that brought them, with its ad-revenue connector.</summary>
public interface IAttribution
{
    /// <summary>What the connector calls the ad mediation.</summary>
    const string Mediator = "ad_mediation";

    bool IsDebug { get; set; }

    bool IsAdRevenueDebug { get; set; }

    void Init(string devKey, string storeId, Component host);

    void StartAdRevenueConnector();

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(
    string Network, string Mediator, double Amount, string Currency, IReadOnlyDictionary<string, string> Values);
