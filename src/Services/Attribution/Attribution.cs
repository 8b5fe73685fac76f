/*
 * Holds the attribution service in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class Attribution
{
    public static IAttribution Service { get; set; } = new LocalAttribution();
}
