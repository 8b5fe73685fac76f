/*
 * Checks the shared helpers on their own, without starting the game: the singleton base, delayed
 * calls and routines, the object pool, shuffling and snapping. Most tests build what they need in
 * the scene, advance time with Frames and compare the recorded calls or final state. ChangeScene
 * serves those about what outlives a scene.
 */
using Core.Helper;
using Tilwick.CoroutineSystem;

namespace Tarrowin.Tests.Shell;

public class UtilityTests
{
    [GameFact]
    public void TheShellsSingletonRemovesDuplicatesAndOutlivesItsScene()
    {
        Assert.True(Kept.IsNull);
        // Reading Instance creates the object when there is none, so the one added next is the
        // duplicate that has to go.
        var first = Kept.Instance;

        var second = Scene.Create("Second").Add<Kept>();
        ChangeScene();

        Assert.True(Kept.isTemporaryInstance);
        Assert.False(second.IsAlive);
        Assert.Same(first, Kept.Instance);
        // One Init is expected despite the duplicate, the scene change and the repeated reads of
        // Instance.
        Assert.Equal(1, first.Inits);
    }

    [GameFact]
    public void DelayedCallsFollowTheirClocksAndDieWithTheScene()
    {
        var calls = new List<string>();
        CoroutineManager.DoAfterGivenTime(1, () => calls.Add("old scene"));
        ChangeScene();

        // With game time halted, fixed updates wait while unscaled time runs on. That is why
        // "real" comes before "step", although it was asked for later.
        Clock.TimeScale = 0;
        CoroutineManager.DoAfterFixedUpdate(() => calls.Add("step"));
        CoroutineManager.DoAfterGivenUnscaledTime(0.5f, () => calls.Add("real"));
        CoroutineManager.StopChildCoroutine(CoroutineManager.DoAfterGivenTime(0.1f, () => calls.Add("stopped")));
        Frames.RunFor(1);
        Clock.TimeScale = 1;
        // Two seconds of game time would be enough for both the call of the old scene and the
        // stopped one, so their absence shows that they were cancelled.
        Frames.RunFor(2);

        Assert.Equal(["real", "step"], calls);
    }

    [GameFact]
    public void RoutinesInASequenceRunOneAfterAnother()
    {
        var calls = new List<string>();

        // The slow routine comes first on purpose: run side by side, "quick" would be recorded a
        // second before it.
        CoroutineManager.StartChildCoroutine(
            CoroutineManager.Instance.ProcessMultipleCoroutines([Say("slow", 1), Say("quick", 0)], () => calls.Add("done")));
        Frames.RunFor(2);

        Assert.Equal(["slow", "quick", "done"], calls);

        IEnumerator<Wait> Say(string word, float after)
        {
            yield return Wait.Seconds(after);
            calls.Add(word);
        }
    }

    [GameFact]
    public void APoolGrowsByThreeAndHandsOutInactiveCopies()
    {
        var container = Scene.Create("Pool").Transform;
        var hand = Scene.Create("Hand").At(5, 0, 0).Transform;
        var pool = new GenericPoolManager<Light>(new Template("Lamp", () => new SceneObject("").With(new Light())), 0, container);

        var lamp = pool.Spawn(hand, Vector3.UnitY);
        // The empty pool makes three and hands out one, so Capacity, which counts those left
        // inside, is 2. The position is the hand's (5, 0, 0) plus the offset (0, 1, 0).
        Assert.Equal((false, 2, new Vector3(5, 1, 0)), (lamp.Owner.IsActive, pool.Capacity, lamp.Transform.Position));

        lamp.Owner.SetActive(true);
        // Game time stands still here, so the lamp can only come back if the recycling delay runs
        // on unscaled time.
        Clock.TimeScale = 0;
        pool.Recycle(lamp, recycleDelay: 0.5f);
        // Recycling null must do nothing, neither throw nor add to the capacity.
        pool.Recycle(null);
        Frames.RunFor(1);
        Assert.Equal((false, 3, container), (lamp.Owner.IsActive, pool.Capacity, lamp.Transform.Parent));
    }

    [GameFact]
    public void ShufflingLeavesTheListAloneAndReachesEveryOrder()
    {
        List<char> letters = ['a', 'b', 'c'];

        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(letters.Shuffle())).ToHashSet();

        // Three letters have 3 × 2 × 1 = 6 orders, and a hundred shuffles are plenty to meet them
        // all.
        Assert.Equal(6, orders.Count);
        Assert.Equal("abc", string.Concat(letters));
    }

    /// <summary>
    /// Divided by 2 the parts are 2.5, 3.5 and -1.45. They round to 2, 4 and -1, and multiplying
    /// back gives 4, 8 and -2.
    /// </summary>
    [Fact]
    public void SnappingSendsHalvesToTheEvenMultiple() => Assert.Equal(new Vector3(4, 8, -2), new Vector3(5, 7, -2.9f).Snap(2));

    private static void ChangeScene()
    {
        Scene.Define(1, () => []);
        Scene.Load(1);
        Frames.Run();
    }

    private sealed class Kept : Helper.MonoSingleton<Kept>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
