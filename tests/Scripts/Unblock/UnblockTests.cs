/*
 * Plays the sliding-block puzzle with a simulated hand and checks where the pieces come to rest
 * and when the level counts as finished. Start launches puzzle 0 under one of two mechanics, and
 * the tests then press, move and release, either step by step or through Swipe. Results are read
 * from scene positions and from the static state of UnblockLevelManager and UnblockLevelGenerator.
 * Because that state is static, the tests use the attributes that give each one a process of its
 * own.
 */
using Tarrowin.Content;
using Tarrowin.Playtest;
using UnblockLevel;

namespace Tarrowin.Tests.Unblock;

public class UnblockTests
{
    private const int Dragging = 0;
    private const int Swiping = 1;

    private TestGame _game = null!;

    private static ChairAndBoi Chair => Scene.Get<ChairAndBoi>();

    /// <summary>The first puzzles have one block across the chair's way.</summary>
    private static ObstacleBlock Blocker => Scene.FindAll<ObstacleBlock>().Single(block =>
        block.movementType == MovementType.LeftRight && Math.Abs(block.Transform.Position.X - Chair.Transform.Position.X) < 3);

    [GameFact]
    public void AFlingStopsAtTheNeighbourAndAReleaseSnapsToTheGrid()
    {
        Start(Dragging);
        var grip = UnblockPlayer.GripOf(Chair);
        _game.Hand.Press(grip);
        _game.Hand.MoveTo(grip + new Vector3(0, 0, 12), seconds: 0);
        // This jumps the hand another 23 units in one move. The chair must still stop at Z -2.5,
        // with the hand held and the level unfinished.
        _game.Hand.MoveTo(grip + new Vector3(0, 0, 35), seconds: 0);
        Assert.Equal(-2.5f, Chair.Transform.Position.Z, 0.01f);
        Assert.False(UnblockLevelManager.isLevelFinished);
        _game.Hand.Release();

        var block = Blocker;
        grip = UnblockPlayer.GripOf(block);
        _game.Hand.Drag(grip, grip + new Vector3(6.5f, 0, 8));
        Assert.True(Vector3.Distance(new(12.5f, 0, 5), block.Transform.Position) < 0.01f);
    }

    [GameFact]
    public void AHoldThatBeganDuringASlideStaysIgnored()
    {
        Start(Swiping);
        var chairAt = Chair.Transform.Position;
        Swipe(Blocker, new(50, 0));
        Assert.False(UnblockLevelManager.isInputEnabled);

        // The press lands while the slide has input switched off. The later move of 80 pixels is
        // longer than the 50 that win at the end, so only the moment of the press explains why the
        // chair stays.
        _game.Hand.Press(UnblockPlayer.GripOf(Chair));
        _game.RunFor(0.5f);
        _game.Hand.MoveTo(_game.Hand.Position + new Vector2(0, 80));
        _game.Hand.Release();
        Assert.Equal((chairAt, false), (Chair.Transform.Position, UnblockLevelManager.isLevelFinished));

        Swipe(Chair, new(0, 50));
        Assert.True(UnblockLevelManager.isLevelFinished);
    }

    [GameFact]
    public void ASteepDiagonalSwipeOnlyDismissesTheHint()
    {
        Start(Swiping);
        var hint = Scene.Get<UnblockLevelUI>().exitTheRoom;
        Assert.Contains(UiSearch.Visible<Label>(), label => label.Transform.IsWithin(hint.Transform));

        // The swipe goes further up (60) than across (40), and this block slides only left and
        // right. Input staying enabled shows that no slide began.
        Swipe(Blocker, new(40, 60));

        Assert.False(hint.IsActive);
        Assert.True(UnblockLevelManager.isInputEnabled);
    }

    [GameTheory]
    [InlineData(Dragging, true)]
    [InlineData(Swiping, false)]
    public void WithoutWallsADragGoesOnAndASwipeDoesNothing(int mechanic, bool leavesTheRoom)
    {
        Start(mechanic);
        foreach (var wall in Scene.FindAll<Collider>().Where(collider => collider.Body is null))
            wall.Owner.Destroy();
        Swipe(Chair, new(0, -150));
        _game.RunFor(1);

        Assert.Equal(leavesTheRoom, Chair.Transform.Position.Z < -7.5f);
        Assert.True(UnblockLevelManager.isInputEnabled);
    }

    [GameFact]
    public void ASkipKeepsThePuzzleAndAWinCountsOnceEvenIfSkippedOnTheWayOut()
    {
        Start(Dragging);
        _game.Skip();
        _game.RunToNextLevel();
        Assert.Equal(0, UnblockLevelGenerator.UnblockLevelIndex);

        new UnblockPlayer().In(_game).Play();
        _game.Skip();
        // Two rounds give two wins, one by the first skip and one by playing. The second skip adds
        // nothing, and only the played round moves the puzzle index.
        _game.RunToNextLevel();
        Assert.Equal((1, 2), (UnblockLevelGenerator.UnblockLevelIndex.Value, _game.Wins));
    }

    private void Start(int mechanic)
    {
        _game = TestGame.Start(MiniGame.Unblock, UnblockPlayer.Puzzle(0, mechanic));
        _game.Hand.IsExact = true;
        _game.RunFor(0.5f);
    }

    private void Swipe(SlidingPiece piece, Vector2 pixels)
    {
        _game.Hand.Press(UnblockPlayer.GripOf(piece));
        _game.Hand.MoveTo(_game.Hand.Position + pixels, seconds: 0);
        _game.Hand.Release();
    }
}
