/*
 * Pins the order in which components hear their callbacks as objects are placed, switched, paused,
 * destroyed and replaced by a new scene. Each Probe appends its name and the callback to the
 * shared list Heard, and Hears compares that whole list with the expected one and then empties it.
 * An assertion therefore covers just what happened since the list was last emptied, and a test
 * that skips uninteresting callbacks has to clear the list itself.
 */
namespace Tarrowin.Tests.Engine;

public class LifeCycleTests
{
    private static readonly List<string> Heard = [];

    [GameFact]
    public void ATreeWakesParentsFirstAndStepsInTheOrderOfEnabling()
    {
        var (a, b) = (new Probe("a"), new Probe("b"));
        Scene.Place(new SceneObject("Root").With(a).With(new Probe("off") { IsEnabled = false })
            .With(new SceneObject("Child").With(b), new SceneObject("Asleep").With(new Probe("asleep")).Inactive()));
        // The disabled probe still wakes, because waking depends on the object being active and
        // not on IsEnabled. The probe under the inactive object hears nothing.
        Hears("a wake", "a enable", "off wake", "b wake", "b enable");

        Frames.Run();
        Hears("a start", "b start", "a frame", "b frame");

        // Switching off and on moves a behind b in the stepping order, and brings no second start.
        a.IsEnabled = false;
        a.IsEnabled = true;
        Frames.Run();
        Hears("a disable", "a enable", "b frame", "a frame");
    }

    [GameFact]
    public void AComponentThatSwitchesItsObjectOffWhileWakingIsNeverEnabled()
    {
        var root = new SceneObject("Root");
        // Woke runs inside a's wake, so the object is already inactive when a would be enabled and
        // b woken. Activation later picks up both steps without waking a again.
        root.With(new Probe("a") { Woke = () => root.SetActive(false) }).With(new Probe("b"));
        Scene.Place(root);
        Hears("a wake");

        root.SetActive(true);
        Hears("a enable", "b wake", "b enable");
    }

    [GameFact]
    public void DestroyingDisablesAndHidesAtOnceAndRemovesAtTheEndOfTheFrame()
    {
        var (older, newer) = (new Probe("older"), new Probe("newer"));
        var root = Scene.Place(new SceneObject("Root").With(older).With(new SceneObject("Child").With(newer)));
        Frames.Run();
        Assert.Equal([newer, older], Scene.FindAll<Probe>());
        Heard.Clear();

        // Destruction has two stages: disabling and hiding happen at once, but the destroy
        // callback waits until the frame's steps are over, hence "older frame" before "newer
        // destroy".
        newer.Owner.Destroy();
        Hears("newer disable");
        Assert.False(newer.IsAlive);
        Assert.Equal([older], Scene.FindAll<Probe>(includeInactive: true));
        Assert.Equal([older], root.FindAllInChildren<Probe>(includeInactive: true));
        Assert.Null(root.Transform.FindChild("Child"));

        Frames.Run();
        Hears("older frame", "newer destroy");
        Assert.Empty(root.Transform.Children);

        root.DestroyAfter(0.5f);
        // Frames last a sixtieth of a second, so half a second takes 30.
        Assert.Equal(30, Frames.RunUntil(() => !root.IsAlive));
    }

    [GameFact]
    public void ASceneLoadKeepsOnlyWhatAskedToBeKept()
    {
        Scene.BeforeFirstScene += () => Scene.Create("Service").IsKeptAcrossScenes = true;
        Scene.Define(0, () => [new SceneObject("Splash")]);
        Scene.Define(1, () => [new SceneObject("Game")]);
        Scene.Begin();

        Scene.Load(1);
        Frames.Run();

        Assert.Equal(["Service", "Game"], Scene.Objects.Select(other => other.Name));
    }

    [GameFact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // The entry "a wake" is added before the throw, and enabling must follow in spite of it.
        Scene.Place(new SceneObject("Root").With(new Probe("a") { Woke = () => throw new InvalidOperationException("Boom") }));

        Hears("a wake", "a enable");
        Assert.Contains("Boom", Assert.Single(Isolation.TakeLoggedExceptions()));
    }

