/*
 * Remembers what it is told and sends nothing: flags record the start-up calls, and two bounded
 * logs keep the latest events and ad revenue.
 */
namespace Tarrowin.Services;

public sealed class LocalAttribution : IAttribution
{
    public bool IsDebug { get; set; }

    public bool IsAdRevenueDebug { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsConnectorStarted { get; private set; }

    public bool IsStarted { get; private set; }

    public RecentLog<(string Name, IReadOnlyDictionary<string, string> Values)> Events { get; } = new();

    public RecentLog<AdRevenue> Revenue { get; } = new();

    public void Init(string devKey, string storeId, Component host) => IsInitialized = true;

    public void StartAdRevenueConnector() => IsConnectorStarted = true;

    public void Start() => IsStarted = true;

    /// <summary>
    /// Recorded whether or not Init and Start have been called. The log holds the caller's own
    /// dictionary, so later changes to it show there.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Events.Add((name, values));

    public void LogAdRevenue(AdRevenue revenue) => Revenue.Add(revenue);
}
