/*
 * Builds one refill bottle that can be dragged to a slot and can take a hose head on its neck.
 * Build makes the visible parts, the neck, the sparkle ring and the ink as separate objects, then
 * wires them into a Draggable, a Droppable and the Refill that refers to both. InkInside supplies
 * the liquid, whose box collider is shared by the fill view and the fluid collision.
 */
using PrinterLevel.Logic;
using PrinterLevel.View;

namespace Tarrowin.Content.Printing;

/// <summary>A see-through bottle with a coloured cap and foot. Its origin is the middle of the glass.</summary>
internal static class RefillBottle
{
    /// <summary>
    /// The foot piece is centred at y -0.97 and is 0.26 thick, so it ends at -1.1, half of this
    /// height below the origin.
    /// </summary>
    public const float Height = 2.2f;

    /// <summary>It is carried in front of the printer.</summary>
    public const float CarryZ = -3;

    /// <summary>Where a hose head sits.</summary>
    public const float NeckY = 1.6f;

    private const float InkDepth = 1.65f;

    private static readonly ParticleStyle Sparkle = new()
    {
        Burst = 16,
        Duration = 0,
        Life = (0.35f, 0.45f),
        Direction = -Vector3.UnitZ,
        Spread = 78,
        Speed = 7,
        Drag = 3,
        Size = 0.3f,
        EndSize = 0.2f,
        Fade = 0,
        Mesh = Sphere(0.5f).In(Detail.Low).Mesh,
        Colors = [Palette.Paper, Palette.Sun],
    };

    public static SceneObject Build(float reach)
    {
        var trim = Materials.Paint(Palette.Steel);
        var cap = Prop("Head")
            .Piece(RoundedBox(1.56f, 0.5f, 1.36f, 0.2f).In(Detail.Medium), trim, at: (0, 0.92f, 0))
            .Piece(RoundedBox(1.56f, 0.26f, 1.36f, 0.12f).In(Detail.Low), trim, at: (0, -0.97f, 0))
            .Four(Cylinder(0.07f, 1.8f).In(Detail.Low), trim, at: (0.68f, -0.05f, 0.58f))
            .Piece(Washer(0.4f, 0.22f, 0.3f).In(Detail.Medium), trim, at: (0, 1.28f, 0));
        // The glass front is at z -0.63 and the four marks reach from there to -0.65, so they lie
        // on the glass and not inside it.
        var glass = Prop("Glass")
            .Piece(RoundedBox(1.46f, 1.9f, 1.26f, 0.2f).In(Detail.Low), Materials.Glass(Palette.Cloud, 0.2f), at: (0, -0.05f, 0))
            .Row(4, (0, 0.3f, 0), Box(0.34f, 0.06f, 0.02f), Palette.Paper, at: (0.3f, -0.1f, -0.64f));
        var neck = new SceneObject("Neck").At(0, NeckY, 0).WithSphereCollider(0.5f);
        var ring = new SceneObject("Ring").At(0, 0, -0.7f);
        var ink = InkInside();

        var bottle = new SceneObject("Refill").WithBoxCollider((2, 3, 1.6f), at: (0, 0.15f, 0));
        // The lower y limit of 1.1 keeps the foot from sinking below y 0, and the equal z limits
        // leave no travel in depth. The bottle's own box must exist by now, because it is fetched
        // here as the drag collider.
        var draggable = new Draggable
        {
            _xDirectionMoveLimit = new(-reach, reach),
            _yDirectionMoveLimit = new(Height / 2, 10),
            _zDirectionMoveLimit = new(CarryZ, CarryZ),
            _inputColliderLayer = LayerMask.Of(PrinterPack.RefillPlaneLayer),
            _droppableSlotLayer = LayerMask.Of(PrinterPack.SlotLayer),
            _dragCollider = bottle.Get<Collider>(),
        };
        return bottle.With(cap, glass, neck, ring, ink).With(draggable).With(new Refill
        {
            _headContainer = neck.Transform,
            _droppable = neck.Add(new Droppable { _placementLocation = neck.Transform }),
            _draggable = draggable,
            _headMesh = cap.Get<MeshRenderer>(),
            _fillMesh = ink.Get<MeshRenderer>(),
            _ringFx = ring.Add(new ParticleEmitter { Style = Sparkle }),
        });
    }

    // Built along z and stood upright, since that is the axis on which its height is measured.
    private static SceneObject InkInside()
    {
        // The box collider starts at the object's origin and runs 1.65 along z. Once stood upright
        // from y -1, it spans y -1 to 0.65, within the glass, which spans -1 to 0.9. The mesh is
        // 0.05 narrower than the glass on each side.
        var ink = Prop("Ink")
            .Piece(RoundedBox(1.36f, 1.16f, 1.85f, 0.16f).In(Detail.Low), Materials.Paint(Palette.Paper), at: (0, 0, 0.9f))
            .WithoutShadow()
            .WithBoxCollider((1.36f, 1.16f, InkDepth), at: (0, 0, InkDepth / 2))
            .At(0, -1, 0)
            .Turned(pitch: -90);
        return ink.With(new LiquidFillView
        {
            _meshRenderer = ink.Get<MeshRenderer>(),
            _boxCollider = ink.Get<BoxCollider>(),
            _fluidCollisionCollider = ink.Get<BoxCollider>(),
            _fluidParticleCollider = ink.Add<FluidParticleCollider>(),
        });
    }
}
