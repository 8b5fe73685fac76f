using System.Collections.Concurrent;

namespace Tarrowin.Engine;

/// <summary>The way back to the thread that runs the frames. An await that begins there resumes there, in a later frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Pending = [];

    public static SynchronizationContext Context { get; } = new FrameContext();

    /// <summary>Makes the calling thread the main one.</summary>
    public static void Adopt() => SynchronizationContext.SetSynchronizationContext(Context);

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Pending.Enqueue(action);

    internal static void RunPending()
    {
        for (int count = Pending.Count; count > 0 && Pending.TryDequeue(out var action); count--)
            GameLog.Guard(action);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
