/*
 * Keeps social events in memory: activations are counted, and events are logged with their
 * optional value. Init answers through a post to the main thread, setting IsInitialized just
 * before the callback runs.
 */
namespace Tarrowin.Services;

public sealed class LocalSocialEvents : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public bool LimitsEventUsage { get; set; } = true;

    public int Activations { get; private set; }

    public RecentLog<(string Name, float? Value)> Events { get; } = new();

    public void Init(Action onComplete) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string name, float? valueToSum = null) => Events.Add((name, valueToSum));
}
