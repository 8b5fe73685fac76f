/*
 * Holds the remote configuration in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class RemoteConfig
{
    public static IRemoteConfig Service { get; set; } = new LocalRemoteConfig();
}
