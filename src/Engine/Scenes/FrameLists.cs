/*
 * Queues a component each time it begins to run, and delivers steps to the entries that are due.
 * Disabling removes nothing: Component.CatchUp raises Spell at each switch, so older entries stop
 * matching and a later pass sweeps them. CatchUp must raise Spell before it calls Enlist.
 */
namespace Tarrowin.Engine;

/// <summary>Who gets start, physics and frame steps, in the order of enabling.</summary>
internal static class FrameLists
{
    private static readonly List<Entry> Starting = [];
    private static readonly List<Entry> PhysicsSteppers = [];
    private static readonly List<Entry> FrameSteppers = [];

    public static void Enlist(Component component)
    {
        var entry = new Entry(component, component.Spell);
        if (!component.HasStarted)
            Starting.Add(entry);
        if ((component.Callbacks & Callbacks.PhysicsStep) != 0)
            PhysicsSteppers.Add(entry);
        if ((component.Callbacks & Callbacks.Frame) != 0)
            FrameSteppers.Add(entry);
    }

    /// <summary>Also starts whatever these start steps bring to life.</summary>
    public static void RunStartSteps()
    {
        for (int i = 0; i < Starting.Count; i++)
        {
            if (Starting[i].IsDue && !Starting[i].Component.HasStarted)
                Starting[i].Component.Deliver(Callbacks.Start);
        }

        Starting.RemoveAll(static entry => entry.IsStale || entry.Component.HasStarted);
    }

    public static void RunPhysicsSteps() => Run(PhysicsSteppers, Callbacks.PhysicsStep);

    public static void RunFrameSteps() => Run(FrameSteppers, Callbacks.Frame);

    private static void Run(List<Entry> entries, Callbacks callback)
    {
        // Fixing the count first makes a component enabled by these callbacks wait for the next
        // pass.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsDue && entries[i].Component.HasStarted)
                entries[i].Component.Deliver(callback);
        }

        entries.RemoveAll(static entry => entry.IsStale);
    }

    /// <summary>
    /// With Spell 1 on enabling, 2 on disabling and 3 on enabling again, two entries may be listed,
    /// but only the one holding 3 runs.
    /// </summary>
    private readonly record struct Entry(Component Component, int Spell)
    {
        public bool IsStale => Component.Spell != Spell;

        /// <summary>
        /// During a pause an entry may be neither due nor stale, and so keeps its place.
        /// </summary>
        public bool IsDue => !IsStale && Component.Owner.GetsFrames;
    }
}
