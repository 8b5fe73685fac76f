/*
 * Checks tweens, sequences, curves and easing by running frames for a set time and comparing where
 * the target has got to. Thing supplies a fresh target, and Then or Call callbacks record what
 * completed and in which order. Tween.RunningCount shows whether anything is left over. Where no
 * ease is named, the expected values show a tween three quarters done at half time.
 */
namespace Tarrowin.Tests.Engine;

public class TweenTests
{
    private static Transform Thing() => Scene.Place(new SceneObject("Thing")).Transform;

    /// <summary>
    /// The Back and Elastic rows lie outside 0 to 1, so amounts must not be clamped. InBounce
    /// mirrors OutBounce: 1 - 0.7656 = 0.2344.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InBounce, 0.5f, 0.2344f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float time, float amount) =>
        Assert.Equal(amount, ease.Evaluate(time), 1e-3f);

    [Fact]
    public void ACurvePassesThroughItsKeysAndStaysBetweenThem()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.6f, 1.2f), (1, 1));

        // Times before the first key and after the last hold the end values, so -1 gives 0 and 2
        // gives 1.
        Assert.Equal([0, 1, 1.2f, 1], new[] { -1, 0.1f, 0.6f, 2 }.Select(curve.Evaluate));
        // A smooth curve could swing past its keys; the top key, 1.2, is the limit here.
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.2f));
    }

    [GameFact]
    public void ATweenStartsFromWhereItsDelayFindsItAndEndsExactly()
    {
        var thing = Thing();
        int completions = 0;
        thing.MoveTo(Axis.X, 0.3f, seconds: 1).Delayed(0.5f).Then(() => completions++);

        Frames.RunFor(0.25f);
        // Moved during the delay, so the tween must read its start only when the delay ends.
        thing.Position = new Vector3(100.3f, 7, 0);
        Frames.RunFor(0.75f);
        // Half a second into the move, three quarters of the 100 units are covered, leaving 0.3 +
        // 25. Only X is driven, so the Y of 7 set meanwhile stays.
        Assert.Equal(25.3f, thing.Position.X, 1e-3f);

        Frames.RunFor(0.5f);
        Assert.Equal((new Vector3(0.3f, 7, 0), 1, 0), (thing.Position, completions, Tween.RunningCount));
    }

    [GameFact]
    public void ATweenOutlivesDeactivationButDiesSilentlyWithItsTarget()
    {
        var (hidden, doomed) = (Thing(), Thing());
        var completed = new List<string>();
        hidden.ScaleTo(2, 1).Then(() => completed.Add("hidden"));
        doomed.ScaleTo(2, 1).Then(() => completed.Add("doomed"));
        new Sequence().Pause(0.5f).Next(doomed.ScaleTo(3, 0.1f)).Then(() => completed.Add("sequence"));
        Tween.After(1, () => completed.Add("tied")).TiedTo(doomed.Owner);

        hidden.Owner.SetActive(false);
        doomed.Owner.Destroy();
        // Only the hidden thing's tween is left: destroying the target also ends the sequence that
        // would scale it and the timer tied to its owner, before any frame runs.
        Assert.Equal(1, Tween.RunningCount);
        Frames.RunFor(1);

        Assert.Equal(["hidden"], completed);
    }

    [GameFact]
    public void UnscaledTweensIgnoreTheTimeScaleButNotAPause()
    {
        var ad = Thing();
        ad.Owner.RunsWhilePaused = true;
        var calls = new List<string>();
        Tween.After(0.1f, () => calls.Add("game"));
        Tween.After(0.1f, () => calls.Add("unscaled")).Unscaled();
        ad.ScaleTo(2, 0.1f).Unscaled().Then(() => calls.Add("ad"));

        // Stays 0 to the end, so the game timer never fires. During the pause only the ad
        // advances, because its owner runs while paused; the unscaled timer follows once the pause
        // is over, which fixes the order of calls.
        Clock.TimeScale = 0;
        using (App.Pause())
            Frames.RunFor(1);
        Frames.RunFor(1);

        Assert.Equal(["ad", "unscaled"], calls);
    }

    [GameFact]
    public void StoppingAndCompletingGoByTarget()
    {
        var (stopped, completed) = (Thing(), Thing());
        var calls = new List<string>();
        new Sequence().Next(stopped.MoveTo(Vector3.One, 1)).Call(() => calls.Add("stopped"));
        completed.MoveTo(Vector3.One, 1).Delayed(5).Then(() => calls.Add("completed"));
        completed.ScaleTo(2, 1).ThereAndBack();
        Frames.RunFor(0.5f);

        stopped.StopTweens();
        // Finishes even a tween still in its delay and runs its callback. The there-and-back scale
        // finishes at its start, 1, not at 2.
        completed.CompleteTweens();
        Frames.RunFor(10);

        // Stopping leaves the object where it was, three quarters of the way, and the sequence's
        // call never runs.
        Assert.Equal(0.75f, stopped.Position.X, 1e-3f);
        Assert.Equal((Vector3.One, Vector3.One), (completed.Position, completed.LocalScale));
        Assert.Equal(["completed"], calls);
    }

    /// <summary>
    /// One pass lasts 2.5 seconds: to 2 in the first second, a call, half a second's rest, then to
    /// 6. A restart is back at 0 at 2.5 and calls again at 3.5. Running back, it is at 6 at 2.5 and
    /// would not pass the call again before 4, so it counts 1.
    /// </summary>
    [GameTheory]
    [InlineData(false, new[] { 1f, 2, 2, 4, 0, 1, 2 }, 2)]
    [InlineData(true, new[] { 1f, 2, 2, 4, 6, 4, 2 }, 1)]
    public void ALoopedSequenceRestartsOrRunsBack(bool yoYo, float[] everyHalfSecond, int expectedCalls)
    {
        var thing = Thing();
        int calls = 0;
        new Sequence()
            .Next(thing.MoveTo(Axis.X, 2, 1).Eased(Ease.Linear))
            .Alongside(thing.ScaleTo(3, 0.5f))
            .Call(() => calls++)
            .Pause(0.5f)
            .Next(thing.MoveTo(Axis.X, 6, 1).Eased(Ease.Linear))
            .Forever(yoYo);

        foreach (float x in everyHalfSecond)
        {
            Frames.RunFor(0.5f);
            Assert.Equal(x, thing.Position.X, 1e-3f);
        }

        Assert.Equal((expectedCalls, 1), (calls, Tween.RunningCount));
    }

    [GameFact]
    public void TurnsTakeTheShortWayUnlessTheySpin()
    {
        var (shortest, added, spun) = (Thing(), Thing(), Thing());
        shortest.TurnTo(new Vector3(0, 300, 0), 1).Eased(Ease.Linear);
        added.TurnBy(new Vector3(0, 500, 0), 1).Eased(Ease.Linear);
        spun.SpinLocalTo(new Vector3(0, 360, 0), 0.25f)
            .Then(() => spun.SpinLocalTo(new Vector3(0, 360, 0), 1).Eased(Ease.Linear));

        Frames.RunFor(0.5f);

        // 300 is reached backwards by 60, so halfway is -30, or 330. Adding 500 gives 250 at half
        // time. The second spin starts at 0.25 and has done a quarter of its 360, which is 90.
        Assert.Equal([330, 250, 90], new[] { shortest, added, spun }.Select(thing => MathF.Round(thing.EulerAngles.Y)));
    }

    [GameFact]
    public void APathIsPacedByDistance()
    {
        var (straight, smooth) = (Thing(), Thing());
        Vector3[] points = [new(1, 0, 0), new(1, 3, 0)];
        straight.MoveAlong(points, 1).Eased(Ease.Linear);
        smooth.MoveSmoothlyAlong(points, 1).Eased(Ease.Linear);

        Frames.RunFor(0.5f);
        // The path from the origin is 1 + 3 = 4 long, so half time is 2 along it: the corner, then
        // 1 up.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), straight.Position), 1e-3f);
        // The smooth path rounds the corner and swings a little beyond x = 1.
        Assert.InRange(smooth.Position.X, 1.02f, 1.2f);

        Frames.RunFor(0.5f);
        Assert.Equal((points[1], points[1]), (straight.Position, smooth.Position));
    }

    [GameFact]
    public void AShakeKeepsToItsStrengthAndEndsWhereItBegan()
    {
        var book = Thing();
        var place = book.Position = new Vector3(1, 2, 3);
        var offsets = new List<Vector3>();
        book.Shake(0.45f, new Vector3(0.375f, 0, 0), vibrato: 30, randomness: 30)
            .OnUpdate(() => offsets.Add(book.Position - place));

        Frames.RunFor(1);

        // The shake must reach a fair way to both sides without passing its strength of 0.375.
        Assert.InRange(offsets.Max(offset => offset.X), 0.15f, 0.376f);
        Assert.InRange(offsets.Min(offset => offset.X), -0.376f, -0.15f);
        Assert.All(offsets, offset => Assert.Equal((0, 0), (offset.Y, offset.Z)));
        Assert.Equal(place, book.Position);
    }

    [GameFact]
    public void AGlidingBodyCarriesItsRiderAndHasArrivedWhenItSaysSo()
    {
        var floor = new Body { IsKinematic = true };
        Scene.Place(new SceneObject("Floor").With(new BoxCollider { Size = new Vector3(5, 1, 5) }).With(floor));
        var rider = Scene.Place(new SceneObject("Rider").At(0, 1, 0).With(new BoxCollider()).With(new Body()));
        float arrivedAt = 0;
        // The position is read inside the callback, so the body itself must already be at 50 when
        // completion is announced.
        var rise = floor.GlideTo(Axis.Y, 50, 2).Eased(Ease.InCubic).Then(() => arrivedAt = floor.Position.Y);

        Frames.RunFor(1.9f);
        // The rider starts 1 above the floor's centre and must keep close to that. The ease is
        // fastest at the end, 3 * 50 / 2 = 75 units a second, so this looks while the floor is
        // rising quickly.
        Assert.InRange(rider.Transform.Position.Y - floor.Position.Y, 0.8f, 1.3f);

        Frames.RunUntil(() => !rise.IsRunning);
        Assert.Equal(50, arrivedAt);
    }

    [GameFact]
    public void AFaultyTweenIsLoggedOnceAndTheOthersGoOn()
    {
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException());
        var thing = Thing();
        thing.ScaleTo(2, 1);

        Frames.RunFor(1);

        // One exception over a whole second of frames means the faulty tween is dropped after its
        // first failure.
        Assert.Single(Isolation.TakeLoggedExceptions());
        Assert.Equal(2, thing.LocalScale.X);
    }

    [GameFact]
    public void RunningTweensAndAnimatorsAllocateNothing()
    {
        var thing = Thing();
        new Sequence().Next(thing.MoveTo(Axis.X, 1, 0.1f)).Next(thing.Shake(0.1f, 1)).Forever();
        var animator = new Animator();
        animator.Add(new Clip("Nod", 0.2f).Looping().Pitch(thing.Owner, (0, 0), (0.2f, 9)).Event(0.1f, () => { }))
            .OnTrigger("Never", goTo: "Nod");
        thing.Owner.Add(animator);
        // Lets first-use allocations happen before counting. The loop lasts 0.2 seconds, so its
        // restarts are covered as well.
        Frames.Run(60);

        // Counts this thread alone, and the assertion compares exactly, so a single allocated
        // object in 60 frames fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames.Run(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
