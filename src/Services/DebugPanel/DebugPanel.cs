/*
 * Holds the debug panel in use, a local one until another is assigned.
 */
namespace Tarrowin.Services;

public static class DebugPanel
{
    public static IDebugPanel Service { get; set; } = new LocalDebugPanel();
}
