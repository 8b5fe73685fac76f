/*
 * Holds the push-messaging service in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class PushMessaging
{
    public static IPushMessaging Service { get; set; } = new LocalPushMessaging();
}
