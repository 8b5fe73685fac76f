/*
 * Keeps the latest events in memory instead of sending them, and answers with a fixed installation
 * id through the main thread's queue.
 */
namespace Tarrowin.Services;

public sealed class LocalMobileAnalytics : IMobileAnalytics
{
    public RecentLog<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => Events.Add((name, parameters));

    public Task<string> GetInstallationIdAsync() => NextFrame.Answer("local-installation");
}