    [GameFact]
    public void OverlappingPausesGiveOneNoticeEachWayAndQuitComesBeforeDisable()
    {
        Scene.Create("Root").Add(new Probe("a"));
        Frames.Run();
        Heard.Clear();

        // The two pauses overlap, so the probe hears one True for both and no False until the
        // second ends. Disposing ad twice must count once, or it would end the other pause too.
        var (ad, minimised) = (App.Pause(), App.Pause());
        Frames.RunFor(1);
        ad.Dispose();
        ad.Dispose();
        Hears("a pause True");
        Assert.Equal(1, Clock.UnscaledTime - Clock.Time, 0.001);

        minimised.Dispose();
        App.Quit();
        Frames.Run();
        Hears("a pause False", "a quit", "a disable", "a destroy");
    }

    [GameFact]
    public void RoutinesStartAtOnceWaitOnTheirOwnClockAndDieWithTheirObject()
    {
        // The host is disabled and its routine runs all the same; what ends a routine below is its
        // object going inactive.
        var host = Scene.Create("Host").Add(new Probe("host") { IsEnabled = false });
        Heard.Clear();
        var routine = host.StartRoutine(Story());
        Hears("begun");

        // With game time stopped, a wait of zero seconds still ends on the next frame and the real
        // wait still takes 30 frames, while the one-second game wait makes no progress.
        Clock.TimeScale = 0;
        Frames.Run();
        Hears("no time later");
        // Remove returns true only once the entry is there and takes it out in the same call, so
        // the list is empty again afterwards.
        Assert.Equal(30, Frames.RunUntil(() => Heard.Remove("real")));
        Frames.RunFor(5);
        Hears();

        Clock.TimeScale = 1;
        Assert.Equal(60, Frames.RunUntil(() => Heard.Remove("game")));

        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Frames.Run();
        Hears();
        Assert.False(routine.IsRunning);

        static IEnumerator<Wait> Story()
        {
            Heard.Add("begun");
            yield return Wait.Seconds(0);
            Heard.Add("no time later");
            yield return Wait.RealSeconds(0.5f);
            Heard.Add("real");
            yield return Wait.Seconds(1);
            Heard.Add("game");
            yield return Wait.Frame;
            Heard.Add("too late");
        }
    }

    [GameFact]
    public void ATemplatePassesOnItsPrototypesActiveFlagAndFoldersLoadInOrdinalOrder()
    {
        // Ordinal order compares character codes: "Z" (90) comes before "a" (97), and "a10" before
        // "a2" because "1" is less than "2".
        foreach (string name in (string[])["b", "Z", "a10", "a2"])
            Assets.AddTemplate($"Levels/{name}", () => new SceneObject("Level").With(new Probe(name)));
        var templates = Assets.LoadAll<Template>("Levels");
        Assert.Equal(["Z", "a10", "a2", "b"], templates.Select(template => template.Name));

        templates[0].Prototype.SetActive(false);

        Assert.False(templates[0].Instantiate().IsActive);
        Hears();
    }

    /// <summary>
    /// Demands the exact entries in the exact order; without arguments it demands that nothing was
    /// heard.
    /// </summary>
    private static void Hears(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    private sealed class Probe(string name) : Component
    {
        public Action? Woke { get; init; }

        protected override void OnWake()
        {
            Heard.Add($"{name} wake");
            Woke?.Invoke();
        }

        protected override void OnEnable() => Heard.Add($"{name} enable");

        protected override void OnStart() => Heard.Add($"{name} start");

        protected override void OnFrame() => Heard.Add($"{name} frame");

        protected override void OnDisable() => Heard.Add($"{name} disable");

        protected override void OnDestroy() => Heard.Add($"{name} destroy");

        protected override void OnAppPause(bool isPaused) => Heard.Add($"{name} pause {isPaused}");

        protected override void OnAppQuit() => Heard.Add($"{name} quit");
    }
}
