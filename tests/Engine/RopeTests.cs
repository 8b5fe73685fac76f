/*
 * Runs ropes through the physics and measures where their particles end up: on the floor, over
 * each other, coiled, taut or drawn as a tube. The constructor gives each test a floor with its
 * top at 0 and a rope whose first end is pinned to _hand, so moving _hand drags the rope. The
 * geometry helpers treat a rope as straight links between neighbouring particles and measure
 * centre lines, so two touching ropes are the sum of their radii apart.
 */
namespace Tarrowin.Tests.Engine;

public class RopeTests
{
    private readonly Transform _hand = Scene.Create("Hand").At(0, 3, 0).Transform;
    private readonly Rope _rope = new() { Blueprint = new(new(0, 3, 0), new(6, 3, 5), new(12, 3, 0)), GravityScale = 4 };

    public RopeTests()
    {
        var floor = Scene.Place(new SceneObject("Floor").WithBoxCollider((200, 2, 200), at: (0, -1, 0)));
        _rope.Obstacles = [floor.Get<Collider>()];
        Scene.Create("Rope").Add(_rope);
        _rope.Pin(RopeEnd.First, _hand);
    }

    [GameFact]
    public void ARopeLiesOverAnotherUntilThatIsPulledOutFromUnderIt()
    {
        var far = Scene.Create("Far hand").At(12, 3, 0).Transform;
        _rope.Pin(RopeEnd.Last, far);
        (_hand.Position, far.Position) = (new(0, 0.6f, 0), new(12, 0.6f, 0));
        // The lower rope lies on the floor along Z at x = 6, square across the upper one, which
        // runs along X from 0 to 12.
        var hook = Scene.Create("Hook").At(6, _rope.Radius, -8).Transform;
        var below = new Rope { Blueprint = new(hook.Position, new(6, _rope.Radius, 8)), Obstacles = _rope.Obstacles };
        Scene.Create("Rope below").Add(below);
        // Its tail stays loose, so pulling the hook later can draw the whole rope away.
        below.Pin(RopeEnd.First, hook);
        (_rope.Crossings, below.Crossings) = ([below], [_rope]);

        Frames.RunFor(3);
        // The particle nearest x = 6 is the one lying over the lower rope.
        var crossing = _rope.Particles.ToArray().MinBy(particle => MathF.Abs(particle.X - hook.Position.X));
        // With equal radii, a rope resting on another has its centre 3 radii above the floor; 2.5
        // leaves room for some give.
        Assert.True(crossing.Y > 2.5f * _rope.Radius, $"{crossing}");
        Assert.True(Gap(_rope, below) > 0.9f * (_rope.Radius + below.Radius), $"{Gap(_rope, below)}");

        hook.MoveTo(Axis.Z, -40, 1);
        Frames.RunFor(3);
        // With nothing beneath it, the middle sinks until its centre is one radius above the
        // floor.
        Assert.Equal(_rope.Radius, _rope.Particles[Rope.ParticleCount / 2].Y, 0.02f);
    }

