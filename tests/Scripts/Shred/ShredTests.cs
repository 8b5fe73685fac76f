/*
 * Sorts files in the shredder mini-game and checks that their pictures, returns and retries agree
 * with the rules. Files are dealt by chance, so Deal restarts until the pile begins with the
 * wanted mix of good and bad ones. Tests then use Pile by index, and send files to the tray or the
 * shredder through the player or the raw hand. Carries judges a file from its painted pixels
 * alone, independently of its IsGoodFile flag.
 */
using ShredLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Shredding;

public class ShredTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Shred);
    private readonly ShredPlayer _player = new();

    public ShredTests() => _player.In(_game);

    private static List<ShredableFile> Pile => ShredLevelManager.shredableFiles;

    [GameFact]
    public void ThePictureAloneTellsAGoodFileFromABadOne()
    {
        var rules = Scene.Get<ShredLevelGenerator>();
        Assert.Single(rules.requiredStamps);

        // Eight deals are looked at because each restart may deal different files; each must hold
        // two to four bad ones.
        for (int deal = 0; deal < 8; deal++)
        {
            _player.AwaitFile();
            Assert.InRange(Pile.Count(file => !file.IsGoodFile), 2, 4);
            Assert.All(Pile, file => Assert.Equal(file.IsGoodFile, Carries(file, rules.requiredStamps)));
            _game.Restart();
        }
    }

    [GameFact]
    public void ABadFileComesBackFromTheTrayAndFromABusyShredder()
    {
        Deal(false, false);
        _game.Hand.Drag(Pile[0].Transform.Position, ShredPlayer.Tray);
        Assert.Equal(Pile[0].StartingPosition, _player.AwaitFile().Transform.Position);

        // The second bad file is dragged over while the first is still being shredded, so it is
        // sent back although the shredder is the right place for it. Neither return may cost the
        // level.
        _player.Shred(Pile[0]);
        _game.Hand.Drag(Pile[1].Transform.Position, ShredPlayer.Mouth);
        Assert.Equal(Pile[1].StartingPosition, _player.AwaitFile().Transform.Position);
        Assert.False(_game.RunsInto(() => _game.Shows("Retry"), 3));
    }

    [GameFact]
    public void TheStripsCarryTheFilesPaintAndFall()
    {
        Deal(false);
        _player.Shred(Pile[0]);
        _game.RunUntil(() => !Pile[0].Owner.IsActive);
        var strips = Scene.FindAll<Shreded>();
        _game.RunFor(1.2f);

        // The strips must share the file's very texture object, not merely look like it.
        Assert.All(strips, strip => Assert.Same(Pile[0].Material.Texture, strip.Get<Renderer>().SharedMaterial!.Texture));
        Assert.All(strips, strip => Assert.True(strip.Transform.Position is { Y: < 1, Z: > 1 }));
    }

    [GameFact]
    public void RetryWorksWhenAnApprovalEndsAfterTheFailingDropAndBringsTheSameFilesBack()
    {
        Deal(true, true);
        var paint = Pile.ToDictionary(file => file, file => file.Material.Texture);
        // Taken after Deal, which restarts an unpredictable number of times, so the loss is
        // measured as a difference.
        int losses = _game.Losses;

        _player.Sort(Pile[0]);
        // A good file in the shredder loses the level. The quick drag drops it while the approval
        // of the first file is still under way, as the index of 0 below confirms.
        _game.Hand.Drag(Pile[1].Transform.Position, ShredPlayer.Mouth, seconds: 0.2f);
        Assert.Equal(0, Scene.Get<ShredLevelManager>().ApprovedFileIndex);
        _game.Hand.Click("Retry");
        _player.AwaitFile();

        Assert.Equal(losses + 1, _game.Losses);
        // The textures are looked up by file object, so the retry has to bring back the same
        // objects with the same paint, and not a new deal.
        Assert.All(Pile, file => Assert.True(file.Owner.IsActive && file.Material.Texture == paint[file]));
        Assert.All(Pile, file => Assert.Equal(file.StartingPosition, file.Transform.Position));
    }

    [GameFact]
    public void ThePileStartsOnceEvenIfNoStampLands()
    {
        int warnings = 0;
        GameLog.Written += line => warnings += line.Text.StartsWith("No stamp has landed", StringComparison.Ordinal) ? 1 : 0;
        // Without colliders no stamp can land on a file. The game must then start the pile by
        // itself, with a single warning, and still be winnable.
        Pile.ForEach(file => file.Get<Collider>().IsEnabled = false);

        _player.Win();
        Assert.Equal(1, warnings);
    }

    /// <summary>Compares the ink left of the middle of each stamp place with that of the wanted stamp.</summary>
    private static bool Carries(ShredableFile file, List<Texture> stamps)
    {
        var places = new FileType((FileType.StampAlignment)file.FileType.PaperTextureIndex).stampPositions;
        var paper = file.Material.Texture!.Pixels;
        // Stamp i is compared at place i, and all pairs must match. The paper measures 1.1 by 1.55
        // units around its middle, so a place at the origin is sampled at about 0.436 of the width
        // and 0.487 of the height.
        return stamps.Zip(places).All(pair =>
        {
            var (stamp, place) = pair;
            var seen = paper.GetPixel((int)((0.5f + (place.X - 0.07f) / 1.1f) * paper.Width),
                (int)((0.5f - (place.Z + 0.02f) / 1.55f) * paper.Height));
            var wanted = stamp.Pixels.GetPixel(22, 42);
            // The colour differences are added up over the three channels: 20 + 20 + 20 passes,
            // while 30 + 20 + 20 reaches 70 and fails.
            return Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue) < 70;
        });
    }

    /// <summary>Restarts until the pile begins with these files.</summary>
    private void Deal(params bool[] areGood)
    {
        _player.AwaitFile();
        // Only as many files as were asked for are compared; the rest of the pile may be anything.
        while (!Pile.Take(areGood.Length).Select(file => file.IsGoodFile).SequenceEqual(areGood))
        {
            _game.Restart();
            _player.AwaitFile();
        }
    }
}
