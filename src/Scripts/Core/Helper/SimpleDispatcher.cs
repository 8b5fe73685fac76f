namespace Core.Helper;

/// <summary>Runs actions on the main thread. Get the instance there; any thread may then queue on it.</summary>
public sealed class SimpleDispatcher : Component
{
    private static SimpleDispatcher? _instance;

    private readonly Queue<Action> _executionQueue = [];

    public static SimpleDispatcher Instance => _instance ??= Scene.Create("~SimpleDispatcher").Add<SimpleDispatcher>();

    public void Enqueue(Action action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(action);
    }

    protected override void OnWake() => Owner.IsKeptAcrossScenes = true;

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
                action();
        }
    }

    protected override void OnDestroy() => _instance = null;
}
