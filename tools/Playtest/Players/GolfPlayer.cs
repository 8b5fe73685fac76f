using GolfLevel.Controller;
using GolfLevel.Data;
using GolfLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Holds until the bar is at the flag, as well as a hand can, and watches the ball before it plays the next.</summary>
public sealed class GolfPlayer : ScriptedPlayer
{
    /// <summary>Holds that miss, in seconds.</summary>
    public const float TooWeak = 0.15f, TooStrong = 1.2f;

    private const float FlightSeconds = 2.2f;

    /// <summary>The hold that sinks the ball, in seconds.</summary>
    public static float RightHold => HoldInput.MaxHoldDuration * Maths.InverseLerp(
        BallForceCalculator.MinBallDistance, BallForceCalculator.MaxBallDistance, Scene.Get<Hole>().Transform.Position.Z);

    public override MiniGame MiniGame => MiniGame.Golf;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override IEnumerable<Loss> Losses =>
    [
        new("hitting short", () => UseEveryBall(() => Hit(TooWeak))),
        new("hitting long", () => UseEveryBall(() => Hit(TooStrong))),
    ];

    private static Ball? TeedBall => Scene.FindAll<Ball>().Find(ball => ball.Get<Body>().Locks == AxisLocks.All);

    // A ball that falls short may still roll in, so it pays to let go a moment early.
    public override void Play() => UseEveryBall(() =>
    {
        Hit(RightHold - 0.01f);
        Game.RunsInto(() => !LevelController.IsDuringLevel, FlightSeconds);
    });

    /// <summary>Waits for a ball, swings, and gives the ball back as it leaves the tee.</summary>
    public Ball Hit(float seconds)
    {
        Hand.Await(() => TeedBall is not null);
        var ball = TeedBall!;
        Hand.HoldFor(seconds);
        Game.RunUntil(() => TeedBall != ball || !LevelController.IsDuringLevel);
        return ball;
    }

    public void UseEveryBall(Action hitOne)
    {
        Game.RunUntil(() => LevelController.IsDuringLevel);
        for (int left = LevelController.CurrentLevelData.TotalBallCount; left > 0; left--)
        {
            Game.RunUntil(() => TeedBall is not null || !LevelController.IsDuringLevel);
            if (!LevelController.IsDuringLevel)
                return;

            hitOne();
        }
    }
}
