/*
 * Holds the mediation the app talks to, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class AdMediation
{
    public static IAdMediation Service { get; set; } = new LocalAdMediation();
}
