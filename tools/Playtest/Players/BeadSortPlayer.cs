using BeadSortLevel.Controller;
using BeadSortLevel.Data;
using BeadSortLevel.Logic;
using BeadSortLevel.UI;

namespace Tarrowin.Playtest;

/// <summary>
/// Picks a colour, sweeps the magnet over its beads, empties it over their pot, and goes back for what was spilt.
/// </summary>
public sealed class BeadSortPlayer : ScriptedPlayer
{
    private const int MostTrips = 40;

    /// <summary>How near the middle of a pot is near enough to let go.</summary>
    private const float CloseEnough = 0.2f;

    public override MiniGame MiniGame => MiniGame.BeadSort;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    private static Pipe Magnet => Pipe.Instance!;

    public override void Play()
    {
        Game.RunUntil(() => LevelController.LevelBuckets.TrueForAll(bucket => bucket.IsInitialized));
        Game.RunFor(1.5f);
        if (UiSearch.Visible<ColorChangeButtonView>().Count == 0)
            Hand.Tap(Hand.Anywhere);
        Game.RunFor(0.5f);

        for (int trips = 0; LevelController.IsDuringLevel; trips++)
        {
            PlaytestFailure.Unless(trips < MostTrips, "Some beads cannot be sorted.");
            if (LevelController.LevelBuckets.Find(pot => pot.FillPercentage < 100) is { } next)
                Fill(next);
            Game.RunsInto(() => !LevelController.IsDuringLevel, 1.2f);
        }
    }

    /// <summary>Moves the finger by as much as the magnet is off, a few times over, as one does by eye.</summary>
    public void Steer(Vector3 target, int corrections = 1)
    {
        for (int i = 0; i < corrections && (i == 0 || DistanceTo(target) > CloseEnough); i++)
        {
            var offBy = Hand.Seen(target.But(y: 0)) - Hand.Seen(Magnet.Transform.Position);
            Hand.MoveTo(Vector2.Clamp(Hand.Position + offBy, Vector2.Zero, Display.Size), seconds: 0.15f + offBy.Length() / 500);
        }
    }

    private static float DistanceTo(Vector3 point) => Vector3.Distance(point.But(y: 0), Magnet.Transform.Position);

    private void Fill(Bucket pot)
    {
        Hand.Tap(UiSearch.PointOn(UiSearch.Visible<ColorChangeButtonView>().Single(button => button._id == pot.Id)));
        Hand.Press(Magnet.Transform.Position);

        var beads = Scene.FindAll<StackableObject>().FindAll(bead => bead.Id == pot.Id);
        for (int sweeps = 0; sweeps < 25
            && beads.Where(IsLying).MinBy(bead => DistanceTo(bead.Transform.Position)) is { } next; sweeps++)
            Steer(next.Transform.Position);

        Game.RunFor(0.6f);
        Steer(pot.Transform.Position, corrections: 5);
        Game.RunFor(0.2f);
        Hand.Release();
    }

    private static bool IsLying(StackableObject bead) =>
        bead.IsPullable && bead.Rigidbody is { UsesGravity: true, Locks: AxisLocks.None };
}
