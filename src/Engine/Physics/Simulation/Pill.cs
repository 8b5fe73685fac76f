namespace Tarrowin.Engine;

/// <summary>All points within a radius of a line: a capsule, or a ball when the line has no length.</summary>
internal readonly record struct Pill(Vector3 Middle, Vector3 ToEnd, float Radius)
{
    private const float AlmostParallel = 1e-5f;

    /// <summary>The places where this pill's line and the other's come nearest. Parallel lines meet half way along.</summary>
    public (Vector3 Own, Vector3 Other) NearestTo(Pill other)
    {
        var across = Vector3.Cross(ToEnd, other.ToEnd);
        var own = Nearest((Middle + other.Middle) / 2);
        if (across.LengthSquared() > AlmostParallel * ToEnd.LengthSquared() * other.ToEnd.LengthSquared())
            own = At(Vector3.Dot(Vector3.Cross(other.Middle - Middle, other.ToEnd), across) / across.LengthSquared());

        var others = other.Nearest(own);
        own = Nearest(others);
        return (own, other.Nearest(own));
    }

    private Vector3 Nearest(Vector3 point) =>
        ToEnd == Vector3.Zero ? Middle : At(Vector3.Dot(point - Middle, ToEnd) / ToEnd.LengthSquared());

    private Vector3 At(float share) => Middle + ToEnd * Math.Clamp(share, -1, 1);
}
