/*
 * Throws balls by dragging from the launcher. UseEveryBall is the loop that winning and losing
 * share: it waits for the level to begin and for a ball to hang ready, then calls the given throw
 * with the number of balls thrown so far. Play aims at the cups in turn, while the losing cases
 * swipe too short or too long.
 */
using TossLevel.Controller;
using TossLevel.Data.Level;
using TossLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Flicks each ball from where it hangs up to a cup's mouth, and watches it land.</summary>
public sealed class TossPlayer : ScriptedPlayer
{
    /// <summary>Swipes that miss, in screen heights.</summary>
    public const float TooWeak = 0.125f, TooStrong = 0.72f;

    private const float FlightSeconds = 1.9f;

    public override MiniGame MiniGame => MiniGame.Toss;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override IEnumerable<Loss> Losses =>
    [
        new("throwing short", () => UseEveryBall(_ => Flick(TooWeak))),
        new("throwing long", () => UseEveryBall(_ => Flick(TooStrong))),
    ];

    public override void Play() => UseEveryBall(thrown =>
    {
        var cups = Scene.FindAll<Cup>();
        // The remainder wraps round the cups: with three of them, the throw numbered 4 goes to the
        // cup at index 1.
        ThrowAt(cups[thrown % cups.Count]);
        Game.RunsInto(() => !LevelController.IsDuringLevel, FlightSeconds);
    });

    public void ThrowAt(Cup cup) =>
        Hand.Drag(BallLauncher.CurrentBall!.Transform.Position, cup.Center.Position with { Z = cup.Transform.Position.Z }, 0.25f);

    /// <summary>A swipe straight up the middle.</summary>
    public void Flick(float length) =>
        Hand.Drag(Display.Size * new Vector2(0.5f, 0.12f), Display.Size * new Vector2(0.5f, 0.12f + length), 0.2f);

    public void UseEveryBall(Action<int> throwOne)
    {
        Game.RunUntil(() => LevelController.IsDuringLevel);
        for (int thrown = 0; thrown < LevelController.CurrentLevelData.TotalBallCount; thrown++)
        {
            // The end of the level also ends the wait, as no further ball may come after it. The
            // check below tells the two cases apart.
            Hand.Await(() => BallLauncher.CurrentBall is not null || !LevelController.IsDuringLevel);
            if (!LevelController.IsDuringLevel)
                return;

            throwOne(thrown);
        }
    }
}
