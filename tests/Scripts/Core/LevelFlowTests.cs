/*
 * Checks how the shell moves from level to level: which mini-game comes next, when progress is
 * saved, and how wins, skips, restarts and the debug panel affect each other. BareShell supplies
 * empty mini-games, so the time between levels belongs to the shell alone. Several tests interrupt
 * the wait after a win and then run on, to show that no timer left behind builds or ends a level
 * again.
 */
using Core.Controllers;
using static Tarrowin.Tests.Shell.BareShell;

namespace Tarrowin.Tests.Shell;

public class LevelFlowTests
{
    private const string FinishText = "Desk tidied!";

    /// <summary>
    /// Single throws if there is no level or more than one, so each use also checks that the
    /// previous level is gone.
    /// </summary>
    private static TrivialLevel Level => Scene.FindAll<TrivialLevel>().Single();

    /// <summary>
    /// The number of levels passed, modulo the length of the order, picks the entry: 5 % 2 = 1
    /// gives slot 7. An unusable entry is passed over and counted as progress, so starting at 1 in
    /// the third row skips 40, lands on 4 and stores 2. An empty order falls back on the 12 filled
    /// slots: 13 % 12 = 1.
    /// </summary>
    [GameTheory]
    [InlineData("[3, 7]", 5, 7, 5)]
    [InlineData("[]", 13, 1, 13)]
    [InlineData("[0, 40, 4]", 1, 4, 2)]
    [InlineData("[-1, 20, 4]", 0, 4, 2)] // a negative index, then an empty slot
    [InlineData("[40, -2]", 3, 3, 3)] // nothing usable: the built-in order, and no progress for free
    public void TheOrderAndTheProgressChooseTheMiniGame(string order, int passed, int chosen, int passedAfter)
    {
        // Has to be stored before Play, because the shell picks its first level while starting.
        Preferences.SetString("PlayerData", $$"""{"LevelsPassed":{{passed}}}""");

        Play(remoteConfig: $$"""{ "values": { "level_order": {{order}} } }""", slots: [.. Enumerable.Range(0, 12)]);

        Assert.Same(Manager.levelgenerators[chosen], Level);
        Assert.True(Shows($"LEVEL {passedAfter + 1}"));
        Assert.Equal(passedAfter, PlayerData.Stored.Read()!.LevelsPassed);
    }

    [GameFact]
    public void WithoutAnyMiniGameNothingIsLoaded()
    {
        Play(slots: []);
        // A restart must not load anything either: the index stays at -1.
        Click("Restart");

        Assert.Equal((-1, 0), (GameManager.CurrentLevelGeneratorIndex, LevelsPassed));
    }

    [GameFact]
    public void AWinRunsToTheFrameAndOnlyInGameTime()
    {
        Play();
        var first = Level;

        Manager.EndLevel();
        // Progress is written at the moment of the win, not when the next level loads.
        Assert.Equal(1, PlayerData.Stored.Read()!.LevelsPassed);
        Assert.False(Shows("LEVEL 1"));

        // Five seconds at a time scale of 0 must not use up any of the wait, so the counts of 60
        // and 90 frames stay exact.
        StandStill();
        Assert.Equal(60, Frames.RunUntil(() => Shows(FinishText)));
        StandStill();
        Assert.Equal(90, Frames.RunUntil(() => Shows("LEVEL 2")));
        Assert.False(Shows(FinishText));
        Assert.NotSame(first, Level);
    }

    [GameFact]
    public void NextAdvancesOnceAndItsTimerDoesNotReachTheNextLevel()
    {
        Play();
        Manager.EndLevel();
        Frames.RunFor(1.2f);

        // By now the finish panel is up and its own timer to the next level is running; the click
        // gets ahead of it.
        Click("Next");
        Assert.True(Shows("LEVEL 2"));

        Manager.EndLevel();
        // The second win takes the same 60 and 90 frames as an undisturbed one. A timer surviving
        // from the first level would cut them short or build the level again.
        Assert.Equal(60, Frames.RunUntil(() => Shows(FinishText)));
        Assert.Equal(90, Frames.RunUntil(() => Shows("LEVEL 3")));
        Frames.RunFor(3);
        Assert.Equal(1, Level.TimesBuilt);
    }

