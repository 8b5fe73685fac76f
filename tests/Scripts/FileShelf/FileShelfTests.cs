/*
 * Checks the game of sorting files onto shelves: moving, swapping and returning files, both rules
 * for winning, and the wave after a win. Start creates a fixed deal, with or without colourful
 * shelves, and must come before anything else. Files and holders are read from static lists of the
 * level generator. A file's place is its position together with its shelf index, and moves are
 * given time to finish before the two are compared.
 */
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.FileShelf;

public class FileShelfTests
{
    private readonly FileShelfPlayer _player = new();
    private TestGame _game = null!;

    private static List<IngameFile> Files => FileShelfLevelGenerator.files;

    private static List<Holder> Holders => FileShelfLevelGenerator.holders;

    [GameFact]
    public void AFileMovesToAFreeHolderSwapsWithAnotherOrReturns()
    {
        Start();
        var (file, free) = (Files[0], Holders.First(holder => FileShelfPlayer.FileOn(holder) is null));

        _player.Carry(file, free);
        Assert.Equal((free.Transform.Position, free.Owner.FindInParents<Shelf>()!.index), PlaceOf(file));

        // The other file comes from a different shelf, so the swap has to change both shelf
        // indexes and not just the positions.
        var other = Files.First(next => next.currentShelfIndex != file.currentShelfIndex);
        var (here, there) = (PlaceOf(file), PlaceOf(other));
        _game.Hand.Drag(here.Position, there.Position);
        _game.RunFor(0.3f);
        Assert.Equal((there, here), (PlaceOf(file), PlaceOf(other)));

        // There is no holder at this point, so the file must go back to where the swap put it, not
        // to where it first lay.
        _game.Hand.Drag(there.Position, new Vector3(5, 1, 0));
        _game.RunFor(0.3f);
        Assert.Equal(there, PlaceOf(file));
    }

    [GameFact]
    public void HoweverHastyTheHandEachFileEndsOnAHolderOfItsOwn()
    {
        Start(isColorful: true);
        // The fixed seed makes a failure repeatable.
        var dice = new Random(1);
        Vector3 Somewhere() => new(dice.NextSingle() * 7 - 3.5f, 2 + dice.NextSingle() * 11, 0);

        for (int flicks = 0; flicks < 300; flicks++)
        {
            _game.Hand.Press(Somewhere());
            // The factor is 0 or 1, so a move either jumps or takes a tenth of a second. No pause
            // follows, and new presses can meet files still on their way.
            _game.Hand.MoveTo(Somewhere(), seconds: dice.Next(2) * 0.1f);
            _game.Hand.Release();
        }

        _game.RunFor(0.3f);
        var taken = Holders.FindAll(holder => FileShelfPlayer.FileOn(holder) is not null);
        // Two files on one holder, or one left between holders, would make the number of taken
        // holders smaller than that of the files.
        Assert.Equal(Files.Count, taken.Count);
        Assert.All(taken, holder =>
            Assert.Equal(holder.Owner.FindInParents<Shelf>()!.index, FileShelfPlayer.FileOn(holder)!.currentShelfIndex));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASortingOnTheWrongShelvesWinsOnlyWithoutColorfulShelves(bool isColorful)
    {
        Start(isColorful);

        // Files of one colour end up together, but one shelf away from their own, which suffices
        // only when shelves have no colour.
        _player.Sort(shelfOf: color => color + 1);

        Assert.Equal(!isColorful, _game.HasWon);
    }

    [GameFact]
    public void TheWinSendsAWaveThroughEveryFileAndTheNextLevelHasTheOtherKind()
    {
        Start();
        var popped = new HashSet<IngameFile>();
        // The wave does not lift all files at the same moment, so they are gathered step by step.
        // The handler is added before the win to miss none.
        _game.Stepped += () => popped.UnionWith(Files.Where(file => file.Transform.Position.Z < -2.5f));

        _player.Win();
        _game.RunFor(1.2f);
        Assert.Equal(Files.Count, popped.Count);
        // The wave must also end, with each file back at its resting depth.
        Assert.All(Files, file => Assert.Equal(0, file.Transform.Position.Z));

        _game.RunToNextLevel();
        Assert.All(Files, file => Assert.StartsWith("File1", file.Owner.Name, StringComparison.Ordinal));
    }

    private static (Vector3 Position, int Shelf) PlaceOf(IngameFile file) => (file.Transform.Position, file.currentShelfIndex);

    private void Start(bool isColorful = false)
    {
        // The shelf rule is part of the stage, so it is in the configuration when the level is
        // generated.
        var stage = Stage.Deal(1).With("shelves", config => config.Shelf_isColorfulShelves = isColorful);
        _game = TestGame.Start(MiniGame.FileShelf, stage);
        _player.In(_game);
        _game.RunFor(0.5f);
    }
}
