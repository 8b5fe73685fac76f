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
        var hook = Scene.Create("Hook").At(6, _rope.Radius, -8).Transform;
        var below = new Rope { Blueprint = new(hook.Position, new(6, _rope.Radius, 8)), Obstacles = _rope.Obstacles };
        Scene.Create("Rope below").Add(below);
        below.Pin(RopeEnd.First, hook);
        (_rope.Crossings, below.Crossings) = ([below], [_rope]);

        Frames.RunFor(3);
        Assert.True(_rope.Particles[Rope.ParticleCount / 2].Y > 2.5f * _rope.Radius);
        Assert.True(Gap(_rope, below) > 0.9f * (_rope.Radius + below.Radius), $"{Gap(_rope, below)}");

        hook.MoveTo(Axis.Z, -40, 1);
        Frames.RunFor(3);
        Assert.Equal(_rope.Radius, _rope.Particles[Rope.ParticleCount / 2].Y, 0.02f);
    }

    /// <summary>How near the middle of one rope comes to the other's, link by link.</summary>
    private static float Gap(Rope a, Rope b) => Math.Min(Nearest(a, b), Nearest(b, a));

    private static float Nearest(Rope a, Rope b)
    {
        var links = b.Particles.ToArray();
        return a.Particles.ToArray().Min(point => links.Zip(links[1..]).Min(link =>
        {
            var along = link.Second - link.First;
            float share = Math.Clamp(Vector3.Dot(point - link.First, along) / along.LengthSquared(), 0, 1);
            return Vector3.Distance(point, link.First + along * share);
        }));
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

        Assert.Equal(paysOut, _rope.Particles[Rope.ParticleCount / 2].Y < 0.2f);
    }
}
