/*
 * Records each start without opening anything, and reports as installed just the apps that were
 * put in InstalledApps.
 */
namespace Tarrowin.Services;

public sealed class LocalPublisherService : IPublisherService
{
    public HashSet<string> InstalledApps { get; } = [];

    public RecentLog<(string Url, string Data)> Starts { get; } = new();

    public void Start(string url, string data) => Starts.Add((url, data));

    public bool IsAppInstalled(string appId) => InstalledApps.Contains(appId);
}
