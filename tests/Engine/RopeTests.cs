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
