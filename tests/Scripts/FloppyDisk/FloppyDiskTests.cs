/*
 * Drives the floppy disk game by taking disks from the pile and dropping them before sockets, then
 * checks sockets, lights, physics and wins. Start launches a level and waits until the disks lie
 * still, since taking one depends on a settled pile. Insert releases a disk without waiting for it
 * to land, which lets tests look at the flight itself or put two disks in flight together. The
 * later tests repeat deals and throws, and follow the hint hand's path.
 */
using FloppyDiskLevel;
using Tarrowin.Content;
using Tarrowin.Content.UI;
using Tarrowin.Playtest;
using static Tarrowin.Playtest.FloppyDiskPlayer;

namespace Tarrowin.Tests.Floppy;

public class FloppyDiskTests
{
    /// <summary>
    /// Bounds in the hand's screen coordinates, so positions in the world go through Hand.Seen
    /// before they are compared.
    /// </summary>
    private static readonly Rect Desk = new(10, 55, 520, 400);

    private readonly FloppyDiskPlayer _player = new();
    private TestGame _game = null!;

    [GameFact]
    public void AWrongDiskIsThrownOutAndAFingerThatWaitedOnItDoesNotTakeIt()
    {
        Start(level: 0);
        var (disk, socket) = Insert(isRight: false);
        _game.RunUntil(() => !socket.socketButton.isPushed);
        // The finger comes down while the disk is still in the socket, to prove that waiting there
        // does not catch it on its way out.
        _game.Hand.Press(disk.Transform.Position + Vector3.Back * 0.15f);

        _game.RunUntil(() => socket.isEmpty, withinSeconds: 0.55f);
        // The expected speed depends on height: a disk at height 2 should leave at about -13 along
        // Z.
        Assert.Equal(disk.Transform.Position.Y - 15, disk.Get<Body>().Velocity.Z, 0.3f);
        Assert.False(disk.isInputEnabled);

        _game.RunFor(3);
        Assert.True(disk.isInputEnabled);
        Assert.InRange(disk.Transform.Position.Z, -0.8f, 0.5f);
        Assert.False(socket.Owner.GetInChildren<BlindingLight>().spriteRenderer.Owner.IsActive);
    }

    [GameFact]
    public void ATakenSocketStaysLitAndLetsTheNextDiskDrop()
    {
        Start(level: 0);
        var (_, socket) = Insert(isRight: true);
        _game.RunFor(2);
        var next = _player.Take(Uppermost!)!;

        _player.HoldBefore(next, socket);
        _game.Hand.Release();

        // A body that is not kinematic falls under physics, which shows that the taken socket did
        // not hold this disk.
        Assert.False(next.Get<Body>().IsKinematic);
        Assert.True(socket.Owner.GetInChildren<BlindingLight>().spriteRenderer.Owner.IsActive);
    }

    [GameFact]
    public void TwoLastDisksOnTheirWayTogetherWinOnce()
    {
        Start(level: 0);
        // Three right disks leave the level two short of its win.
        for (int i = 0; i < 3; i++)
            Insert(isRight: true);
        _game.RunFor(1);

        // With the game's clock stopped, both are let go before either has landed.
        Clock.TimeScale = 0;
        Insert(isRight: true);
        Insert(isRight: true);
        Clock.TimeScale = 1;
        _game.RunFor(1);

        // Both numbers matter: the win must be reported once and progress must advance by one
        // level, not two.
        Assert.Equal((1, 1), (_game.Wins, Preferences.GetInt(_player.ProgressKey)));
    }

