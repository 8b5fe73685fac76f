using FloppyDiskLevel;

namespace Tarrowin.Playtest;

/// <summary>Takes the disk on top of the heap, and holds it in front of a free drive of its colour.</summary>
public sealed class FloppyDiskPlayer : ScriptedPlayer
{
    private const int MostCarries = 40;

    public override MiniGame MiniGame => MiniGame.FloppyDisk;

    public override string ProgressKey => FloppyDiskLevelGenerator.IndexKey;

    public override IEnumerable<Stage> Stages =>
        Levels(Assets.LoadAll<Template>(FloppyDiskLevelGenerator.LevelTypesFolder).Length);

    public static List<FloppyDisk> Disks => Scene.Get<FloppyDiskLevelGenerator>()._floppyDisks;

    public static FloppyDisk? Uppermost => Disks.Where(disk => disk.isInputEnabled).MaxBy(disk => disk.Transform.Position.Y);

    public override void Play()
    {
        for (int carries = 0; !Disks.TrueForAll(disk => disk.IsCorrectPlaced); carries++)
        {
            PlaytestFailure.Unless(carries < MostCarries, "The disks cannot all be put away.");
            AwaitRest();
            if (Uppermost is { } wanted && Take(wanted) is { } held)
            {
                var free = Scene.FindAll<DiskSocket>().Where(socket => socket.isEmpty);
                HoldBefore(held, free.First(socket => socket.ColumnIndex == held.typeIndex));
            }

            Hand.Release();
        }
    }

    /// <summary>Reaches for a disk, and tells which one came into the hand.</summary>
    public FloppyDisk? Take(FloppyDisk wanted)
    {
        Hand.Press(wanted.Transform.Position);
        Game.RunFor(0.1f);
        return Disks.Find(disk => disk.IsHeld);
    }

    /// <summary>The disk floats above the finger, so one long move is followed by a correction by eye.</summary>
    public void HoldBefore(FloppyDisk disk, DiskSocket socket)
    {
        foreach (float seconds in (float[])[0.4f, 0.15f])
        {
            var sight = Hand.Seen(disk.Transform.Position + Vector3.Up * FloppyDisk.SightHeight);
            Hand.MoveTo(Hand.Position + Hand.Seen(socket.Get<Collider>().Bounds.Center) - sight, seconds);
            Game.RunFor(0.1f);
        }
    }

    public void AwaitRest()
    {
        var bodies = Disks.ConvertAll(disk => disk.Get<Body>());
        Game.RunFor(0.3f);
        Game.RunUntil(() => bodies.TrueForAll(body => body.IsKinematic || body.Velocity.Length() < 0.1f), withinSeconds: 15);
    }
}
