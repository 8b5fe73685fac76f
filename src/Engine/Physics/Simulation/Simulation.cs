using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarrowin.Engine;

/// <summary>
/// Keeps the solver's world in step with the scene. The scene is the truth: each step first looks for whatever game code
/// has changed, then solves, writes the new poses back, and only then tells components what happened.
/// </summary>
internal static class Simulation
{
    /// <summary>
    /// Solver units to a scene unit. The solver lets shapes sink 0.01 of its units into each other, which would swallow
    /// a third of a coin, so it is shown a magnified scene.
    /// </summary>
    public const float Magnification = 4;

    /// <summary>Each step is solved in this many slices, which is what keeps heaps and thin things steady.</summary>
    public const int Slices = 2;

    /// <summary>Anything farther away or larger than this is left out.</summary>
    public const float Horizon = 100_000;

    private const float WakeMargin = 0.05f;

    private static readonly List<IDynamicTreeProxy> Neighbours = [];

    public static World World { get; } = CreateWorld();

    public static List<SolverBody> Bodies { get; } = [];

    public static List<SolverShape> Shapes { get; } = [];

    public static SolverBody Add(Body body)
    {
        Bodies.Add(new SolverBody(body));
        return Bodies[^1];
    }

    public static SolverShape Add(Collider collider)
    {
        Shapes.Add(new SolverShape(collider));
        Collisions.Know(Shapes[^1]);
        return Shapes[^1];
    }

    public static void Remove(SolverBody body)
    {
        Bodies.Remove(body);
        body.Dissolve();
    }

    public static void Remove(SolverShape shape)
    {
        Shapes.Remove(shape);
        shape.Detach();
        Collisions.Forget(shape);
    }

    public static void Step()
    {
        ReadScene();
        for (var slice = 0; slice < Slices; slice++)
            Solve(Clock.PhysicsStep / Slices);

        WriteScene();
        Triggers.Find();
        Triggers.Report();
        Collisions.Report();
    }

    public static void WakeAll()
    {
        foreach (var body in Bodies)
            body.WakeUp();
    }

    /// <summary>Wakes whatever lies in or against a box.</summary>
    public static void WakeAround(Bounds box)
    {
        box = box.Grown(WakeMargin);
        World.DynamicTree.Query(Neighbours, new JBoundingBox(box.Min * Magnification, box.Max * Magnification));
        foreach (var neighbour in Neighbours)
            ((SolverShape)neighbour).Holder?.WakeUp();

        Neighbours.Clear();
    }

    /// <summary>Makes every collider on a layer find its contacts afresh.</summary>
    public static void Reconsider(int layer)
    {
        foreach (var shape in Shapes)
        {
            if (shape.Layer == layer)
                shape.ForgetLayer();
        }
    }

    private static World CreateWorld()
    {
        var filter = new ContactFilter();
        var world = new World
        {
            // The solver's own gravity arrives a step late, so the bodies add it themselves.
            Gravity = JVector.Zero,
            // The other mode takes contacts in hash order, which differs from one process to the next.
            SolveMode = SolveMode.Deterministic,
            CcdVelocityThreshold = SolverBody.LeastSweptSpeed * Magnification,
            // Further passes look for a second hit within the same slice, which the next slice sweeps for anyway. In a
            // shaken heap of coins they cost a fifth of the worst steps.
            CcdIterations = 1,
            SolverIterations = (8, 3),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
        world.PreSubStep += _ => Collisions.BeforeSolving();
        SolverWarmUp.Begin();
        return world;
    }

    private static void ReadScene()
    {
        foreach (var body in Bodies)
            body.ReadPose();

        foreach (var shape in Shapes)
            shape.ReadScene();

        foreach (var body in Bodies)
            body.BeginStep(Clock.PhysicsStep);
    }

    private static void Solve(float seconds)
    {
        foreach (var body in Bodies)
            body.BeginSlice(seconds);

        World.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
            body.EndSlice();

        Collisions.AfterSolving(seconds);
    }

    private static void WriteScene()
    {
        // Kinematic bodies go first: one of them may be the parent of a loose body, which has found its own way.
        foreach (var body in Bodies)
        {
            if (!body.IsLoose)
                body.WritePose();
        }

        foreach (var body in Bodies)
        {
            if (body.IsLoose)
                body.WritePose();
        }
    }
}
