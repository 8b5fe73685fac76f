/*
 * Cuts stacks of paper with a cutter that sinks while the finger is held and follows it sideways.
 * The tests record the cutter's path, look at the sheets and offcuts it leaves, and interrupt its
 * jump from one stack to the next. The last ones slice sheets directly to check how drawing is
 * divided: a shared stack front stands in for the fronts of the sheets it covers, and those sheets
 * have no front material of their own.
 */
using PapercutLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Papercut;

public class PapercutTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.PaperCut);

    private static Cutter Cutter => Scene.Get<Cutter>();

    private static int SheetCount => Scene.Get<PapercutLevelGenerator>().numberOfPapers + 56;

    [GameFact]
    public void AZigzagHoldCutsEverySheetOnceAndLeavesItsPathInTheStacks()
    {
        // Sheets are collected before any cut, so that whatever papers exist beyond them
        // afterwards must be offcuts.
        var (cutter, sheets) = (Cutter.Transform, Scene.FindAll<Paper>());
        var path = new List<Vector3>();
        // Records the cutter after each step, giving the path against which the cut edges are
        // compared.
        _game.Stepped += () => path.Add(cutter.Position);

        new PapercutPlayer().In(_game).Win();
        _game.RunFor(0.6f);

        var offcuts = Scene.FindAll<Paper>().Except(sheets).ToList();
        Assert.Equal((SheetCount, SheetCount), (sheets.Count, offcuts.Count));
        Assert.All(offcuts, offcut => Assert.Equal(-100, offcut.Transform.Position.X));
        Assert.All(sheets, sheet =>
        {
            var box = sheet.Get<MeshRenderer>().Bounds;
            // The first point below a sheet's center is where the cutter passed through it, so its
            // X should match the sheet's new left edge. The tolerance allows for sideways movement
            // within a step.
            Assert.Equal(path.First(point => point.Y < box.Center.Y).X, box.Min.X, tolerance: 0.6f);
        });
        Assert.InRange(path.Max(point => point.X), 3.5f, 4.5f);
        Assert.Equal(1, PapercutLevelGenerator.LevelIndex);
    }

    [GameFact]
    public void TheCutterSinksOnlyWhileHeldAndStaysOverItsStack()
    {
        var start = Cutter.Transform.Position;
        _game.Hand.Press(new Vector2(10, 300));
        // A single press already advances the game far enough for the cutter to sink by 0.15.
        Assert.Equal(start.Y - 0.15f, Cutter.Transform.Position.Y, tolerance: 0.001f);

        _game.Hand.MoveTo(new Vector2(530, 300));
        _game.Hand.Release();
        var stop = Cutter.Transform.Position;
        _game.RunFor(0.3f);

        // The finger went almost to the right edge, yet the cutter stops at -15, and after the
        // release it no longer moves at all.
        Assert.Equal((-15, stop), (stop.X, Cutter.Transform.Position));
        // Angles are read in the range from 0 to 360, so 345 is a tilt of -15 degrees.
        Assert.Equal(345, Cutter.Transform.EulerAngles.X, tolerance: 0.01f);
    }

    [GameFact]
    public void ATouchThatBeginsDuringTheJumpSteersFromWhereTheCutterLands()
    {
        HoldUntilTheJump();
        // Pressed in mid-jump, the touch must not pull the cutter away from its landing place.
        _game.Hand.Press(new Vector2(60, 300));
        _game.RunFor(0.7f);

        Assert.Equal(-36, Cutter.Transform.Position.X, tolerance: 0.01f);
    }

    [GameFact]
    public void ARestartDuringTheJumpLeavesTheNextCameraInPlace()
    {
        HoldUntilTheJump();
        _game.Hand.Release();
        _game.Restart();
        _game.RunFor(1);

        // A jump that went on after the restart would have shifted the new camera from this
        // starting position.
        Assert.Equal(-86.1f, Camera.Main.Transform.Position.X);
        Assert.Equal(SheetCount, Scene.FindAll<Paper>().Count);
    }

    [GameFact]
    public void ACutSheetAndTheWholeOnesAboveItShowTheirOwnFrontsAgain()
    {
        var stack = Stack();
        // There are several fronts; this limit picks the one that belongs to the stack returned by
        // Stack.
        var front = Scene.FindAll<StackFront>().Single(front => front.Bounds.Min.X > -20);
        Assert.All(stack, sheet => Assert.Null(FrontOf(sheet)));
        Assert.Equal(stack[^1].Get<MeshRenderer>().Bounds.Max.Y, front.Bounds.Max.Y, tolerance: 0.001f);

        var before = Scene.FindAll<Paper>();
        // A vertical cut at X = 0, made straight on the sheet without the cutter.
        stack[40].Slice(new Plane(Vector3.UnitX, 0));
        var offcut = Scene.FindAll<Paper>().Except(before).Single();

        Assert.All(stack[..40], sheet => Assert.Null(FrontOf(sheet)));
        Assert.All(stack[41..].Append(offcut), sheet => Assert.NotNull(FrontOf(sheet)));
        // The shared front now ends at the top of sheet 40, which is why the sheets above it must
        // bring their own.
        Assert.Equal(stack[40].Get<MeshRenderer>().Bounds.Max.Y, front.Bounds.Max.Y, tolerance: 0.001f);
    }

    /// <summary>The stack draws a cut face and front in its place, unless the cut leaves the sheet through its top or end.</summary>
    [GameTheory]
    [InlineData(1, 0, true)]
    [InlineData(0.8f, 0.6f, true)]
    [InlineData(0.01f, 1, false)]
    public void TheStackDrawsTheCutFaceAndFrontOfASheetThatTheCutCrossesFromBottomToTop(float x, float y, bool isDrawnByTheStack)
    {
        var sheet = Stack()[^1];
        var look = sheet.Get<MeshRenderer>();
        var middle = look.Bounds.Center;
        var normal = Vector3.Normalize(new Vector3(x, y, 0));
        // A plane holds the points where the dot product with the normal plus this distance is
        // zero, so the negated product puts it through the middle. With normal (1, 0, 0) and a
        // middle at X = 2 the distance is -2.
        sheet.Slice(new Plane(normal, -Vector3.Dot(normal, middle)));

        // Confirms that the slice took effect, as otherwise the next check could pass on an
        // untouched sheet.
        Assert.NotEqual(middle, look.Bounds.Center);
        Assert.Equal((isDrawnByTheStack, isDrawnByTheStack), (look.SharedMaterial is null, FrontOf(sheet) is null));
    }

    /// <summary>
    /// Sorted from bottom to top, so index 0 is the lowest sheet and ^1 the top one.
    /// </summary>
    private static List<Paper> Stack() =>
        [.. Scene.FindAll<Paper>().Where(sheet => sheet.Transform.Position.X > -10).OrderBy(sheet => sheet.Transform.Position.Y)];

    private static Material? FrontOf(Paper sheet) => sheet.Get<MeshRenderer>().SharedMaterials[StackFront.FrontSlot];

    /// <summary>
    /// Returns with the finger still down, so the caller decides whether to release it or press
    /// elsewhere.
    /// </summary>
    private void HoldUntilTheJump()
    {
        _game.Hand.Press(Hand.Anywhere);
        _game.RunUntil(() => Cutter.isPassedToNewState);
    }
}
