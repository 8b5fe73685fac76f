/*
 * Holds the analytics service in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class MobileAnalytics
{
    public static IMobileAnalytics Service { get; set; } = new LocalMobileAnalytics();
}
