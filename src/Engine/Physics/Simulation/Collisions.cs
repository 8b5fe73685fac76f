/*
 * Sets friction on the solver's contacts before solving, then applies rolling resistance and
 * bounce, and turns the contacts into begin and stay notices. Know and Forget keep the map from
 * shape ids to shapes that both solving passes look up. AfterSolving records each touching pair in
 * Touches, stamped with the current step; Report reads those stamps, tells both sides, drops pairs
 * that have parted and advances the step. Report must therefore come after the solving whose
 * touches it is to tell.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Tarrowin.Engine;

/// <summary>Gives the solver's contacts their friction and bounce, and tells components about them.</summary>
internal static class Collisions
{
    /// <summary>A pair that touches again within this many steps has only trembled, and has not collided anew.</summary>
    private const int StepsOfGrace = 2;

    /// <summary>
    /// A shape must be in here before a contact names it, or the lookup throws; adding the same id
    /// twice throws too.
    /// </summary>
    private static readonly Dictionary<ulong, SolverShape> ShapesById = [];
    private static readonly Dictionary<(ulong, ulong), Touch> Touches = [];
    private static readonly List<(ulong, ulong, int)> Order = [];
    private static readonly Audience FirstSide = new();
    private static readonly Audience SecondSide = new();
    private static long _step;

    public static void Know(SolverShape shape) => ShapesById.Add(shape.ShapeId, shape);

    public static void Forget(SolverShape shape) => ShapesById.Remove(shape.ShapeId);

    public static void BeforeSolving()
    {
        foreach (ref var contact in Simulation.World.RawData.ActiveContacts)
        {
            var (first, second) = (ShapesById[contact.Key.Key1], ShapesById[contact.Key.Key2]);
            contact.Friction = first.Collider.Surface.FrictionWith(second.Collider.Surface);
            Impact.CenterOnBalls(ref contact, first, second);
        }
    }

    public static void AfterSolving(float seconds)
    {
        var contacts = Simulation.World.RawData.ActiveContacts;
        // Rolling resistance and bounce change the bodies as the loop runs, so the order affects
        // the result. Sorting by shape ids, then index, makes it independent of how the solver
        // stores its contacts.
        foreach (var (_, _, index) in InRepeatableOrder(contacts))
        {
            ref var contact = ref contacts[index];
            if (Impact.Of(ref contact) is not { } impact)
                continue;

            var key = (contact.Key.Key1, contact.Key.Key2);
            // This ref points into the dictionary's storage, so nothing may be added to Touches
            // while it is in use.
            ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(Touches, key, out var isKnown);
            if (!isKnown)
                touch = new Touch { First = ShapesById[key.Key1], Second = ShapesById[key.Key2], BegunInStep = _step };

            // The first impact of a step settles the point and normal. A new touch needs its own
            // test, because in step 0 its default SeenInStep already equals _step.
            if (!isKnown || touch.SeenInStep != _step)
            {
                touch.SeenInStep = _step;
                touch.Normal = impact.Normal;
                touch.Point = PointOf(impact, touch.First, touch.Second);
            }

            impact.ResistRolling(ref contact.Body1.Data, ref contact.Body2.Data);
            var bounce = touch.First.Collider.Surface.BounceWith(touch.Second.Collider.Surface);
            if (bounce > 0)
                impact.Bounce(touch.First, touch.Second, bounce, seconds);
        }
    }

    public static void Report()
    {
        foreach (var (key, touch) in Touches)
        {
            if (!touch.First.IsLive || !touch.Second.IsLive)
            {
                Touches.Remove(key);
            }
            else if (touch.SeenInStep == _step)
            {
                Tell(touch);
            }
            else if (IsAsleep(touch.First) && IsAsleep(touch.Second))
            {
                // Keeps a sleeping pair fresh without a notice, so that waking is no new
                // collision. The loop variable is a copy, hence the write through a ref.
                CollectionsMarshal.GetValueRefOrNullRef(Touches, key).SeenInStep = _step;
            }
            else if (_step - touch.SeenInStep > StepsOfGrace)
            {
                // Last seen in step 10, a pair is kept silently through 11 and 12, and dropped in
                // 13 unless it has touched again.
                Touches.Remove(key);
            }
        }

        _step++;
    }

    private static List<(ulong, ulong, int)> InRepeatableOrder(Span<ContactData> contacts)
    {
        Order.Clear();
        for (int index = 0; index < contacts.Length; index++)
            Order.Add((contacts[index].Key.Key1, contacts[index].Key.Key2, index));
        Order.Sort();
        return Order;
    }

    /// <summary>
    /// A shape without a holder counts as asleep, so a body resting on scenery needs only to sleep
    /// itself.
    /// </summary>
    private static bool IsAsleep(SolverShape shape) => shape.Holder is not { IsAwake: true };

    // A swept body may still be a little short of the surface, so the point is taken from the side that holds still.
    private static Vector3 PointOf(Impact impact, SolverShape first, SolverShape second)
    {
        // When the first side is loose the second is used, even if that is loose too. The arm is
        // relative to the body's position, in the solver's magnified units.
        var (side, arm) = first.Holder is { IsLoose: true } ? (second, impact.SecondArm) : (first, impact.FirstArm);
        return ((Vector3)side.RigidBody!.Position + arm) / Simulation.Magnification;
    }

    private static void Tell(Touch touch)
    {
        var notice = touch.BegunInStep == _step ? Component.Notices.CollisionBegin : Component.Notices.CollisionStay;
        FirstSide.Gather(touch.First.Collider);
        SecondSide.Gather(touch.Second.Collider);
        // The stored normal points from the first side to the second, so it is turned round for
        // the first.
        FirstSide.Tell(notice, new Contact(touch.Second.Collider, touch.Point, -touch.Normal));
        SecondSide.Tell(notice, new Contact(touch.First.Collider, touch.Point, touch.Normal));
    }

    private struct Touch
    {
        public SolverShape First;
        public SolverShape Second;
        public Vector3 Point;
        public Vector3 Normal;
        public long BegunInStep;
        public long SeenInStep;
    }
}
