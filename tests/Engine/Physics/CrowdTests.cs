/*
 * Puts crowds, heaps and piles of bodies through long runs and checks limits that hold for the
 * whole group, since starting places are random. Work done in a loop around Frames.Run happens
 * once per frame, while a callback given to EveryStep runs with the physics steps and goes on
 * until the test ends. Two tests look beyond motion, at repeatability under one seed and at memory
 * allocated per frame.
 */
using static Tarrowin.Tests.Engine.Yard;

namespace Tarrowin.Tests.Engine;

/// <summary>Scenes as hard on the solver as those of the mini-games.</summary>
public class CrowdTests
{
    [GameFact]
    public void ACrowdJostlesThroughADoorAndRidesUpOnTheFloor()
    {
        const AxisLocks Upright = AxisLocks.RotationX | AxisLocks.RotationZ;
        // The two walls are 20 wide and centred at 12.5 on either side, which leaves a door from x
        // = -2.5 to 2.5.
        Scene.Place(new SceneObject("Lobby").WithBoxCollider((60, 1, 60), at: (0, -0.45f, 34))
            .WithBoxCollider((20, 6, 1), at: (-12.5f, 3, 4.5f)).WithBoxCollider((20, 6, 1), at: (12.5f, 3, 4.5f)));
        var car = new SceneObject("Car").WithBoxCollider((13, 0.4f, 8), at: (0, -0.2f, 0))
            .WithBoxCollider((13, 6, 0.5f), at: (0, 3, -3.75f))
            .WithBoxCollider((0.5f, 6, 8), at: (-6.25f, 3, 0)).WithBoxCollider((0.5f, 6, 8), at: (6.25f, 3, 0))
            .WithKinematicBody().Drop();
        var riders = Enumerable.Range(0, 150).Select(_ => new SceneObject("Rider")
            .WithCapsuleCollider(0.55f, 3, at: (0, 1.5f, 0)).WithBody(locks: Upright | AxisLocks.PositionY)
            .At(Within(12, 0, 12) + new Vector3(0, 0, 25)).Drop()).ToList();

        // The car's open side is at z = 4 and a rider's radius is 0.55, so a centre below 3.4 is
        // wholly inside.
        bool IsInside(Body rider) => rider.Position.Z < 3.4f;
        // The condition also steers: each time it is asked, riders beyond the door get a set speed
        // towards the car, and those near or inside it only a force, so that they can be pushed
        // about.
        Frames.RunUntil(() =>
        {
            foreach (var rider in riders)
            {
                if (rider.Position.Z < 5.5f)
                    rider.AddForce(-rider.Position * 5);
                else
                    rider.Velocity = -rider.Position.Normalized() * 15;
            }

            return riders.Count(IsInside) >= 50;
        }, withinSeconds: 15);
        var inside = riders.Where(IsInside).ToList();
        // The inner walls allow centres up to 6 - 0.55 = 5.45 across and -3.5 + 0.55 = -2.95 at
        // the back, so both limits permit 0.15 of overlap.
        Assert.All(inside, rider => Assert.True(MathF.Abs(rider.Position.X) < 5.6f && rider.Position.Z > -3.1f));
        Assert.All(riders, rider => Assert.True(MathF.Abs(rider.Position.Y) < 0.001f && rider.Transform.Up.Y > 0.9999f));

        // Swaps the locks: y is freed so that the floor can lift the riders, and x and z are held
        // so that they only ride.
        inside.ForEach(rider => rider.Locks = Upright | AxisLocks.PositionX | AxisLocks.PositionZ);
        for (int frame = 1; frame <= 120; frame++)
        {
            // The cube starts the lift gently and ends it at about 75 units a second, 50 * 3 / 2
            // seconds.
            car.MoveTo(new Vector3(0, 50 * MathF.Pow(frame / 120f, 3), 0));
            Frames.Run();
            Assert.All(inside, rider => Assert.InRange(rider.Position.Y - car.Position.Y, -0.1f, 0.3f));
        }
    }