    [GameTheory]
    [InlineData(4)]
    [InlineData(7)]
    public void DisksDealtThrownOrDroppedAtTheEdgeComeToRestInView(int level)
    {
        Start(level);
        for (int deal = 0; deal < 25; deal++)
        {
            // A restart deals afresh, so the loop tests 25 different layouts instead of one.
            _game.Restart();
            _game.RunFor(1);
            AssertAllWithinReach();
        }

        foreach (var socket in Scene.FindAll<DiskSocket>())
        {
            // The query is lazy: from the top down, each disk is tried in turn until one is held
            // whose type does not fit this socket. A held disk that would fit is let go by the
            // next TakeAfterRest, and one that cannot be taken gives null and is passed over.
            var disk = Disks.Where(disk => disk.isInputEnabled).OrderByDescending(disk => disk.Transform.Position.Y)
                .Select(TakeAfterRest).First(held => held is not null && held.typeIndex != socket.ColumnIndex)!;
            _player.HoldBefore(disk, socket);
            _game.Hand.Release();
            // The socket counts as taken from the moment of release, before the disk has landed.
            Assert.False(socket.isEmpty);
            _game.RunFor(2);
            AssertAllWithinReach();
        }

        // The four corners of the 540 by 960 screen are the farthest places to which a finger can
        // drag a disk.
        foreach (var corner in (Vector2[])[new(0, 0), new(540, 0), new(0, 960), new(540, 960)])
        {
            _game.Hand.Drag(Hand.Seen(Uppermost!.Transform.Position), corner);
            _game.RunFor(2);
            AssertAllWithinReach();
        }

        _player.Win();
    }

    [GameFact]
    public void TheFirstLevelsHandLeadsADiskToTheDriveThatLightsForIt()
    {
        Start(level: 0);
        var hint = Scene.Get<HintHand>();
        var fingertip = (UiRect)hint.Transform.Child("Place/Hand");
        _game.RunUntil(() => hint.IsShowing);
        var start = fingertip.ScreenPosition;
        var (toLeft, toRight) = (start, start);

        // Through one showing of both strokes, keeping the highest point of each.
        _game.RunsInto(() =>
        {
            var at = fingertip.ScreenPosition;
            // Strokes are told apart by their side of the start, and a higher point replaces the
            // one kept so far.
            if (at.X < start.X && at.Y > toLeft.Y)
                toLeft = at;
            if (at.X > start.X && at.Y > toRight.Y)
                toRight = at;
            // Never being satisfied makes the run last its full 3.5 seconds, long enough to see
            // both strokes.
            return false;
        }, withinSeconds: 3.5f);

        var disk = _player.Take(Uppermost!)!;
        _game.Hand.MoveTo(disk.typeIndex == 0 ? toLeft : toRight, seconds: 0.5f);
        _game.RunFor(0.1f);
        // Sight is checked while the disk is still held, and exactly one socket may show it.
        var lit = Assert.Single(Scene.FindAll<DiskSocket>(), socket => socket.sight!.IsActive);
        Assert.Equal(disk.typeIndex, lit.ColumnIndex);

        _game.Hand.Release();
        _game.RunFor(1);
        Assert.True(disk.IsCorrectPlaced);
        Assert.False(lit.sight!.IsActive);

        // Progress 1 makes the restart load the second level, where no hint hand may exist.
        Preferences.SetInt(_player.ProgressKey, 1);
        _game.Restart();
        _game.RunFor(0.1f);
        Assert.Null(Scene.Find<HintHand>());
    }

    private void Start(int level)
    {
        _game = TestGame.Start(MiniGame.FloppyDisk, Stage.Level(_player.ProgressKey, level));
        _player.In(_game);
        _player.AwaitRest();
    }

    /// <summary>
    /// Lets go of whatever is held and waits for the pile to settle first; the result is null when
    /// the wanted disk could not be taken.
    /// </summary>
    private FloppyDisk? TakeAfterRest(FloppyDisk wanted)
    {
        _game.Hand.Release();
        _player.AwaitRest();
        return _player.Take(wanted);
    }

    private (FloppyDisk Disk, DiskSocket Socket) Insert(bool isRight)
    {
        var disk = _player.Take(Uppermost!)!;
        // The comparison reads from left to right: whether column and type agree must equal
        // isRight, so false picks an empty socket of another type. Since a release occupies its
        // socket at once, two calls in a row choose different ones.
        var socket = Scene.FindAll<DiskSocket>()
            .First(socket => socket.isEmpty && socket.ColumnIndex == disk.typeIndex == isRight);
        _player.HoldBefore(disk, socket);
        _game.Hand.Release();
        return (disk, socket);
    }

    private void AssertAllWithinReach()
    {
        _player.AwaitRest();
        Assert.All(Disks.Select(disk => disk.Transform.Position),
            place => Assert.True(Desk.Contains(Hand.Seen(place)), $"{place}"));
    }
}
