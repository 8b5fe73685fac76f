/*
 * Plays golf by holding the finger for measured times, where the length of the hold sets the
 * strength of the shot. The constructor joins the player to the running game and waits until the
 * level accepts input, so tests may hit at once. Results are read from the ball, the
 * remaining-shots text, and the counts of wins and losses.
 */
using GolfLevel.Controller;
using GolfLevel.Logic;
using GolfLevel.View;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Golf;

public class GolfTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Golf);
    private readonly GolfPlayer _player = new();

    public GolfTests()
    {
        _player.In(_game);
        // Hold times differ by as little as 0.15 seconds between a hit and a miss, so they must be
        // exact.
        _game.Hand.IsExact = true;
        _game.RunUntil(() => LevelController.IsDuringLevel);
    }

    private static string BallsLeft => Scene.Get<RemainingShotInfoView>()._remainingShotText.Text;

    [GameTheory]
    [InlineData(-0.15f)]
    [InlineData(0.15f)]
    public void TooWeakFallsShortAndTooStrongFliesOver(float error)
    {
        var ball = _player.Hit(GolfPlayer.RightHold + error);
        _game.RunUntil(() => ball.TotalBounceCount > 0);

        // The sign lets one check serve both cases: for -0.15 the ball must land more than 4
        // before the hole, for 0.15 more than 4 beyond it.
        Assert.True(MathF.Sign(error) * (ball.Transform.Position.Z - Scene.Get<Hole>().Transform.Position.Z) > 4);
    }

    [GameFact]
    public void TheBallLeavesAtTheEndOfTheSwingAndTheRightHoldIsAPerfectShot()
    {
        var ball = Scene.Get<Ball>();

        _game.Hand.HoldFor(GolfPlayer.RightHold);
        // Releasing starts the swing, and the ball is spent when the swing ends, so the count
        // still reads 5 here.
        Assert.Equal("5", BallsLeft);
        _game.RunUntil(() => BallsLeft == "4", withinSeconds: 0.2f);
        _game.RunUntil(() => !ball.IsAlive, withinSeconds: 2);

        Assert.Equal(1, Haptics.CountOf(Haptic.Heavy));
        Assert.Equal(1, LevelController.CurrentLevelIndex);
    }

    [GameFact]
    public void RetryReportsOneLossAndItsClickSpendsNoBall()
    {
        _player.UseEveryBall(() => _player.Hit(GolfPlayer.TooWeak));
        _game.Hand.Click("Retry");
        _game.RunFor(2);

        // Five balls mean that the click on Retry was not also taken as a shot, and index 0 that
        // the same level came back.
        Assert.Equal(("5", 1, 0), (BallsLeft, _game.Losses, LevelController.CurrentLevelIndex.Value));
        Assert.Single(Scene.FindAll<Ball>());

        _game.Hand.Click("Settings");
        _game.RunFor(1);
        Assert.Equal("5", BallsLeft);
    }

    [GameFact]
    public void ARestartTakesTheFailScreenAway()
    {
        _player.UseEveryBall(() => _player.Hit(GolfPlayer.TooWeak));
        _game.RunUntil(() => _game.Shows("Retry"));

        _game.Restart();
        _game.RunFor(1);

        Assert.False(_game.Shows("Retry"));
        _player.Win();
    }

    [GameFact]
    public void AWinSurvivesARestartAndTwoWinsOnTheirWayAreReportedOnce()
    {
        _game.Skip();
        // The restart comes before the first win is reported, so that win is still on its way when
        // the second skip adds another.
        _game.Restart();
        _game.RunFor(0.2f);
        _game.Skip();
        _game.RunFor(1.5f);

        Assert.Equal(1, _game.Wins);
    }
}