    [GameFact]
    public void BeadsAreSuckedOutOfAHeapAndDroppedBackWithoutLoss()
    {
        var beads = HeapOfBeads();
        Frames.RunFor(3);
        var pipe = new SceneObject("Pipe").WithCylinderCollider(0.3f, 3, trigger: true).At(0, 1.52f, 0).Watched();
        Frames.Run(2);
        // Takes every second bead within the pipe's radius, so the caught ones have to work their
        // way out past others that stay.
        var caught = beads.Where(bead => (bead.Position with { Y = 0 }).Length() < 0.3f).Where((_, i) => i % 2 == 0).ToList();
        Assert.True(caught.Count > 10 && pipe.Entries.Count >= 2 * caught.Count);

        foreach (var bead in caught)
        {
            bead.Transform.SetParent(pipe.Transform);
            bead.Mass /= 100;
            bead.UsesGravity = false;
        }

        // The callback reads the list anew at each step, so clearing the list further down is what
        // ends the suction.
        EveryStep(() => caught.ForEach(bead => bead.Velocity = (pipe.Transform.Position - bead.Position).Normalized() * 6));
        for (int frame = 0; frame < 180; frame++)
        {
            pipe.Owner.At(0.15f * MathF.Sin(frame / 10f), 1.52f, 0);
            Frames.Run();
        }

        int arrived = caught.Count(bead => Vector3.Distance(bead.Position, pipe.Transform.Position) < 0.4f);
        Assert.True(arrived == caught.Count, $"{arrived} of {caught.Count} arrived.");
        foreach (var bead in caught)
        {
            bead.Transform.SetParent(null);
            bead.UsesGravity = true;
            // A change of velocity does not depend on mass, so it may come before the mass is
            // restored.
            bead.AddForce(Vector3.Down * 7.5f, ForceMode.VelocityChange);
            bead.Mass *= 100;
        }

        caught.Clear();
        Frames.RunFor(4);
        // A bead of radius 0.06 rests with its centre at 0.06, so 0.055 leaves room for a slight
        // overlap but not for a fall through the floor.
        Assert.All(beads, bead => Assert.InRange(bead.Position.Y, 0.055f, 0.8f));
        Assert.All(beads, bead => Assert.True(bead.Velocity.Length() < 0.2f));
    }

    [GameFact]
    public void AShakenSievePassesTheSmallCoinsAndNoneOfTheLarge()
    {
        var frame = new SceneObject("Sieve").WithWallColliders((2.1f, 3, 2.1f), 0.2f, at: (0, 1.45f, 0));
        for (int bar = -2; bar <= 2; bar++)
        {
            // Bars 0.06 thick at a spacing of 0.36 leave square holes of 0.3, with a diagonal of
            // 0.42. Small coins, 0.22 across, fit through; large ones, 0.48 across, do not even on
            // edge.
            frame.WithBoxCollider((0.06f, 0.06f, 2.1f), at: (bar * 0.36f, 0, 0));
            frame.WithBoxCollider((2.1f, 0.06f, 0.06f), at: (0, 0, bar * 0.36f));
        }

        var sieve = frame.WithKinematicBody().Drop();
        List<Body> Coins(int count, float radius) => [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Coin")
            .WithCylinderCollider(radius, 0.05f).WithBody().At(Within(0.7f, 0.7f, 0.7f) + Vector3.Up * 1.5f).Drop())];
        var (small, large) = (Coins(30, 0.11f), Coins(14, 0.24f));
        Frames.RunFor(2);
        // Some small coins must still lie on the bars, or the shaking would have nothing to prove.
        Assert.Contains(small, coin => coin.Position.Y > 0);

        int step = 0;
        EveryStep(() =>
        {
            // Integer division keeps the heading for 8 steps and then reverses it, a stroke of 8 *
            // 0.0825 = 0.66 each way. Every 80 steps the line of shaking turns by 50 degrees.
            var heading = Quaternion.Euler(0, step++ / 8 * 180 + step / 80 * 50, 0);
            sieve.MoveTo(sieve.Position + heading * Vector3.Right * 0.0825f);
        });
        Frames.RunUntil(() => small.All(coin => coin.Position.Y < -0.5f), withinSeconds: 30);
        Frames.RunFor(10);

