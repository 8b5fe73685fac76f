namespace Tarrowin.Services;

/// <summary>A social network's app events.</summary>
public interface ISocialEvents
{
    /// <summary>The service's standard event for a level reached.</summary>
    const string LevelAchieved = "level_achieved";

    bool IsInitialized { get; }

    bool LimitsEventUsage { get; set; }

    /// <summary>Calls back whether it worked or not: <see cref="IsInitialized"/> tells.</summary>
    void Init(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null);
}
