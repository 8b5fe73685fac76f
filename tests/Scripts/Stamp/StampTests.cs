/*
 * Stamps a moving form in the stamp mini-game and checks the marks, restarts and progress. Each
 * test starts at level index 7, so the saved index shows whether a level was repeated or
 * completed. Places gives the offsets at which to tap, and Position tells how far the sheet's
 * texture has moved.
 */
using StampLevel;
using Tarrowin.Content;
using Tarrowin.Content.Stamping;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Stamping;

public class StampTests
{
    private const string Progress = StampLevelGenerator.IndexKey;

    private readonly TestGame _game = TestGame.Start(MiniGame.Stamp, Stage.Level(Progress, 7));
    private readonly StampPlayer _player = new();

    public StampTests() => _player.In(_game);

    private static List<float> Places => StampLevelManager.currentLevelType.StampPositions;

    private static float Position => Scene.Get<StampPaper>().GetTextureOffset();

    [GameFact]
    public void MarksStayGluedToTheSheetThroughEveryStop()
    {
        _player.TapAt(Places[0]);
        float stampedAt = Position;
        _player.TapAt(Places[1]);
        _player.TapAt(Places[2]);
        _game.RunFor(0.7f);

        var mark = Scene.Get<StampLevelManager>().stamps[0].Owner.GetInChildren<Renderer>();
        // A mark moves with the paper: stamped at offset 0.2 and seen at 0.7, it must lie half a
        // form's length from where it was made.
        Assert.Equal((Position - stampedAt) * Form.Length, mark.Transform.LocalPosition.Z, tolerance: 0.01f);
    }

    [GameFact]
    public void ARestartJustAfterATapLeavesTheNextSheetRunning()
    {
        _player.TapAt(Places[0]);
        _game.Restart();
        _game.RunFor(1);

        // The first sheet's halt after the tap must not carry over, or the new one would not get
        // beyond 0.7 within a second.
        Assert.True(Position > 0.7f);
        Assert.Empty(Scene.FindAll<Stamp>());
    }

    [GameFact]
    public void ADoubleTapLosesAndTheRetryStartsTheSameFormClean()
    {
        _player.TapAt(Places[0]);
        // The second tap follows at once, away from the next place, and so loses the level.
        _game.Hand.Tap(Hand.Anywhere);
        _game.Hand.Click("Retry");

        Assert.Equal((1, 7), (_game.Losses, Preferences.GetInt(Progress)));
        Assert.Empty(Scene.FindAll<Stamp>());
        Assert.False(_game.Shows("Missed!") || _game.Shows("Retry"));
    }

    [GameFact]
    public void ASkipInsideTheWinsDelayCountsOnce()
    {
        _player.Play();
        _game.RunUntil(() => StampLevelManager.isLevelCompleted);
        // The level is completed but its win is not yet counted. The skip in this gap must still
        // give one win and index 8, not 9.
        _game.Skip();
        _game.RunToNextLevel();

        Assert.Equal((1, 8), (_game.Wins, Preferences.GetInt(Progress)));
    }
}
