using System.Runtime.CompilerServices;

namespace Tarrowin.Engine;

/// <summary>The six planes around what a projection shows. Their normals point inwards.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private const int NearPlane = 4;
    private const int FarPlane = 5;

    /// <summary>A quad gains at most one corner for each plane that cuts it.</summary>
    public const int MostCorners = 10;

    private Plane _plane;

    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = default(Frustum);
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            frustum[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
        return frustum;
    }

    /// <summary>Around what it shows in one part of its picture, given in clip space.</summary>
    public static Frustum Of(in Matrix4x4 viewProjection, Rect part) => Of(viewProjection
        * Matrix4x4.CreateTranslation(new Vector3(-part.Center, 0))
        * Matrix4x4.CreateScale(2 / part.Width, 2 / part.Height, 1));

    /// <summary>Lets it reach back without end, since whatever stands nearer the sun still casts its shadow inside.</summary>
    public void OpenNearSide() => this[NearPlane] = new Plane(Vector3.Zero, 1);

    public void EndAt(in Viewpoint view, float depth) =>
        this[FarPlane] = new Plane(-view.Forward, Vector3.Dot(view.Forward, view.Position) + depth);

    public readonly bool Touches(in Bounds box) => Holds(box.Center, box.Size / 2);

    public readonly bool Contains(in Bounds box) => Holds(box.Center, box.Size / -2);

    /// <summary>Cuts a convex polygon down to what is inside, and returns how many corners are left.</summary>
    public readonly int Clip(Span<Vector3> corners, int count)
    {
        Span<Vector3> before = stackalloc Vector3[MostCorners];
        foreach (var plane in this)
        {
            corners[..count].CopyTo(before);
            var kept = 0;
            for (var i = 0; i < count && kept < MostCorners - 1; i++)
            {
                var (from, to) = (before[i], before[(i + 1) % count]);
                var (fromSide, toSide) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
                if (fromSide >= 0)
                    corners[kept++] = from;
                if (fromSide >= 0 != toSide >= 0)
                    corners[kept++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
            }
            count = kept;
        }
        return count;
    }

    private readonly bool Holds(Vector3 center, Vector3 reach)
    {
        foreach (var plane in this)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), reach) < 0)
                return false;
        }
        return true;
    }
}
