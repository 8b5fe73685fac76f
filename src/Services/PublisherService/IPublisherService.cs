namespace Tarrowin.Services;

/// <summary>The publisher's own service on the device.</summary>
public interface IPublisherService
{
    void Start(string url, string data);

    bool IsAppInstalled(string appId);
}
