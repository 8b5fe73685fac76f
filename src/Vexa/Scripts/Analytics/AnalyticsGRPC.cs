namespace Vexa.Analytics;

/// <summary>Where the SDK's services hand in their events.</summary>
public sealed class AnalyticsGRPC
{
    public void Send(EventBase item) => VexaGRPC.Instance.Send(item);
}
