/*
 * Throws balls at cups in the toss mini-game and checks the flight, the count of balls and stars,
 * and how a level is lost or won. The constructor binds the player and waits until the level is
 * running, because a throw needs a ball at the launcher. Flick makes a swipe of a given strength,
 * ThrowAt aims at a cup and UseEveryBall repeats an action with the number of balls thrown so far.
 * BallsLeft and Stars count the icons shown, so they test the display along with the rules.
 */
using Tarrowin.Content;
using Tarrowin.Playtest;
using TossLevel.Controller;
using TossLevel.Helper;
using TossLevel.Logic;
using TossLevel.View;

namespace Tarrowin.Tests.Toss;

public class TossTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Toss);
    private readonly TossPlayer _player = new();

    public TossTests()
    {
        _player.In(_game);
        _game.RunUntil(() => LevelController.IsDuringLevel);
    }

    private static int BallsLeft => Scene.FindAll<RemainingShotItemView>().Count(item => item._checkImage.Owner.IsActive);

    private static int Stars => Scene.FindAll<CircleItemView>().Count(item => item._fillImage.Owner.IsActive);

    [GameFact]
    public void TheTravelVelocityKeepsTheErrorsThatTheLevelsAreLaidOutFor()
    {
        var right = PhysicsExtensionMethods.GetTravelVelocity(Vector3.Zero, new Vector3(3, 0, 10), 47.5f);
        var left = PhysicsExtensionMethods.GetTravelVelocity(Vector3.Zero, new Vector3(-3, 0, 10), 47.5f);
        var down = PhysicsExtensionMethods.GetTravelVelocity(Vector3.Zero, new Vector3(0, -3, 8), 47.5f);
        float gravity = -Physics.Gravity.Y;

        // A target 3 across and 10 ahead lies at 16.70 degrees, yet the throw leaves at 18.43.
        // This deviation is to be kept.
        Assert.Equal(18.43f, MathF.Atan2(right.X, right.Z) * Maths.ToDegrees, 0.01f);
        Assert.Equal(-right.X, left.X, 0.001f);
        // The flight time down to 3 units below the start, times the forward speed, gives the
        // distance covered: 8.54 for a target that is 8 away.
        Assert.Equal(8.54f, down.Z * (down.Y + MathF.Sqrt(down.Y * down.Y + 2 * gravity * 3)) / gravity, 0.01f);
    }

    [GameTheory]
    [InlineData(TossPlayer.TooWeak, -1)]
    [InlineData(TossPlayer.TooStrong, 1)]
    public void TooWeakFallsShortAndTooStrongFliesOver(float swipe, int side)
    {
        var (ball, mouth) = (BallLauncher.CurrentBall!.Transform, Scene.Get<Cup>().Center.Position);

        _player.Flick(swipe);
        // Measured once the ball has sunk below the cup's mouth. The side of -1 or 1 turns the
        // difference round, so both cases ask for a miss by more than 1 unit.
        _game.RunUntil(() => ball.Position.Y < mouth.Y);

        Assert.True(side * (ball.Position.Z - mouth.Z) > 1);
    }

    // Anything that moves is drawn again, so a ball in a cup must settle, and only a ball that lands on it may stir it.
    [GameFact]
    public void ABallInACupSoonLiesStillUntilTheNextBallLandsOnIt()
    {
        // The ball is kept in a variable because CurrentBall is a different one by the second
        // throw.
        var (ball, cup) = (BallLauncher.CurrentBall!, Scene.Get<Cup>());
        _player.ThrowAt(cup);
        _game.RunFor(2.6f);
        var resting = (ball.Transform.Position, ball.Transform.Rotation);

        _game.RunFor(1);
        Assert.Equal(resting, (ball.Transform.Position, ball.Transform.Rotation));
        Assert.True(ball._rigidbody.IsSleeping);
        Assert.True(ball.Transform.Position.Y < cup.Center.Position.Y);

        _player.ThrowAt(cup);
        _game.RunUntil(() => ball.Transform.Position != resting.Position, withinSeconds: 2);
    }

    [GameFact]
    public void OnlyALongEnoughSwipeOfItsOwnWithABallWaitingThrows()
    {
        // The first swipe is too short to throw. The second began before the restart, so letting
        // go afterwards must not throw either, and all five balls remain.
        _player.Flick(0.06f);
        _game.Hand.Press(Hand.Anywhere);
        _game.Restart();
        _game.Hand.MoveTo(Display.Size * 0.7f);
        _game.Hand.Release();
        Assert.Equal(5, BallsLeft);

        _player.Flick(TossPlayer.TooWeak);
        // The second of two quick flicks finds no ball waiting, so only one ball is used.
        _player.Flick(TossPlayer.TooWeak);
        Assert.Equal(4, BallsLeft);
    }

    [GameFact]
    public void ABallCountedAfterTheLastThrowLosesAtOnceAndRetryStartsAfresh()
    {
        // Only the fourth ball, thrown when three are gone, scores. The last one misses, and the
        // level must be lost within 1.2 seconds, with the loss itself counted only on Retry.
        _player.UseEveryBall(thrown => _player.Flick(thrown == 3 ? 0.3f : TossPlayer.TooWeak));
        _game.RunUntil(() => _game.Shows("Retry"), withinSeconds: 1.2f);
        Assert.Equal((0, 1, 0), (BallsLeft, Stars, _game.Losses));

        _game.Hand.Click("Retry");
        _game.RunFor(3);

        Assert.Equal((5, 0, 1), (BallsLeft, Stars, _game.Losses));
        Assert.Single(Scene.FindAll<Ball>());
        Assert.True(LevelController.IsDuringLevel);
    }

    [GameFact]
    public void TheLastBallCanStillWinOnTheFarthestCup()
    {
        _game.Prepare(_player.Stages.Last());
        _game.Restart();

        _player.UseEveryBall(thrown =>
        {
            // The first ball is wasted on purpose, so the win depends on the balls that remain.
            // Each throw gets 1.9 seconds before the next.
            if (thrown == 0)
                _player.Flick(TossPlayer.TooWeak);
            else
                _player.ThrowAt(Scene.Get<Cup>());
            _game.RunFor(1.9f);
        });

        _game.RunUntil(() => _game.HasWon, withinSeconds: 1);
    }
}
