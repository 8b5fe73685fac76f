namespace Tarrowin.Services;

/// <summary>An adapter that collects a bid for an ad slot before the mediation loads an ad for it.</summary>
public interface IAdBidding
{
    void Initialize(string appId, BiddingOptions options);

    IBidRequest CreateRequest(BidKind kind, int width, int height, string slotId);
}

public enum BidKind
{
    Banner,
    Video,
}

public sealed record BiddingOptions(bool WritesLog, bool IsTesting, bool UsesGeolocation, bool IsMediated);

public interface IBidRequest
{
    /// <summary>Calls one of the two with the response or the error, which only the mediation can read.</summary>
    void Start(Action<object> onResponse, Action<object> onError);

    /// <summary>Gives up the fetch; no answer follows.</summary>
    void Release();
}
