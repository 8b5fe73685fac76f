namespace Tarrowin.Services;

/// <summary>An outside analytics service that takes named events.</summary>
public interface IMobileAnalytics
{
    void LogEvent(string name, params AnalyticsParameter[] parameters);

    Task<string> GetInstallationIdAsync();
}
