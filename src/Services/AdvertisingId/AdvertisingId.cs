/*
 * Holds the source of the advertising id, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class AdvertisingId
{
    public static IAdvertisingId Service { get; set; } = new LocalAdvertisingId();
}
