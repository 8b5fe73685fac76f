/*
 * Plays the desk-sorting game by hand and through DeskSortPlayer, checking how levels are laid
 * out, how supplies behave when dropped and that a win counts once. The game and the player are
 * set up before each test, as xUnit creates a new instance of the class for each. Supplies move by
 * physics, so tests wait with AwaitRest before picking one. Screen points and world positions both
 * occur, and Hand.Seen turns the latter into the former.
 */
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.DeskSort;

public class DeskSortTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.DeskSort);
    private readonly DeskSortPlayer _player = new();

    public DeskSortTests() => _player.In(_game);

    private static DeskSortLevelManager Desk => Scene.Get<DeskSortLevelManager>();

    /// <summary>
    /// The highest loose supply is taken because others may lie on top of the lower ones. The
    /// result is null once all are placed, so callers need one left.
    /// </summary>
    private static SupplyController Uppermost =>
        Desk.supplies.Where(supply => !supply.isPlaced).MaxBy(supply => supply.Transform.Position.Y)!;

    [GameFact]
    public void LevelsTakeTurnsWithTwoAndThreeKindsAndTheSuppliesTumble()
    {
        Assert.Equal((2, 8), (Desk.boxes.Count, Desk.supplies.Count));

        _game.Skip();
        _game.RunToNextLevel();
        _player.AwaitRest();

        Assert.Equal([-2.6f, 0, 2.6f], Desk.boxes.Select(box => box.Transform.Position.X));
        Assert.Equal([4, 4, 4], Desk.supplies.CountBy(supply => supply.supplyType).Select(kind => kind.Value));
        Assert.True(Desk.supplies.Count(supply => Quaternion.Angle(supply.Transform.Rotation, Quaternion.Identity) > 20) >= 4);
    }

    [GameFact]
    public void AWrongBoxPushesTheSupplyBackOntoTheMat()
    {
        _player.AwaitRest();
        var supply = Uppermost;
        var wrongBox = Desk.boxes.First(box => box.supplyType != supply.supplyType).Transform.Position;

        _game.Hand.Drag(MiddleOf(supply), wrongBox);
        // The speed is read after a few frames, before friction and collisions can use up the
        // push.
        _game.RunFor(0.05f);
        Assert.True(supply.Get<Body>().Velocity.Z < -5);

        _player.AwaitRest();
        Assert.False(supply.isPlaced);
        Assert.True(supply.Transform.Position.Z < wrongBox.Z - 1.8f);
    }

    [GameFact]
    public void ASupplyLetGoInAnyCornerComesBackIntoView()
    {
        var mat = new Rect(20, 80, 500, 420);
        // These are screen points in a picture 540 wide and 960 high: its four corners and two
        // more on its edges.
        foreach (var corner in (Vector2[])[new(0, 0), new(540, 0), new(0, 960), new(540, 960), new(270, 960), new(540, 600)])
        {
            _player.AwaitRest();
            _game.Hand.Drag(Hand.Seen(MiddleOf(Uppermost)), corner);
            _game.RunFor(6);

            // All loose supplies are checked, not just the dragged one, since it may have knocked
            // others aside.
            Assert.All(Desk.supplies.Where(supply => !supply.isPlaced), supply =>
                Assert.True(mat.Contains(Hand.Seen(MiddleOf(supply)))));
        }
    }

    [GameFact]
    public void TwoLastSuppliesStillGlidingWinOnce()
    {
        // With glides of 3 seconds the last two supplies are under way together, so both arrivals
        // find the desk complete.
        Desk.config.moveTime = 3;

        _player.Win();
        _game.RunFor(2.4f);

        Assert.Equal((1, 1), (_game.Wins, Preferences.GetInt(_player.ProgressKey)));
    }

    [GameFact]
    public void ASkipWhileTheLastSupplyGlidesCountsOnce()
    {
        _player.Play();
        // The gliding supply and the two skips could each finish the level, but one win and one
        // step of progress may result.
        _game.Skip();
        _game.Skip();
        _game.RunFor(2);

        Assert.Equal((1, 1), (_game.Wins, Preferences.GetInt(_player.ProgressKey)));
    }

    /// <summary>
    /// The middle of the collider is where a drag surely takes hold. The supply's own position may
    /// lie elsewhere in its shape.
    /// </summary>
    private static Vector3 MiddleOf(SupplyController supply) => supply.Owner.GetInChildren<Collider>().Bounds.Center;
}
