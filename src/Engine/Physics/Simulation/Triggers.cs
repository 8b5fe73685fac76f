/*
 * Finds shapes that begin or stop overlapping a trigger, and later tells the audiences of both
 * colliders. Find refreshes the boxes, drops ended overlaps, then looks for new ones, queueing the
 * outcome in Left and Entered. Report delivers and empties those queues. Overlaps lasts from one
 * Find to the next, so a continuing overlap is announced once.
 */
namespace Tarrowin.Engine;

/// <summary>
/// Keeps track of what overlaps each trigger. It goes by shapes alone and knows nothing of the solver, so neither side
/// needs a body or has to be awake. Layers decide what may enter; only moving apart makes anything leave.
/// </summary>
internal static class Triggers
{
    private static readonly HashSet<Pair> Overlaps = [];
    private static readonly List<Pair> Entered = [];
    private static readonly List<Pair> Left = [];
    private static readonly List<SolverShape> AllTriggers = [];
    private static readonly Audience FirstSide = new();
    private static readonly Audience SecondSide = new();

    public static void Find()
    {
        AllTriggers.Clear();
        foreach (var shape in Simulation.Shapes)
        {
            shape.Collider.Place();
            // Compared before Box is overwritten. Both passes below read these flags and boxes, so
            // this loop must finish first.
            shape.IsChanged |= shape.Box != shape.Collider.Box || shape.Holder is { IsAwake: true };
            shape.Box = shape.Collider.Box;
            if (shape.IsTrigger)
                AllTriggers.Add(shape);
        }

        FindExits();
        foreach (var shape in Simulation.Shapes)
        {
            if (shape.IsChanged)
            {
                FindEntries(shape, shape.IsTrigger ? Simulation.Shapes : AllTriggers);
                shape.IsChanged = false;
            }
        }
    }

    public static void Report()
    {
        Tell(Left, Component.Notices.TriggerExit);
        Tell(Entered, Component.Notices.TriggerEnter);
    }

    private static void FindExits()
    {
        foreach (var pair in Overlaps)
        {
            var (first, second) = pair;
            // A pair that is switched off or no longer has a trigger goes without an exit notice.
            if (!pair.IsLive || !(first.IsTrigger || second.IsTrigger))
            {
                Overlaps.Remove(pair);
            }
            else if ((first.IsChanged || second.IsChanged) && !new Hull(first.Collider).Overlaps(second.Collider))
            {
                Overlaps.Remove(pair);
                Left.Add(pair);
            }
        }
    }

    private static void FindEntries(SolverShape shape, List<SolverShape> candidates)
    {
        var way = shape.Holder is { } body ? body.Pose.Position - body.StartPose.Position : Vector3.Zero;
        // A shape 1 unit thick that moved 3 could skip a trigger between two looks, so its reach
        // also covers the box 3 units back.
        var isFast = way.Length() > shape.Collider.Thinnest;
        var reach = isFast ? shape.Box.Including(shape.Box with { Center = shape.Box.Center - way }) : shape.Box;
        foreach (var other in candidates)
        {
            if (!reach.Intersects(other.Box) || !MayMeet(shape, other))
                continue;

            // Ordering by ShapeId gives two shapes the same key, whichever of them is being
            // examined.
            var pair = shape.ShapeId < other.ShapeId ? new Pair(shape, other) : new Pair(other, shape);
            if (Overlaps.Contains(pair))
                continue;

            var hull = new Hull(other.Collider);
            // The path of a fast shape leaving a trigger crosses that trigger, so a pair in Left
            // is not entered again. A pair merely passed through still joins Overlaps, and a later
            // Find supplies its exit.
            if (new Hull(pair.First.Collider).Overlaps(pair.Second.Collider)
                || (isFast && hull.WasPassedBy(shape.Collider, way) && !Left.Contains(pair)))
            {
                Overlaps.Add(pair);
                Entered.Add(pair);
            }
        }
    }

    private static bool MayMeet(SolverShape a, SolverShape b)
    {
        // Without the null check, two shapes that have no holder would count as one thing.
        var areOneThing = a.Collider.Owner == b.Collider.Owner || (a.Holder is not null && a.Holder == b.Holder);
        return !areOneThing && a.IsPlaced && b.IsPlaced && Physics.LayersCollide(a.Layer, b.Layer);
    }

    private static void Tell(List<Pair> pairs, Action<Component, Collider> notice)
    {
        foreach (var pair in pairs)
        {
            // Checked per pair, since an earlier notice can switch a collider off.
            if (pair.IsLive)
            {
                FirstSide.Gather(pair.First.Collider);
                SecondSide.Gather(pair.Second.Collider);
                FirstSide.Tell(notice, pair.Second.Collider);
                SecondSide.Tell(notice, pair.First.Collider);
            }
        }

        pairs.Clear();
    }

    private readonly record struct Pair(SolverShape First, SolverShape Second)
    {
        public bool IsLive => First.IsLive && Second.IsLive;
    }
}
