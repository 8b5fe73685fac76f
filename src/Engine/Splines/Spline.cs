namespace Tarrowin.Engine;

/// <summary>A point of a curve, with the places of the handles by which the curve arrives and leaves.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Arriving, Vector3 Leaving)
{
    /// <summary>A point through which the curve runs smoothly, leaving along <paramref name="tangent"/>.</summary>
    public static SplinePoint Smooth(Vector3 position, Vector3 tangent) => new(position, position - tangent, position + tangent);
}

/// <summary>A Bézier curve that moves with its object. Points are given in local space, then read and set in the world.</summary>
public sealed class Spline(params SplinePoint[] localPoints) : Component
{
    private SplinePoint[] _points = [.. localPoints];

    public int Count => _points.Length;

    /// <summary>Rises with every change of shape.</summary>
    public int Version { get; private set; }

    public SplinePoint this[int index]
    {
        get
        {
            var (position, arriving, leaving) = _points[index];
            return new(Transform.PointToWorld(position), Transform.PointToWorld(arriving), Transform.PointToWorld(leaving));
        }
        set
        {
            var (position, arriving, leaving) = value;
            _points[index] = new(
                Transform.PointToLocal(position), Transform.PointToLocal(arriving), Transform.PointToLocal(leaving));
            Version++;
        }
    }

    /// <summary>Takes the course that another curve has in the world.</summary>
    public void CopyFrom(Spline other)
    {
        Array.Resize(ref _points, other.Count);
        for (int i = 0; i < Count; i++)
            this[i] = other[i];
    }

    /// <summary>The place and heading, in local space, at a share of the way from 0 to 1.</summary>
    public (Vector3 Position, Vector3 Direction) LocalAt(float share)
    {
        float along = Maths.Clamp01(share) * (Count - 1);
        int index = Math.Min((int)along, Count - 2);
        float t = along - index;
        var (from, to) = (_points[index], _points[index + 1]);

        var middle = Vector3.Lerp(from.Leaving, to.Arriving, t);
        var behind = Vector3.Lerp(Vector3.Lerp(from.Position, from.Leaving, t), middle, t);
        var ahead = Vector3.Lerp(middle, Vector3.Lerp(to.Arriving, to.Position, t), t);
        return (Vector3.Lerp(behind, ahead, t), (ahead - behind).Normalized());
    }
}
