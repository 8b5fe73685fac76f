/*
 * Checks the frame shared by several mini-games: moving on between levels, retrying, and the
 * developer keys Space and R. Some tests build a scene of just a camera, a light and one
 * mini-game, where no GameIgniter exists and the level controllers must advance by themselves. The
 * others start the normal game with or without the development option and count reported wins and
 * losses. Key presses go through Press, which also advances the game so that the key is read.
 */
using ComputerLevel.Logic;
using Core.Controllers;
using GolfLevel.Logic;
using Tarrowin.Content;
using Tarrowin.Playtest;
using ComputerLevels = ComputerLevel.Controller.LevelController;
using GolfLevels = GolfLevel.Controller.LevelController;

namespace Tarrowin.Tests.Frame;

/// <summary>How a developer tries the controller-style mini-games: alone in a scene, and with the keyboard.</summary>
public class LevelFrameTests
{
    [GameFact]
    public void GolfAloneRetriesALossAndGoesOnAfterAWin()
    {
        var game = StartAlone(MiniGame.Golf);
        var player = (GolfPlayer)new GolfPlayer().In(game);
        game.Hand.IsExact = true;

        // Spending all the balls on weak shots is what brings up the Retry button.
        player.UseEveryBall(() => player.Hit(GolfPlayer.TooWeak));
        game.Hand.Click("Retry");
        player.Hit(GolfPlayer.RightHold);
        game.RunUntil(() => GolfLevels.CurrentLevelIndex == 1);
        // The next level must start between 1.2 and 1.4 seconds after the index changes, not at
        // once.
        Assert.False(game.RunsInto(() => GolfLevels.IsDuringLevel, 1.2f));
        game.RunFor(0.2f);

        Assert.True(GolfLevels.IsDuringLevel);
        Assert.Same(GolfLevel.Data.LevelContainer.Instance.Levels[1], GolfLevels.CurrentLevelData);
        // A single hole shows that the finished level was cleared away when the next was built.
        Assert.Single(Scene.FindAll<Hole>());
        Assert.True(GameIgniter.IsNull);
    }

    [GameFact]
    public void AMiniGameSwitchedOffAfterItsWinBuildsNoFurtherLevel()
    {
        var game = StartAlone(MiniGame.Golf);

        Press(game, Key.Space);
        // Switched off right after the win, while the next level is still pending; the two seconds
        // that follow exceed that wait.
        Scene.Get<LevelGenerator>().Owner.SetActive(false);
        game.RunFor(2);

        Assert.Null(Scene.Find<Hole>());
    }

    [GameFact]
    public void TheComputerAloneAsksOnFromLevelToLevel()
    {
        var game = StartAlone(MiniGame.Computer);
        var player = (ComputerPlayer)new ComputerPlayer().In(game);

        for (int answers = 0; answers < 7; answers++)
        {
            player.PressEnter();
            game.RunFor(1);
        }

        // The question index runs on across levels: seven answers bring it to 7 while the level
        // index has reached 2.
        Assert.Equal((2, 7), (ComputerLevels.CurrentLevelIndex.Value, ComputerLevels.CurrentQuestionIndex.Value));
        Assert.True(Assert.Single(Scene.FindAll<Computer>())._shouldTakeInput);
        Assert.True(GameIgniter.IsNull);
    }

    [GameTheory]
    [InlineData(MiniGame.Golf, true, 1)]
    [InlineData(MiniGame.Golf, false, 0)]
    [InlineData(MiniGame.Inbox, true, 1)]
    [InlineData(MiniGame.Filter, true, 1)]
    [InlineData(MiniGame.BeadSort, true, 1)]
    [InlineData(MiniGame.Toss, true, 0)]
    [InlineData(MiniGame.Computer, true, 0)]
    public void SpaceWinsOnceInADevelopmentRunWhereTheGeneratorReadsIt(MiniGame miniGame, bool isDev, int wins)
    {
        // Space is pressed twice below, so an expected 1 also proves that the second press adds no
        // win. An expected 0 covers runs without the development option and games that do not
        // react to the key.
        var game = TestGame.Start(miniGame, options: new() { Dev = isDev });
        game.RunFor(0.1f);

        Press(game, Key.Space);
        Press(game, Key.Space);
        game.RunFor(2);

        Assert.Equal(wins, game.Wins);
    }

    [GameTheory]
    [InlineData(MiniGame.Golf, true)]
    [InlineData(MiniGame.Inbox, true)]
    [InlineData(MiniGame.BeadSort, false)]
    public void AfterALossByTheRKeyTheLevelCanBeWon(MiniGame miniGame, bool hasFailScreen)
    {
        var game = TestGame.Start(miniGame, options: new() { Dev = true });
        game.RunFor(0.1f);

        Press(game, Key.R);
        // Bead Sort shows no fail screen and reports no loss, so there is nothing to click and the
        // expected loss count is 0.
        if (hasFailScreen)
            game.Hand.Click("Retry");
        game.RunFor(0.1f);
        Press(game, Key.Space);
        game.RunFor(1);

        Assert.Equal((hasFailScreen ? 1 : 0, 1), (game.Losses, game.Wins));
    }

    private static void Press(TestGame game, Key key)
    {
        Keyboard.Press(key);
        // Without this step the game would have no frame in which to see the key.
        game.Step();
    }

    private static TestGame StartAlone(MiniGame miniGame)
    {
        var game = TestGame.Launch(new() { Dev = true }, TestGame.KeepQuiet);
        var pack = GameSetup.Packs.OfType<MiniGamePack>().Single(pack => pack.Game == miniGame);
        // The scene has to be redefined before the launch reaches it, because its objects are
        // built when it loads. The list replaces the normal content, which is why GameIgniter
        // stays null.
        Scene.Define(SceneLoader.GameSceneIndex, () =>
            [new SceneObject("Camera").With(new Camera()), new SceneObject("Sun").With(new Light()), pack.BuildEntry()]);
        game.RunUntil(() => Scene.Index == SceneLoader.GameSceneIndex);
        game.RunFor(0.1f);
        return game;
    }
}
