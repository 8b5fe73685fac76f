/*
 * Checks the puncher mini-game: where a punch counts as good, what a retry clears and when the win
 * is announced. The game and player are set up anew for each test, and the player is bound in the
 * constructor. The first test places the sheet by hand and reads the punched texture, while the
 * others let the player do the punching and then look at the scene or the clock.
 */
using PuncherLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Punching;

public class PuncherTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Puncher);
    private readonly PuncherPlayer _player = new();

    public PuncherTests() => _player.In(_game);

    [GameTheory]
    [InlineData(3.94f, false)]
    [InlineData(3.95f, true)]
    [InlineData(5.06f, true)]
    [InlineData(5.07f, false)]
    public void TheWindowIncludesItsBoundsAndTheHolesAreWhereThePinsFell(float x, bool isGood)
    {
        _game.RunUntil(() => PuncherLevelManager.isInputEnabled);
        var sheet = Scene.Get<PunchablePaper>();
        // The sheet's own movement has to stop first, or it would carry the sheet away from the x
        // under test.
        sheet.Transform.StopTweens();
        sheet.Transform.Position = sheet.Transform.Position with { X = x };

        _game.Hand.Press(Hand.Anywhere);
        Assert.Equal(x, sheet.Transform.Position.X, tolerance: 0.001f);
        // The holes are fixed in the world at 3.87 and 5.17, whatever the sheet's position, with
        // whole paper between them at 4.5.
        Assert.Equal([0, 255, 0], [AlphaAt(3.87f), AlphaAt(4.5f), AlphaAt(5.17f)]);

        _game.RunFor(2);
        Assert.Equal(!isGood, _game.Shows("Retry"));
        Assert.Equal(x, sheet.Transform.Position.X, tolerance: 0.001f);

        // Turns a world x into a pixel row: the sheet is centred on x, and 2.9 units cover the
        // texture's height. With the sheet at 3.95, the hole at 5.17 lies at 0.5 + 1.22 / 2.9,
        // about 0.92 of the height.
        int AlphaAt(float worldX)
        {
            var pixels = sheet.paper.Material.Texture!.Pixels;
            return pixels.GetPixel((int)(0.11f * pixels.Width), (int)((0.5f + (worldX - x) / 2.9f) * pixels.Height)).Alpha;
        }
    }

    [GameFact]
    public void ARetryClearsEverySheetAndHandAndSendsANewOneAtOnce()
    {
        _player.PunchAt(4.1f);
        _game.Hand.Click("Retry");

        Assert.Single(Scene.FindAll<PunchablePaper>());
        Assert.Single(Scene.FindAll<Arm>());
        Assert.Empty(Scene.FindAll<Transporter>());
        Assert.Equal(5, Scene.FindAll<PunchIcon>().Count(icon => !icon._checkImage.Owner.IsActive));

        _player.Win();
        Assert.Equal(5, Scene.FindAll<PunchablePaper>().Select(sheet => sheet.photo.Material.Texture).Distinct().Count());
    }

    [GameFact]
    public void TheFolderShutsHalfASecondIntoTheWinAndTheLevelEndsAtEightTenths()
    {
        _player.Play();
        _game.RunUntil(() => PuncherLevelManager.isLevelCompleted);
        float start = Clock.Time;
        var rings = Scene.FindAll<FolderLock>();
        // A copy of the closing rings' rotations, so the loop below stops on the first frame in
        // which one of them has moved.
        var open = rings.ConvertAll(ring => ring.Transform.LocalRotation);

        _game.RunUntil(() => rings.Select(ring => ring.Transform.LocalRotation).SequenceEqual(open) is false);
        float shutting = Clock.Time - start;
        _game.RunUntil(() => _game.HasWon);

        Assert.Equal(0.5f, shutting, tolerance: 0.04f);
        Assert.Equal(0.8f, Clock.Time - start, tolerance: 0.04f);
    }
}
