namespace Tarrowin.Engine;

/// <summary>A skin drawn tight around some points: a wedge, a cone, a cut piece. A few dozen points are plenty.</summary>
public sealed class ConvexCollider : Collider
{
    private Vector3[] _points = [Vector3.Zero];
    private Vector3[] _scaled = [Vector3.Zero];
    private Vector3 _mean;

    /// <summary>In the object's own space. Points that repeat are kept once.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => _points;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Count);
            _points = Reshaped(value.Distinct().ToArray());
            _scaled = new Vector3[_points.Length];
            _mean = _points.Aggregate(Vector3.Add) / _points.Length;
        }
    }

    private protected override Vector3 Middle => Center + Vector3.Transform(_mean, Turn);

    internal override Vector3 FarthestPoint(Vector3 direction)
    {
        var farthest = _scaled[0];
        var reach = float.NegativeInfinity;
        foreach (var point in _scaled)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
            {
                reach = along;
                farthest = point;
            }
        }

        return farthest;
    }

    private protected override Vector3 Fit(Vector3 scale)
    {
        var box = default(Bounds);
        for (var i = 0; i < _points.Length; i++)
        {
            _scaled[i] = (_points[i] - _mean) * scale;
            box = box.Including(new Bounds(_scaled[i], Vector3.Zero));
        }

        return box.Extents;
    }
}
