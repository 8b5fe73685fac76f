/*
 * Keeps started routines in one list. Start runs the first step at once, and Resume takes them on,
 * with end-of-frame waits in a pass of their own. Stopped routines stay listed until Resume's loop
 * is done, so indices hold.
 */
namespace Tarrowin.Engine;

/// <summary>Steps all routines, in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> All = [];

    public static IEnumerable<Routine> Running => All.Where(routine => routine.IsRunning);

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.IsAlive || !host.Owner.IsActive)
        {
            GameLog.Warning($"{routine} was not started, because its object is not active.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that StopAllOf finds it during that step.
        All.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAllOf(Component host)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Host == host)
                All[i].Stop();
        }
    }

    internal static void Resume(bool atEndOfFrame)
    {
        // A routine started during the loop lies beyond count, its first step already taken.
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].ResumeIfDue(atEndOfFrame);
        All.RemoveAll(static routine => !routine.IsRunning);
    }
}