    [GameFact]
    public void ACoilThatDropsOntoTheFloorLiesOnItselfInsteadOfThroughIt()
    {
        // Twelve points make a turn, so 25 points make two full turns of radius 1.5. Each turn
        // climbs 12 * 0.08 = 0.96, well clear of the rope's thickness of 0.4.
        Vector3[] coil = [.. Enumerable.Range(0, 25).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
            return new Vector3(1.5f * cos, 2 + i * 0.08f, 1.5f * sin);
        })];
        var rope = new Rope { Blueprint = new(coil), Radius = 0.2f, BendRadius = 1.3f, GravityScale = 6, Obstacles = _rope.Obstacles };
        Scene.Create("Coil").Add(rope);

        Frames.RunUntil(() => rope.IsSleeping, withinSeconds: 5);

        // Touching turns have centres 2 * 0.2 = 0.4 apart, so anything above 0.36 passes.
        Assert.True(SelfGap(rope) > 0.9f * 2 * rope.Radius, $"{SelfGap(rope)}");
        Assert.Equal(rope.Length, rope.Particles.ToArray().Zip(rope.Particles[1..].ToArray(), Vector3.Distance).Sum(), 0.03f * rope.Length);
    }

    /// <summary>How near a rope comes to itself, between particles and links that lie a few links apart along it.</summary>
    private static float SelfGap(Rope rope)
    {
        var points = rope.Particles.ToArray();
        // Neighbours along the rope are near by nature and would hide a real contact. Link j joins
        // particles j and j + 1, and both must be more than 3 away: for particle 10 that leaves
        // links up to 5 and from 14.
        return points.Select((point, i) => points[..^1].Select((from, j) => (from, j))
            .Where(link => Math.Abs(link.j - i) > 3 && Math.Abs(link.j + 1 - i) > 3)
            .Min(link => Distance(point, link.from, points[link.j + 1]))).Min();
    }

    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The clamp keeps the nearest point on the link. For a link from (0,0,0) to (2,0,0) and
        // the point (3,1,0) the share is 6 / 4, cut to 1, so the distance is taken to the end. The
        // ends must differ, or this divides zero by zero.
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>How near the middle of one rope comes to the other's, link by link.</summary>
    private static float Gap(Rope a, Rope b) => Math.Min(Nearest(a, b), Nearest(b, a));

    /// <summary>
    /// Tests only a's particles against b's links, which is why Gap asks both ways round.
    /// </summary>
    private static float Nearest(Rope a, Rope b)
    {
        var links = b.Particles.ToArray();
        return a.Particles.ToArray().Min(point => links.Zip(links[1..]).Min(link => Distance(point, link.First, link.Second)));
    }

    private float Measured => _rope.Particles.ToArray().Zip(_rope.Particles[1..].ToArray(), Vector3.Distance).Sum();

    [GameFact]
    public void ALooseRopeFallsToTheFloorAndTrailsWithoutStretching()
    {
        Frames.RunFor(2);
        Assert.Equal(_rope.Radius, _rope.Particles[^1].Y, 0.01f);
        Frames.RunUntil(() => _rope.IsSleeping, withinSeconds: 3);

        _hand.MoveTo(Axis.X, -30, 1);
        Frames.RunFor(3);

        Assert.True(Vector3.Distance(_hand.Position, _rope.Particles[0]) < 0.01f);
        // The hand stops at x = -30, so the tail must have been dragged along behind it.
        Assert.True(_rope.Particles[^1].X < -13);
        Assert.Equal(_rope.Length, Measured, 0.03f * _rope.Length);
        Assert.All(_rope.Particles.ToArray(), particle => Assert.True(particle.Y > _rope.Radius - 0.01f));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void PulledPastItsLengthARopeGoesTautUnlessItPaysOut(bool paysOut)
    {
        _rope.PaysOut = paysOut;
        _rope.Pin(RopeEnd.Last, Scene.Create("Hook").Transform);

        _hand.Position = new Vector3(-15, 3, 0);
        Frames.RunFor(3);

        // A taut rope holds its middle up in the air; one that pays out lets it sag to the floor.
        Assert.Equal(paysOut, _rope.Particles[Rope.ParticleCount / 2].Y < 0.2f);
    }

    [GameFact]
    public void ItsTubeHasRingsWhereItBendsAndRedrawsOnlyTheLengthsThatMoveEnoughToSee()
    {
        var camera = Scene.Create("Camera").At(6, 30, -10).Add(new Camera());
        var tube = _rope.Owner.Add(new RopeRenderer { SharedMaterial = new Material() });
        Mesh[] Shown()
        {
            var list = new DrawList();
            list.Begin(new Viewpoint(camera));
            tube.Submit(list);
            return [.. list.Items.ToArray().Select(item => item.Mesh)];
        }

        _rope.Radius = 0.3f;
        // One radius above the floor, so the whole rope can come to rest lying flat.
        _hand.Position = new Vector3(0, _rope.Radius, 0);
        Frames.RunUntil(() => _rope.IsSleeping, withinSeconds: 3);
        var lengths = Shown();
        // Neighbouring rings are joined by 6 * 2 * 3 = 36 indices, so 144 indices mean 4 sections
        // and 5 rings. Averaging a ring's six vertices gives its centre, and the centres trace the
        // drawn axis.
        var axes = lengths.Select(mesh => Enumerable.Range(0, mesh.Slots[0].Length / (6 * 2 * 3) + 1) // six sides of two triangles
            .Select(ring => mesh.Vertices[(ring * 6)..(ring * 6 + 6)].Aggregate(Vector3.Zero, (sum, v) => sum + v.Position) / 6)
            .ToArray()).ToArray();
        // Counts the sections between rings: enough to show the bends, but at most three quarters
        // of the rope's links, so straight stretches must share sections.
        Assert.InRange(axes.Sum(axis => axis.Length - 1), 4, (Rope.ParticleCount - 1) * 3 / 4);
        Assert.All(_rope.Particles.ToArray(), particle => Assert.True(axes.Min(axis =>
            axis.Zip(axis[1..]).Min(link => Offset(particle, link.First, link.Second))) < _rope.Radius / 3));

        int[] Versions() => [.. Shown().Select(mesh => mesh.Version)];
        var versions = Versions();
        // Too small a move to see, so no mesh may get a new version; the later move of 0.5 must
        // change the length by the hand but not the one at the loose end.
        _hand.Position += new Vector3(0.004f, 0, 0);
        Frames.Run(2);
        Assert.Equal(versions, Versions());

        _hand.Position += new Vector3(-0.5f, 0, 0);
        Frames.Run(2);
        var moved = Versions().Zip(versions, (now, before) => now != before).ToArray();
        Assert.True(moved[0]);
        Assert.False(moved[^1]);
    }

    /// <summary>
    /// Measures a particle against the drawn axis; one lying beyond a section's end is measured to
    /// that end.
    /// </summary>
    private static float Offset(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}
