using Tilwick.CoroutineSystem;

namespace Core.Controllers;

/// <summary>
/// The running attempt at a level. A skip or a restart can come at any moment, also inside a win's delay, so a mini-game asks
/// here before it ends, and ties here whatever must not outlive the attempt.
/// </summary>
public static class LevelScope
{
    private static readonly List<IRunning> Work = [];
    private static readonly List<SceneObject> Strays = [];

    /// <summary>True from the level's first win or skip until the next level is loaded. A loss does not end a level.</summary>
    public static bool HasEnded { get; private set; }

    /// <summary>Whether the shell has heard of that win yet.</summary>
    public static bool IsReported { get; private set; }

    /// <summary>Claims the level's one win. Call it when the win is certain, before any delay or stored progress.</summary>
    public static bool TryEnd()
    {
        bool isFirst = !HasEnded;
        HasEnded = true;
        return isFirst;
    }

    /// <summary>For retry buttons: drops what is tied to the lost attempt, unless the level has ended meanwhile.</summary>
    public static bool TryRetry()
    {
        if (HasEnded)
            return false;

        Clear();
        return true;
    }

    /// <summary>A delayed call in game time, which is dropped when the level is cleared or retried.</summary>
    public static Routine After(float seconds, Action action) => CoroutineManager.DoAfterGivenTime(seconds, action).TiedToLevel();

    /// <summary>A routine on the shared host, which stops when the level is cleared or retried.</summary>
    public static Routine Run(IEnumerator<Wait> steps) => CoroutineManager.StartChildCoroutine(steps).TiedToLevel();

    /// <summary>
    /// Stops a tween or routine when the level is cleared or retried. One that dies with its object does not need it.
    /// </summary>
    public static T TiedToLevel<T>(this T work) where T : IRunning
    {
        Work.RemoveAll(static other => !other.IsRunning);
        Work.Add(work);
        return work;
    }

    /// <summary>Destroys an object when the level is cleared or retried, if it is still there then.</summary>
    public static SceneObject TiedToLevel(this SceneObject stray)
    {
        Strays.RemoveAll(static other => !other.IsAlive);
        Strays.Add(stray);
        return stray;
    }

    internal static void MarkReported() => HasEnded = IsReported = true;

    /// <summary>The game manager calls this between switching one mini-game off and the next one on.</summary>
    internal static void Clear()
    {
        // Objects first: saying goodbye, they may tie more work.
        foreach (var stray in Strays.ToArray())
            stray.Destroy();
        foreach (var work in Work.ToArray())
            work.Stop();

        Strays.Clear();
        Work.Clear();
        HasEnded = IsReported = false;
    }
}
