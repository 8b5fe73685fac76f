namespace Tarrowin.Playtest;

/// <summary>Gathers each colour on the shelf that it was built on, by moving a file to a free place or swapping it in.</summary>
public sealed class FileShelfPlayer : ScriptedPlayer
{
    private const int MostMoves = 40;

    public override MiniGame MiniGame => MiniGame.FileShelf;

    public override string ProgressKey => "FileShelfLevelIndex";

    /// <summary>Even levels have binders, odd ones box files. The number of shelves is dealt at random.</summary>
    public override IEnumerable<Stage> Stages => Levels(4).SelectMany(level => (Stage[])
    [
        level.With("plain", config => config.Shelf_isColorfulShelves = false),
        level.With("colourful", config => config.Shelf_isColorfulShelves = true),
    ]);

    private static List<IngameFile> Files => FileShelfLevelGenerator.files;

    public static IngameFile? FileOn(Holder holder) =>
        Files.Find(file => Vector3.Distance(file.Transform.Position, holder.Transform.Position) < 0.1f);

    public override void Play()
    {
        Game.RunFor(0.5f);
        Sort(shelfOf: color => color);

        // The shuffle can leave the files sorted, and only a placed file is looked at.
        if (!Game.HasWon)
            Hand.Tap(Files[0].Transform.Position);
    }

    public void Sort(Func<int, int> shelfOf)
    {
        for (int moves = 0; !Game.HasWon && Files.Find(IsAstray) is { } file; moves++)
        {
            PlaytestFailure.Unless(moves < MostMoves, "The files cannot be sorted.");
            var shelf = Scene.FindAll<Shelf>().Single(row => row.index == shelfOf(file.typeIndex));
            Carry(file, shelf.Owner.FindAllInChildren<Holder>().First(holder => FileOn(holder)?.typeIndex != file.typeIndex));
        }

        bool IsAstray(IngameFile file) => file.currentShelfIndex != shelfOf(file.typeIndex);
    }

    public void Carry(IngameFile file, Holder to)
    {
        Hand.Drag(file.Transform.Position, to.Transform.Position, 0.45f);
        Game.RunFor(0.3f);
    }
}
