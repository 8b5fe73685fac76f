using Tarrowin.Services;

namespace Vexa.Internal.Android;

/// <summary>One request for the platform's advertising id. The answer may come on any thread.</summary>
public sealed class AdvertisingIdFetcher
{
    private readonly Action<string?>? callback;

    private AdvertisingIdFetcher(Action<string?>? callback) => this.callback = callback;

    public static void RequestAdvertisingId(Action<string?>? callback)
    {
        var fetcher = new AdvertisingIdFetcher(callback);
        AdvertisingId.Service.Request(new AdvertisingIdPluginCallback(fetcher.OnAdvertisingId));
    }

    public void OnAdvertisingId(string? id) => callback?.Invoke(id);

    public void OnAdvertisingId(string? id, bool trackingEnabled, string error) => OnAdvertisingId(id);
}
