/*
 * Builds the sliding piece that has to leave the board, two cells long in Walking and one cell
 * long in Riding. Both join a Person and a Chair into one figure and hand it to Piece, which adds
 * body, collider, movement, highlight and starting place. The figure is scaled only inside Piece,
 * so positions within it are in unscaled units, while Riding must multiply the figure's own offset
 * by FigureScale itself. The end clips of chair and worker are timed to meet, so they have to be
 * changed together.
 */
using UnblockLevel;

namespace Tarrowin.Content.Unblock;

/// <summary>The piece that has to get out. The rules place the worker and the chair inside a scaled figure.</summary>
internal static class WorkerWithChair
{
    private const float FigureScale = 0.68f;
    private const float Height = 6;
    private const float BehindChair = -3.6f;
    private const float ChairAhead = 3.8f;
    /// <summary>
    /// The rise that brings the hips to 1.1 above the seat, counted from their standing height,
    /// because clips move the hips by offsets. HoppingOn ends on it.
    /// </summary>
    private const float SeatLift = Props.SeatHeight + 1.1f - Worker.HipHeight;

    /// <summary>Two cells long: he walks behind the chair.</summary>
    public static SceneObject Walking() => Piece(cells: 2, Prop("Figure")
        .With(Person().At(0, 0, BehindChair), Chair().At(0, 0, ChairAhead)));

    /// <summary>One cell: he sits on the chair, and jumps up to surf on it.</summary>
    public static SceneObject Riding() => Piece(cells: 1, Prop("Figure")
        .With(Person().At(0, 0, -2), Chair())
        .At(0, 0, 1.7f * FigureScale));

    /// <summary>
    /// One cell count drives mat, collider, longSize and position, which keeps them in step. The
    /// piece is placed by its middle: two cells give (2 - 1) / 2 = 0.5, halfway between two cells,
    /// and one cell gives 0.
    /// </summary>
    private static SceneObject Piece(int cells, SceneObject figure)
    {
        const float cell = SlidingPiece.CellSize;
        // The mat is 0.4 short of the cells both ways, which leaves a rim of 0.2 on each side.
        var mat = Outline.RoundedRect(cell - 0.4f, cells * cell - 0.4f, 1.6f);
        return Prop("Chair and worker")
            .WithKinematicBody()
            .WithBoxCollider((cell, Height, cells * cell), at: (0, Height / 2, 0))
            .With(new ChairAndBoi { movementType = MovementType.ForwardBack, longSize = cells })
            .With(figure.Scaled(FigureScale), Furniture.Probe().At(0, 1, 0))
            .With(Prop("Highlight").Piece(Patch(mat), Materials.Glass(Palette.Coral, 0.55f), at: (0, 0.18f, 0)).WithoutShadow())
            .At(Room.Place(Room.DoorColumn, (cells - 1) / 2f));
    }

    private static SceneObject Chair()
    {
        // The clips move this inner object, so their offsets start from 0 wherever the caller puts
        // the outer one.
        var seat = Prop("Swivel").With(Props.Chair(Palette.Coral), yaw: 180);
        var animator = new Animator();
        animator.Add(new Clip("Still", 1));
        // The slide of -ChairAhead takes the chair from 3.8 to 0 in the figure, just as the
        // worker's hips arrive there from -3.6, both at 0.6 s. The squash starts only then, as if
        // under his weight.
        animator.Add(new Clip("ChairLevelEnd", 1)
            .Move(seat, Axis.Z, (0, 0), (0.6f, -ChairAhead))
            .Yaw(seat, (0, 0), (0.6f, 360))
            .Stretch(seat, (0.6f, Vector3.One), (0.72f, new(1.12f, 0.86f, 1.12f)), (0.9f, Vector3.One)));
        return Prop("Chair").With(seat).With(animator).With(new UnblockChair());
    }

    private static SceneObject Person()
    {
        var worker = new Worker(WorkerLook.Of(0) with { Top = Palette.Paper, HairColor = Palette.Tangerine.Dark(0.15f) });

        // Seen from overhead, a full-sized head would hide the rest of him.
        worker.Head.Scaled(0.8f).Turned(pitch: -22);
        var animator = new Animator();
        Clip[] clips =
        [
            worker.Idle().Pitch(worker.LeftArm, (0, -80)).Pitch(worker.RightArm, (0, -80)).Yaw(worker.Head, LookingAround),
            worker.Push("Pushing", seconds: 0.45f),
            worker.Push("Pulling", seconds: 0.45f).Pitch(worker.Hips, (0, -26)).Move(worker.Hips, Axis.Z, (0, -2)),
            worker.Sit("Type2Idle"),
            Surfing(worker),
            HoppingOn(worker),
        ];
        foreach (var clip in clips)
            animator.Add(clip);
        return worker.Root.With(animator).With(new UnblockPerson());
    }

    /// <summary>
    /// Starts and ends at 0, so the head faces forward again when the clip is over.
    /// </summary>
    private static (float, float)[] LookingAround => [(0, 0), (0.5f, 65), (1, 65), (1.7f, -65), (2.2f, -65), (2.6f, 0)];

    /// <summary>
    /// The torso has the same roll at 0 and at 0.5 s, so the loop closes without a jerk. Single
    /// keys hold a pose.
    /// </summary>
    private static Clip Surfing(Worker worker) => new Clip("Type2Pushing", 0.5f).Looping()
        .Move(worker.Hips, (0, new Vector3(0, -0.7f, -1.4f)))
        .Roll(worker.Torso, (0, -6), (0.25f, 6), (0.5f, -6))
        .Roll(worker.LeftArm, (0, -80))
        .Roll(worker.RightArm, (0, 80));

    /// <summary>
    /// The hips peak at 12, sink to 0.6 under SeatLift at 0.7 s and settle on it at 0.9 s.
    /// </summary>
    private static Clip HoppingOn(Worker worker) => new Clip("LevelEndBoi", 1)
        .Move(worker.Hips, Axis.Y, (0, 0), (0.35f, 12), (0.7f, SeatLift - 0.6f), (0.9f, SeatLift))
        .Move(worker.Hips, Axis.Z, (0, 0), (0.6f, -BehindChair))
        .Pitch(worker.LeftLeg, (0, 0), (0.5f, -85))
        .Pitch(worker.RightLeg, (0, 0), (0.5f, -85))
        .Roll(worker.LeftArm, (0, 0), (0.3f, -120))
        .Roll(worker.RightArm, (0, 0), (0.3f, 120))
        .Pitch(worker.Head, (0, 0), (0.7f, -35));
}
