/*
 * Plays the printer mini-game, in which refills go into slots and hoses are then attached to pour
 * ink, and checks its level data, timing and restarts. The game starts in a field initialiser, so
 * it is running when the constructor binds the player to it. The pouring tests share
 * HoldHoseOverRefill, which leaves the finger down so that each test decides when to let go.
 * Others change the level data or the time scale first and then watch how the printer fills its
 * slots.
 */
using PrinterLevel.Controller;
using PrinterLevel.Data;
using PrinterLevel.Logic;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Printing;

public class PrinterTests
{
    private readonly TestGame _game = TestGame.Start(MiniGame.Printer);
    private readonly PrinterPlayer _player = new();

    public PrinterTests()
    {
        _player.In(_game);
        _game.Hand.IsExact = true;
    }

    [GameFact]
    public void EveryShippedLevelFitsItsPrinterAndRack()
    {
        var (levels, looks) = (LevelContainer.Instance.Levels, MaterialContainer.Instance);
        Assert.Distinct(levels.Select(level => level.PrinterOutputTexture));
        Assert.All(levels, level =>
        {
            // Missing and present refills together need slots and hoses: with 2 missing and 1
            // present, the level needs at least 3 of each. Only the missing ones need a place to
            // lie outside the printer.
            int[] ids = [.. level.MissingRefillIds, .. level.PresentRefillIds];
            var built = level.GetLevelPrefab().Build();
            var slots = built.GetInChildren<Printer>(includeInactive: true).RefillSlots
                .Select(slot => slot.Transform.Position).ToList();
            var rack = built.GetInChildren<PipeController>(includeInactive: true);
            // Where the hose's head sits relative to its pipe. Added to a rack location, it gives
            // the point at which the head hangs in that place.
            var hanging = rack._pipePrefab.Prototype.Get<Pipe>()._headDraggable.Transform.LocalPosition;

            Assert.True(slots.Count >= ids.Length && rack._locations.Count >= ids.Length);
            Assert.True(built.Get<RefillController>()._refillLocations.Count >= level.MissingRefillIds.Count);
            // Each id needs both materials, and a fluid colour of white is not accepted.
            Assert.All(ids, id => Assert.True(
                looks.GetRefillHeadMat(id) is not null && looks.GetRefillFillMat(id) is not null
                && looks.GetFluidColor(id) != Color.White));
            // Zipping the list with itself shifted by one compares neighbours only: slot 0 with 1,
            // then 1 with 2. They must be at least 2 units apart.
            Assert.All(slots.Zip(slots.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) >= 2));
            // Even the nearest slot must be more than twice the attach distance from a hanging
            // head, so a hose at rest is out of reach of the slots.
            Assert.All(rack._locations, place =>
                Assert.True(slots.Min(slot => Vector3.Distance(slot, place.Position + hanging)) > 2 * Pipe.AttachDistance));
        });
    }

    [GameFact]
    public void ARefillDroppedOnAFilledSlotGoesBack()
    {
        _player.AwaitRefills();
        var loose = Assert.Single(Scene.FindAll<Refill>(), refill => refill._draggable.Enabled);
        var spot = loose.Transform.Position;

        _game.Hand.Drag(spot, Scene.Get<Printer>().RefillSlots.First(slot => slot.IsFilled).Transform.Position);
        // The refill cannot be grabbed while it travels back. Half a second later it lies at
        // exactly its old spot and can be dragged again.
        Assert.False(loose._draggable.Enabled);
        _game.RunFor(0.5f);

        Assert.Equal(spot, loose.Transform.Position);
        Assert.True(loose._draggable.Enabled);
    }

    [GameFact]
    public void WithNothingMissingTheSlotsAreAnnouncedOnce()
    {
        int announcements = 0;
        RefillController.OnAllSlotsFilled += () => announcements++;
        var level = LevelController.CurrentLevelData;
        // The ids are copied before the list is cleared, or they would be lost. The restart then
        // builds the level from the changed data, with each refill already present.
        level._presentRefillIds.AddRange(level._missingRefillIds);
        level._missingRefillIds.Clear();

        _game.Restart();
        _game.RunFor(4);

        Assert.Equal(1, announcements);
    }

    // The rating prompt stops game time, but the printer opens in real time.
    [GameFact]
    public void PresentRefillsThatComeLateTakeOnlyFreeSlots()
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            _game.Restart();
            _game.RunFor(0.1f);
            Clock.TimeScale = 0;
            _game.RunFor(3);
            Clock.TimeScale = 1;
            var slots = Scene.Get<Printer>().RefillSlots;
            // Slot 0 is taken before the present refills arrive. All slots can be full afterwards
            // only if the late ones went to the slots that were still free.
            slots[0].Place(Scene.Get<Refill>()._draggable, useAnimation: false, onComplete: null);

            _game.RunFor(1.1f);
            Assert.All(slots, slot => Assert.True(slot.IsFilled));
        }
    }

    [GameFact]
    public void TheRightHoseAttachesWhileItIsHeld()
    {
        var refill = HoldHoseOverRefill(isRight: true, out _);

        // The finger has not been lifted: attaching ends the drag by itself, so nothing is being
        // dragged any more.
        Assert.True(refill.IsPipePlaced);
        Assert.Null(Draggable.Current);
    }

    // Anything that changes is drawn again, and the hose runs the height of the screen.
    [GameFact]
    public void AHoseAndItsInkComeToRestAfterAPour()
    {
        var refill = HoldHoseOverRefill(isRight: true, out var pipe);
        _game.Hand.Release();
        _game.RunFor(10);
        // Ten seconds are left for the hose to stop swinging and the ink to level out. After that
        // both values must stay exactly equal for a second, with no tolerance.
        var (course, surface) = (pipe.Spline.Version, refill._fillMesh.Material.PlaneNormal);

        _game.RunFor(1);
        Assert.Equal(course, pipe.Spline.Version);
        Assert.Equal(surface, refill._fillMesh.Material.PlaneNormal);
        Assert.True(LevelController.IsDuringLevel);
    }

    // Of six frames in a row, one has no physics step.
    [GameFact]
    public void AWrongHoseAttachesOnAnyFrameOfReleaseAndPoursItsOwnColourBeforeAnUnreportedLoss()
    {
        for (int beat = 0; beat < 6; beat++)
        {
            var refill = HoldHoseOverRefill(isRight: false, out var pipe);
            // Puts the release on a chosen frame: with beat 2 it waits for a frame count such as 8
            // or 14. The six passes together therefore include the frame without a physics step.
            _game.RunUntil(() => Clock.FrameCount % 6 == beat);
            Assert.False(refill.IsPipePlaced);

            _game.Hand.Release();
            _game.RunFor(1.4f);
            // The head and the spline's second point must both have reached the refill, so that
            // the drawn hose ends where its head is. The ink has the hose's colour, and the level
            // is still running at this moment.
            Assert.True(Vector3.Distance(refill.HeadPosition, pipe._headDraggable.Transform.Position) < 0.001f);
            Assert.True(Vector3.Distance(refill.HeadPosition, pipe.Spline[1].Position) < 0.001f);
            Assert.Equal(pipe.FluidColor, refill._fillMesh.Material.Color);
            Assert.True(LevelController.IsDuringLevel);

            _game.Hand.Click("Retry");
        }

        Assert.Equal(0, _game.Losses);
    }

    [GameFact]
    public void ARestartWhileThePrinterOpensLeavesItWinnable()
    {
        _game.RunFor(0.8f);
        _game.Restart();
        _game.RunFor(4);

        // The count is static, so it outlives the restart. It must hold only the new run's
        // refills, not those of the interrupted opening as well.
        Assert.Equal(3, RefillController.TotalRefillCount);
        _player.Win();
    }

    private Refill HoldHoseOverRefill(bool isRight, out Pipe pipe)
    {
        _player.InsertRefills();
        pipe = Scene.Get<Pipe>();
        int id = pipe.RefillId;
        // Read as (refill.Id == id) == isRight: true picks the refill that matches the hose, false
        // the first one that does not.
        var refill = Scene.FindAll<Refill>().First(refill => refill.Id == id == isRight);
        _game.Hand.Press(pipe._headDraggable.Transform.Position);
        _game.Hand.MoveTo(refill.HeadPosition);
        _game.RunFor(0.3f);
        return refill;
    }
}
