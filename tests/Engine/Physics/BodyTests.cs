/*
 * Runs rigid bodies through simulated seconds and compares where they end up with values worked
 * out by hand. Tests build objects with the helpers of Yard, turn them into bodies with Drop or
 * Watched, and advance time through Frames. Physics advances in steps of 0.02 seconds while frames
 * last a sixtieth, so a second holds 50 steps and 60 frames. Gravity, layer collisions and the
 * time scale are static settings, which a test changes before the frames that depend on them.
 */
using static Tarrowin.Tests.Engine.Yard;

namespace Tarrowin.Tests.Engine;

public class BodyTests
{
    /// <summary>
    /// The speeds are what a push of 10 on a mass of 2 gives in one step of 0.02 seconds: 10 / 2 *
    /// 0.02 = 0.1 for a force, 10 * 0.02 = 0.2 for an acceleration, 10 / 2 = 5 for an impulse, and
    /// 10 for a plain change of velocity.
    /// </summary>
    [GameTheory]
    [InlineData(ForceMode.Continuous, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void AForceActsOnceAndDragTakesItsShareEachStep(ForceMode mode, float speed)
    {
        var body = new SceneObject("Ball").WithSphereCollider(1).WithBody(mass: 2, drag: 1, gravity: false).Drop();
        body.AddForce(new Vector3(10, 0, 0), mode);
        Frames.RunFor(1);
        // Drag 1 divides the speed by 1 + 1 * 0.02 in each of 50 steps, about 2.69 in all, so an
        // impulse's 5 ends near 1.86. A force that acted in more than one step would end higher.
        AssertNear((speed / MathF.Pow(1.02f, 50), 0, 0), body.Velocity, 1e-4f);
    }

    [GameTheory]
    [InlineData(0.1f, -9.81f)]
    [InlineData(0.1f, -100f)]
    [InlineData(1f, -100f)]
    [InlineData(20f, -30f)]
    public void EveryShapeComesToRestOnTheFloorAndNotInIt(float size, float gravity)
    {
        Physics.Gravity = new Vector3(0, gravity, 0);
        Floor(size * 100);
        Vector3[] wedge = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(0, 1, 1)];
        SceneObject[] things =
        [
            new SceneObject("Box").WithBoxCollider((1, 0.3f, 1.5f)),
            new SceneObject("Sphere").WithSphereCollider(0.5f),
            new SceneObject("Capsule").WithCapsuleCollider(0.3f, 1.5f, roll: 90),
            new SceneObject("Cylinder").WithCylinderCollider(0.6f, 0.2f),
            new SceneObject("Wedge").WithConvexCollider(wedge),
            new SceneObject("Hammer").WithBoxCollider((0.2f, 0.2f, 2))
                .With(new SceneObject("Head").WithBoxCollider((1, 0.4f, 0.4f)).At(0, 0, 1)),
        ];
        // Distances grow with the size, so that neighbours stay clear of each other, and the turn
        // keeps the shapes from starting flat on a face.
        var bodies = things.Select((thing, i) =>
            thing.Scaled(size).At(i * 6 * size, 5 * size, 0).Turned(20, 30, 10).WithBody(angularDrag: 2).Drop()).ToList();

        Frames.RunUntil(() => bodies.All(body => body.IsSleeping), withinSeconds: 20);

        // Takes the lowest point over child colliders too, since the hammer's head may be what
        // touches. The limits do not scale with size: 0.006 deep is as much as the largest shape
        // may sink.
        Assert.All(things, thing =>
            Assert.InRange(thing.FindAllInChildren<Collider>().Min(collider => collider.Bounds.Min.Y), -0.006f, 0.002f));
    }

    [GameFact]
    public void LocksAndKinematicHoldABodyUntilTheyAreLifted()
    {
        var body = Ball().Drop();
        body.Locks = AxisLocks.All;
        Frames.RunFor(2);
        // With only y locked, the x part of the velocity carries the body 1 unit in a second,
        // while the y part and gravity do nothing.
        body.Locks = AxisLocks.PositionY;
        body.Velocity = new Vector3(1, 1, 0);
        Frames.RunFor(1);
        AssertNear((1, 0, 0), body.Position);

        body.Locks = AxisLocks.None;
        body.IsKinematic = true;
        // This velocity must neither move the kinematic body nor come back later: once released it
        // falls from rest by 9.81 / 2 = 4.905, with x still at 1.
        body.Velocity = Vector3.One;
        Frames.RunFor(2);
        AssertNear((1, 0, 0), body.Position);

        body.IsKinematic = false;
        Frames.RunFor(1);
        AssertNear((1, -4.905f, 0), body.Position, 0.06f);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyABodysOwnMoveCarriesWhatLiesOnIt(bool movesThroughBody)
    {
        var tray = new SceneObject("Tray").WithBoxCollider((20, 1, 20)).WithKinematicBody().Drop();
        var crate = Crate().At(0, 1, 0).Drop();
        Frames.RunUntil(() => crate.IsSleeping);

        for (int frame = 1; frame <= 120; frame++)
        {
            // MoveTo gives the tray a motion that friction passes on to the crate. Writing the
            // transform merely puts the tray elsewhere, so the crate stays at x = 0, still above a
            // tray 20 wide.
            if (movesThroughBody)
                tray.MoveTo(new Vector3(frame / 60f, 0, 0));
            else
                tray.Transform.Position = new Vector3(frame / 60f, 0, 0);
            Frames.Run();
        }

        Frames.RunFor(1);
        Assert.Equal(new Vector3(2, 0, 0), tray.Position);
        AssertNear((movesThroughBody ? 2 : 0, 1, 0), crate.Position, 0.1f);
    }

    [GameTheory]
    [InlineData("layer")]
    [InlineData("matrix")]
    [InlineData("move")]
    [InlineData("shrink")]
    [InlineData("disable")]
    [InlineData("trigger")]
    [InlineData("destroy")]
    public void ASleeperFallsWhenItsSupportGivesWay(string how)
    {
        var (shelfLayer, ghostLayer) = (Layers.Define("Shelf"), Layers.Define("Ghost"));
        Physics.SetLayersCollide(ghostLayer, Layers.Default, false);
        var shelf = Floor(4).OnLayer(shelfLayer);
        var crate = Crate().At(0, 0.5f, 0).Drop();
        // The crate has to be asleep first, because a body that is awake would fall without anyone
        // waking it.
        Frames.RunUntil(() => crate.IsSleeping);

        // No case touches the crate itself, so the change to the shelf or to the layers has to
        // wake it.
        switch (how)
        {
            case "layer": shelf.Layer = ghostLayer; break;
            case "matrix": Physics.SetLayersCollide(Layers.Default, shelfLayer, false); break;
            case "move": shelf.At(10, 0, 0); break;
            // Shrinking alone would leave a small box under the crate, so the centre also moves 2
            // units aside.
            case "shrink": shelf.Get<BoxCollider>().Size = new Vector3(0.1f); shelf.Get<Collider>().Center = new(2, 0, 0); break;
            case "disable": shelf.Get<Collider>().IsEnabled = false; break;
            case "trigger": shelf.Get<Collider>().IsTrigger = true; break;
            case "destroy": shelf.Destroy(); break;
        }

        Frames.RunFor(1);
        // A second of free fall takes the crate from 0.5 to about -4.4, whereas one that slept on
        // would still be at 0.5.
        Assert.True(crate.Position.Y < -3);
    }

    [GameFact]
    public void AChildColliderThatGrowsShovesASleeperAndABodyThatIsDestroyedLeavesScenery()
    {
        Floor();
        var bulge = new SceneObject("Bulge").WithBoxCollider((1, 2, 1), at: (0, 1, 0));
        var car = new SceneObject("Car").With(bulge).WithKinematicBody().Drop();
        var crate = Crate().At(2, 0.5f, 0).Drop();
        Frames.RunUntil(() => crate.IsSleeping);

        // The bulge widens from 1 to 6, so its side ends at x = 3 and the unit crate, first
        // touched at 1.5, is pushed until its centre is near 3.5.
        for (int frame = 0; frame <= 100; frame++)
        {
            bulge.Scaled(1 + frame * 0.05f, 1, 1);
            Frames.Run();
        }

        // Only the body component goes. The ball then lands on the bulge, 2 high, and rests at 2 +
        // 0.5, which shows that the collider still stands there.
        car.DestroyComponent();
        var ball = Ball().At(0, 4, 0).Drop();
        Frames.RunFor(2);
        Assert.InRange(crate.Position.X, 3.49f, 3.7f);
        AssertNear((0, 2.5f, 0), ball.Position, 0.02f);
    }

    [GameFact]
    public void SwitchingAllCollidersOffAndOnWhileTimeStandsStillChangesNothing()
    {
        Floor();
        var crate = Crate().At(0, 0.5f, 0).Drop();
        var ball = Ball().At(5, 9, 0).Drop();
        Frames.RunFor(1);
        var velocity = ball.Velocity;

        // With time stopped no step runs while the colliders are off, so nothing can fall through
        // the floor in between.
        Clock.TimeScale = 0;
        Scene.FindAll<Collider>().ForEach(collider => collider.IsEnabled = false);
        Frames.RunFor(1);
        Scene.FindAll<Collider>().ForEach(collider => collider.IsEnabled = true);
        Clock.TimeScale = 1;

        Assert.Equal(velocity, ball.Velocity);
        Frames.RunFor(2);
        AssertNear((0, 0.5f, 0), crate.Position, 0.01f);
        AssertNear((5, 0.5f, 0), ball.Position, 0.02f);
    }

    [GameFact]
    public void OverlappingSpawnsPartGently()
    {
        Floor();
        var crates = Enumerable.Range(0, 12).Select(_ => Crate().At(Within(0.3f, 0.3f, 0.3f) + Vector3.Up).Drop()).ToList();
        // Shares its centre with the first crate, so the offset between the two centres gives no
        // direction in which to part them.
        crates.Add(Crate().At(crates[0].Position).Drop());

        for (int frame = 0; frame < 240; frame++)
        {
            Frames.Run();
            // Checked in each frame, because a violent burst could be over and settled by the end.
            Assert.All(crates, crate => Assert.True(crate.Velocity.Y < 2 && crate.Position.Length() < 6));
        }

        // Unit crates that lie face to face have centres 1 apart, so 0.95 lets them overlap by a
        // twentieth.
        Assert.All(crates, a => Assert.All(crates, b => Assert.True(a == b || Vector3.Distance(a.Position, b.Position) > 0.95f)));
    }

    [GameTheory]
    [InlineData(0.5f, 2f)]
    [InlineData(0.05f, 2f)]
    [InlineData(0.15f, 40f)]
    public void ABouncyBallGetsBackItsShareOfTheHeightAndEachBounceIsOneCollision(float radius, float height)
    {
        var floor = Floor().Add<Diary>();
        var diary = Ball(radius).WithSurface(bounce: 0.8f).At(3, height + radius, 0).Watched();
        var ball = diary.Get<Body>();

        for (int bounce = 1; bounce <= 3; bounce++)
        {
            // Waits for the rise after the impact and then for the end of the rise, so the height
            // below is read at the peak.
            Frames.RunUntil(() => ball.Velocity.Y > 0);
            Frames.RunUntil(() => ball.Velocity.Y <= 0);
            // Keeping 0.8 of the speed keeps 0.8 * 0.8 = 0.64 of the height: from 2 the peaks are
            // 1.28, 0.82 and 0.52. The radius comes off because Position is the ball's centre.
            Assert.InRange((ball.Position.Y - radius) / height / MathF.Pow(0.64f, bounce), 0.9f, 1.1f);
            Assert.Equal(bounce, diary.Contacts.Count);
        }

        AssertNear((3, 0, 0), diary.Contacts[0].Point, 0.02f);
        AssertNear(Vector3.Up, diary.Contacts[0].Normal, 0.01f);
        Assert.Same(floor.Owner, diary.Contacts[0].OtherObject);
        Assert.Same(ball.Owner, floor.Contacts[0].OtherObject);
        Frames.RunUntil(() => ball.IsSleeping, withinSeconds: 40);
    }

    [GameFact]
    public void FrictionStopsASlideAndOneLongTouchIsOneCollision()
    {
        Floor();
        var rough = Crate().At(0, 0.5f, 0).Watched();
        var slippery = Crate().WithSurface(friction: 0).At(0, 0.5f, 5).Drop();
        Frames.RunFor(0.2f);
        rough.Get<Body>().Velocity = slippery.Velocity = new Vector3(5, 0, 0);

        Frames.RunFor(3);
        // Waking a body that has come to rest must carry on the old touch and not report a new
        // one.
        rough.Get<Body>().WakeUp();
        Frames.RunFor(0.2f);

        // Friction of 0.6 stops a speed of 5 after v * v / (2 * 0.6 * g) = 2.12 units. That slide
        // lasts about 0.85 seconds, or 42 steps.
        Assert.Equal(25 / (2 * 0.6f * 9.81f), rough.Transform.Position.X, 0.1f);
        Assert.Equal(5, slippery.Velocity.X, 0.05f);
        Assert.Single(rough.Contacts);
        Assert.True(rough.Stays > 40);
    }

    [GameFact]
    public void FastBallsAreStoppedByAThinWallAndNoticedByAThinTrigger()
    {
        Scene.Place(new SceneObject("Wall").WithBoxCollider((400, 400, 0.02f)).At(0, 0, 10));
        var gate = new SceneObject("Gate").WithBoxCollider((400, 400, 0.02f), trigger: true).At(0, 0, 5).Watched();
        var balls = Enumerable.Range(0, 60).Select(i => Ball(0.05f).At(i - 30, 0, Rng.Value).Drop()).ToList();
        // At 150 a ball covers 3 units in one step, far more than wall and ball are thick, so
        // testing only the poses at the ends of steps would miss both. Even at 15 it reaches the
        // wall within the second.
        balls.ForEach(ball => ball.Velocity = new Vector3(0, Rng.Range(-20f, 20), Rng.Range(15f, 150)));

        Frames.RunFor(1);

        Assert.All(balls, ball => Assert.InRange(ball.Position.Z, 9.5f, 10));
        Assert.Equal(60, gate.Entries.Count(entry => entry == "enter Ball"));
        Assert.Equal(60, gate.Entries.Count(entry => entry == "exit Ball"));
    }

    [GameFact]
    public void ABodyIsDrawnMovingEvenlyAndDrawingLeavesItsTruePoseAlone()
    {
        Physics.Gravity = Vector3.Zero;
        var ball = Ball().Drop();
        ball.Velocity = new Vector3(6, 0, 0);
        Frames.Run(3);

        var drawn = new List<float>();
        // Reads the position while drawing, where it has to advance 6 / 60 = 0.1 in each frame.
        // Raw steps would show 0.12 in most frames and 0 in the others.
        for (int frame = 0; frame < 57; frame++)
            GameLoop.Step(draw: () => drawn.Add(ball.Position.X));

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(0.1f, pair.Second - pair.First, 0.001f));
        // After 3 + 57 frames a full second has passed, and outside drawing the position is again
        // the simulated one.
        AssertNear((6, 0, 0), ball.Position);
    }

    [GameFact]
    public void WhatIsNotANumberNeverReachesTheSolver()
    {
        Floor();
        var ball = Ball().At(0, 1, 0).Drop();
        var crate = Crate().At(5, 0.5f, 0).Drop();
        Frames.Run(2);
        // One assignment feeds the bad value in twice, as a velocity and as a position. The ball
        // must land as if neither had happened.
        ball.Velocity = crate.Position = new Vector3(float.NaN);
        Frames.RunFor(1);
        AssertNear((0, 0.5f, 0), ball.Position, 0.01f);
    }
}
