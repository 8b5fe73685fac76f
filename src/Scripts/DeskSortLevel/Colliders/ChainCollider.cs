namespace brenlo.Colliders;

/// <summary>A box along each stretch of a line of points: a fence, or a rim.</summary>
public sealed class ChainCollider : CompoundCollider
{
    private const float NoLengthSquared = 1e-10f;

    /// <summary>The width and height of the boxes.</summary>
    internal Vector2 squareSize = Vector2.One;

    /// <summary>Added to each box's length, to close the corners.</summary>
    internal float overshoot;

    internal bool isClosed;
    internal Vector3[] points = [-Vector3.One, Vector3.One];

    private int SegmentCount => isClosed ? points.Length : points.Length - 1;

    /// <summary>Puts a point half-way between the two that are then its neighbours.</summary>
    public void InsertPoint(int index)
    {
        index = Math.Clamp(index, 0, points.Length);
        var middle = (points.ElementAtOrDefault(Math.Max(index - 1, 0)) + points.ElementAtOrDefault(
            Math.Min(index, points.Length - 1))) / 2;
        points = [.. points[..index], middle, .. points[index..]];
    }

    public void DeletePoint(int index)
    {
        if (points.Length == 0)
            return;

        index = Math.Clamp(index, 0, points.Length - 1);
        points = [.. points[..index], .. points[(index + 1)..]];
    }

    /// <summary>Moves the object's own rotation into the points.</summary>
    public void ApplyParentRotation()
    {
        points = Array.ConvertAll(points, point => Transform.LocalRotation * point);
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void Build()
    {
        for (int i = 0; i < SegmentCount; i++)
        {
            var (middle, rotation, size) = Segment(i);
            AddPiece($"Chain_Box_{i}", new BoxCollider { Size = size }, middle, rotation);
        }
    }

    protected override void DrawOutline()
    {
        for (int i = 0; i < SegmentCount; i++)
        {
            var (middle, rotation, size) = Segment(i);
            DrawWireBox(middle, rotation, size);
        }
    }

    private (Vector3 Middle, Quaternion Rotation, Vector3 Size) Segment(int index)
    {
        var (from, to) = (points[index], points[(index + 1) % points.Length]);
        var along = to - from;
        var rotation = along.LengthSquared() < NoLengthSquared ? Quaternion.Identity : Quaternion.LookRotation(along);
        return ((from + to) / 2, rotation, new Vector3(squareSize, along.Length() + overshoot));
    }
}