    [GameFact]
    public void ALevelThatIsWonTwiceCountsOnce()
    {
        Play();
        var finishes = 0;
        GameManager.OnLevelFinished += _ => finishes++;

        Manager.SkipLevel();
        Frames.RunFor(0.5f);
        Manager.EndLevel();
        Frames.RunFor(6);

        // The event is raised for both the skip and the win, but progress grows by one and the
        // next level is built once.
        Assert.Equal((2, 1, 1), (finishes, LevelsPassed, Level.TimesBuilt));
    }

    [GameFact]
    public void RestartIsALossThatRebuildsTheSameLevel()
    {
        Play();
        var results = new List<bool>();
        GameManager.OnLevelFinished += results.Add;
        StandStill();

        Click("Restart");

        Assert.Equal([false], results);
        Assert.Equal(2, Level.TimesBuilt);
        Assert.True(Shows("LEVEL 1"));
        // The five seconds passed at a time scale of 0 and still count, so the duration is
        // measured in real time.
        Assert.InRange(GameManager.LevelFinishDuration, 5, 5.1f);
    }

    [GameFact]
    public void TheDebugPanelForcesAMiniGameAndLeavesAWonLevelCleanly()
    {
        Play(new() { Dev = true, Game = "paper-cut" });
        Assert.Equal(9, GameManager.CurrentLevelGeneratorIndex);
        Manager.EndLevel();
        // Long enough for the finish panel to appear, so the debug panel is used while the wait
        // for the next level is still running.
        Frames.RunFor(1.1f);

        Keyboard.Press(Key.F1);
        Frames.Run(2);
        Click(UiSearch.Visible<Button>().First(button => button.Owner.Name == "More"));
        Click("NextLevel");
        Click("Close");
        Frames.RunFor(3);

        // The win and the forced advance each count as one level passed, hence LEVEL 3. The 3 s
        // before this give the won level's timer the chance to interfere, which would show in
        // TimesBuilt or in the finish text.
        Assert.Equal((10, 1), (GameManager.CurrentLevelGeneratorIndex, Level.TimesBuilt));
        Assert.True(Shows("LEVEL 3"));
        Assert.False(Shows(FinishText));
    }

    [GameFact]
    public void TheDebugPanelCanBeClosedWhileAnAdPausesTheApp()
    {
        Play(new() { Dev = true });
        // The pause lasts until the test ends, so the panel has to open and react to the click
        // while the app stands still.
        using var pause = App.Pause();
        Keyboard.Press(Key.F1);
        Frames.Run(2);

        Click("Close");

        Assert.False(Shows("Options"));
    }

    /// <summary>
    /// Three stars is the highest rating that only closes the form; four opens the store page once.
    /// </summary>
    [GameTheory]
    [InlineData("Star 3", 0)]
    [InlineData("Star 4", 1)]
    public void OnlyManyStarsLeadToTheStore(string star, int pagesOpened)
    {
        Play();
        UIContext.GetElement<UIRateUs>()!.Activate();
        Frames.Run();
        Assert.True(Shows("Enjoying Tarrowin?"));

        Click(star);

        Assert.False(Shows("Enjoying Tarrowin?"));
        Assert.Equal(pagesOpened, Links.Opened.Count(link => link.EndsWith($"/store/apps/details?id={Product.Identifier}")));
    }

    /// <summary>
    /// Runs 5 s of frames with game time stopped and then sets the scale back to 1. What still
    /// advances meanwhile runs on real time.
    /// </summary>
    private static void StandStill()
    {
        Clock.TimeScale = 0;
        Frames.RunFor(5);
        Clock.TimeScale = 1;
    }
}
