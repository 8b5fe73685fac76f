/*
 * Builds the rack that carries the hoses over the printer's slots. Build makes the rail with one
 * place for each hose, and hands the places, a hidden position above and a hose template to the
 * PipeController. Hose joins a draggable head to a glass tube and to a stream that starts
 * inactive. Both are splines from Hanging, which begin at the hose's origin and end where the head
 * hangs.
 */
using PrinterLevel.Controller;
using PrinterLevel.Logic;
using PrinterLevel.View;

namespace Tarrowin.Content.Printing;

/// <summary>A rail that is let down from the ceiling, with a clear hose for each refill.</summary>
internal static class HoseRack
{
    private const float RailY = 11.4f;
    private const float HiddenY = 27;
    private const float Spacing = 1.5f;
    private const float HoseLength = 2.9f;

    public static SceneObject Build(int hoses)
    {
        float width = hoses * Spacing + 0.3f;
        // The places use the same count and spacing as the collars on the rail, so that each hose
        // hangs from its own collar.
        var places = PrintJob.Row("Place", hoses, Spacing, 0, 0);
        return Prop("Rack")
            .Piece(RoundedBox(width, 0.9f, 1.1f, 0.3f), Palette.Slate, at: (0, 0.45f, 0))
            .Pair(Cylinder(0.13f, 14), Palette.Steel, at: (width / 2 - 0.7f, 7.5f, 0))
            .Row(hoses, (Spacing, 0, 0), Cylinder(0.36f, 0.4f), Palette.Steel, at: (0, -0.1f, 0))
            .Row(hoses, (Spacing, 0, 0), Cylinder(0.27f, 0.14f).Turned(pitch: 90), Palette.Paper, at: (0, 0.45f, -0.57f))
            .Row(hoses, (Spacing, 0, 0), Box(0.06f, 0.26f, 0.04f).Turned(roll: -35), Palette.Ink, at: (0.05f, 0.52f, -0.66f))
            .In(Detail.Medium)
            .WithoutShadow()
            .At(0, RailY, 0)
            .With(places)
            .With(new PipeController
            {
                _hidePosition = new Vector3(0, HiddenY, 0),
                _pipePrefab = new Template("Hose", () => Hose(reach: Machine.Width(hoses) / 2)),
                _locations = [.. places.Select(place => place.Transform)],
            });
    }

    private static SceneObject Hose(float reach)
    {
        // The collider is as wide as Spacing, so the heads of neighbouring hoses touch at rest
        // without overlapping.
        var head = Prop("Head")
            .Piece(Lathe((0, -0.25f), (0.52f, -0.25f, 0.14f), (0.52f, 0.3f, 0.14f), (0.28f, 0.75f, 0.06f), (0, 0.75f)),
                Materials.Paint(Palette.Steel))
            .Piece(Cone(0.2f, 0.45f, 0.12f), Palette.Steel, at: (0, -0.45f, 0), roll: 180)
            .In(Detail.Medium)
            .WithoutShadow()
            .WithBoxCollider((Spacing, 2.2f, 0.6f), at: (0, 0.3f, 0))
            .At(0, -HoseLength, 0);
        // The collider must be on the head before this, because Get reads it while the Draggable
        // is being made. For three hoses the reach is 3.8 to each side, half the printer's width.
        // The lower limit stops the head just above the neck of a seated refill, and the upper
        // one, 9.8, lies above its resting height of 8.5.
        var draggable = head.Add(new Draggable
        {
            _xDirectionMoveLimit = new(-reach, reach),
            _yDirectionMoveLimit = new(Machine.SeatY + RefillBottle.NeckY + 0.05f, RailY - 1.6f),
            _inputColliderLayer = LayerMask.Of(PrinterPack.HosePlaneLayer),
            _droppableSlotLayer = LayerMask.None,
            _dragCollider = head.Get<Collider>(),
        });

        var tube = Hanging("Tube", 0.23f, Materials.Glass(Palette.Steel.Dark(0.15f), 0.55f));
        // The stream is 0.02 thicker than the tube, so when active it lies around the glass
        // instead of being lost inside it.
        var stream = Hanging("Stream", 0.25f, Materials.Plastic).Inactive();
        return new SceneObject("Hose").With(head, tube, stream).With(new Pipe
        {
            _headMesh = head.Get<MeshRenderer>(),
            _spline = tube.Get<Spline>(),
            _headDraggable = draggable,
            _liquidFlow = stream.Add(new LiquidFlowView { _spline = stream.Get<Spline>(), _renderer = stream.Get<SplineTube>() }),
        });
    }

    private static SceneObject Hanging(string name, float radius, Material material)
    {
        // Both tangents point straight down, so the hose starts out straight, and its end meets
        // the head because both use HoseLength.
        var down = -Vector3.Up;
        return new SceneObject(name)
            .With(new Spline(SplinePoint.Smooth(Vector3.Zero, down / 2), SplinePoint.Smooth(down * HoseLength, down / 2)))
            .With(new SplineTube { Radius = radius, SharedMaterial = material, CastsShadows = false });
    }
}
