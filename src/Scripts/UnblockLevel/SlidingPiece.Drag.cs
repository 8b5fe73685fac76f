/*
 * Grab stores the depth, the grip and the two neighbours on the piece's axis. Each drag then
 * writes the wanted coordinate and corrects it against those neighbours, and LetGo rounds it to
 * the grid.
 */
namespace UnblockLevel;

// The drag mechanic: a piece follows the finger along its own axis, between the neighbours it had when it was pressed.
public abstract partial class SlidingPiece
{
    /// <summary>
    /// Leaves a piece that just touches its neighbour unclamped.
    /// </summary>
    private const float AllowedOverlap = 0.1f;

    private Vector3 offset;
    /// <summary>
    /// The piece's depth from the camera, fixed at the press so that the pointer is projected at
    /// the same depth throughout the drag.
    /// </summary>
    private float ZDiff;

    protected enum Clamp
    {
        None,
        Rear,
        Front,
    }

    private bool MovesAlongZ => movementType == MovementType.ForwardBack;

    /// <summary>
    /// Relies on the Axis values being the element indices of a vector.
    /// </summary>
    private int AxisIndex => (int)(MovesAlongZ ? Axis.Z : Axis.X);

    private float Coordinate
    {
        get => thisRigidbody.Position[AxisIndex];
        set => thisRigidbody.Position = thisRigidbody.Position.WithElement(AxisIndex, value);
    }

    protected virtual void DragTo(Vector3 target) => MoveBetweenNeighbours(target);

    protected virtual void LetGo()
    {
        Haptics.Play(Haptic.Light);
        Snap();
    }

    protected Clamp MoveBetweenNeighbours(Vector3 target)
    {
        // The target is taken first and corrected below, so Clamp.None means it was kept.
        Coordinate = target[AxisIndex];
        var bounds = _collider.Bounds;
        float halfLength = longSize * CellSize / 2;

        // For a two-cell piece, half of its length is 5. If the rear neighbour ends at 10, a piece
        // reaching below 9.9 is put back with its middle at 15.
        if (BoundsOf(MovesAlongZ ? restriction4 : restriction2) is { } rear
            && bounds.Min[AxisIndex] < rear.Max[AxisIndex] - AllowedOverlap)
        {
            Coordinate = rear.Max[AxisIndex] + halfLength;
            return Clamp.Rear;
        }

        if (BoundsOf(MovesAlongZ ? restriction3 : restriction1) is { } front
            && bounds.Max[AxisIndex] > front.Min[AxisIndex] + AllowedOverlap)
        {
            Coordinate = front.Min[AxisIndex] - halfLength;
            return Clamp.Front;
        }

        return Clamp.None;
    }

    /// <summary>A three-cell piece has its middle on a cell, a two-cell piece between two.</summary>
    protected void Snap()
    {
        // From 8.4, a two-cell piece goes to 7.5 and a three-cell piece to 10.
        float shift = longSize == 3 ? 0 : CellSize / 2;
        Coordinate = shift + MathF.Round((Coordinate - shift) / CellSize) * CellSize;
    }

    private void Grab()
    {
        Haptics.Play(Haptic.Light);
        ZDiff = mainCamera.DepthOf(Transform);
        // Keeps the gripped spot under the finger; without it the piece's origin would jump to the
        // pointer.
        offset = Transform.Position - PointerInWorld();
        if (MovesAlongZ)
        {
            (restriction3, restriction4) = (FindRestriction(Forward), FindRestriction(Back));
            thisRigidbody.Locks = AxisLocks.All & ~AxisLocks.PositionZ;
        }
        else
        {
            (restriction1, restriction2) = (FindRestriction(Right), FindRestriction(Left));
            thisRigidbody.Locks = AxisLocks.All & ~AxisLocks.PositionX;
        }
    }

    private Vector3 PointerInWorld() => mainCamera.PointerAt(ZDiff);
}