        Assert.All(large, coin => Assert.True(coin.Position.Y > -0.2f, $"{coin.Position}"));
    }

    [GameFact]
    public void AFastBallBouncesOffTheRimOfACupAndStaysInIt()
    {
        Floor();
        Scene.Place(new SceneObject("Cup").WithTubeColliders(0.4f, 0.6f, height: 1.5f, thickness: 0.04f).At(0, 0, 10));
        var diary = Ball(0.15f).WithSurface(bounce: 0.4f).Watched();
        var ball = diary.Get<Body>();
        var rim = new Vector3(0, 1.5f, 10.6f);
        var flight = new Vector3(0, -18, 12);
        // Runs the flight backwards by 0.2 seconds from the moment of impact: 0.02 is half of 0.2
        // squared, and the velocity gets back what gravity will add. The offset from the rim is
        // 0.15 long, the ball's radius, and points to the inside of the cup.
        ball.Position = rim + new Vector3(0, 0.06f, -0.137f) - flight * 0.2f + Physics.Gravity * 0.02f;
        ball.Velocity = flight - Physics.Gravity * 0.2f;

        Frames.RunFor(4);

        AssertNear(rim, diary.Contacts[0].Point, 0.1f);
        AssertNear((0, 0.15f, 10), ball.Position, 0.3f);
    }

    [GameTheory]
    [InlineData(-9.81f)]
    [InlineData(-60f)]
    public void ThinDisksTumbleIntoAPileThatLiesStill(float gravity)
    {
        Physics.Gravity = new Vector3(0, gravity, 0);
        Floor();
        var disks = Enumerable.Range(0, 24).Select(_ => new SceneObject("Disk").WithBoxCollider((0.45f, 0.03f, 0.45f)).WithBody()
            .At(Within(0.5f, 0, 0.5f) + Vector3.Up * 1.2f).Turned(Rng.Range(0, 40), Rng.Range(0, 360)).Drop()).ToList();

        Frames.RunUntil(() => disks.All(disk => disk.IsSleeping), withinSeconds: 10);

        // Disks are 0.03 thick, so the lower limit would catch one that had sunk through the
        // floor.
        Assert.All(disks, disk => Assert.InRange(disk.Get<Collider>().Bounds.Min.Y, -0.01f, 0.5f));
        Assert.All(disks, disk => Assert.True(disk.Position.Length() < 3));
    }

    [Fact]
    public void OneSeedGivesTheSamePositions()
    {
        string first = Isolation.Run(PrintAHeap, "7");
        Assert.Equal(first, Isolation.Run(PrintAHeap, "7"));
        // A second seed has to differ, or output that ignored the seed would pass as repeatable.
        Assert.NotEqual(first, Isolation.Run(PrintAHeap, "8"));
    }

    [GameFact]
    public void StepsAndCastsAllocateNothing()
    {
        var beads = HeapOfBeads();
        Scene.Place(Zone(0.5f));
        // The constant push keeps a bead awake, so the measured frames still have contacts to
        // solve.
        EveryStep(() => beads[0].AddForce(Vector3.Right));
        // Lets buffers grow to their working size before the count begins.
        Frames.RunFor(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            Frames.Run();
            // Alternates between radius 0 and 0.1, which covers both a ray and a sphere.
            Physics.CastSphere(new Ray(Vector3.Up, Vector3.Down), 0.1f * (frame % 2), out _);
        }

        // Over 100 frames 2000 bytes are 20 a frame, less than the smallest object on a 64-bit
        // runtime, so one allocation per frame already fails.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    private static void PrintAHeap(string seed)
    {
        // The seed must be set before the heap is built, because the beads' places are drawn at
        // random.
        Rng.Seed(int.Parse(seed));
        var beads = HeapOfBeads();
        Frames.RunFor(2);
        beads.ForEach(bead => Console.WriteLine(bead.Position));
    }

    private static List<Body> HeapOfBeads()
    {
        Scene.Place(new SceneObject("Tub").WithWallColliders((1.1f, 4, 1.1f), 0.05f, at: (0, 2, 0), floor: true));
        return [.. Enumerable.Range(0, 200).Select(_ => Ball(0.06f).At(Within(0.45f, 0.7f, 0.45f) + Vector3.Up).Drop())];
    }
}
