namespace Tarrowin.Engine;

/// <summary>
/// A convex shape that bodies bump into, casts hit and the pointer picks. It follows its transform, scale included.
/// Without a <see cref="Engine.Body"/> on its object or above it, it is scenery that physics never moves.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A shape is never thinner than this, even at scale 0.</summary>
    private const float LeastHalfSize = 0.0005f;

    private int _placedVersion;
    private Vector3 _scale;
    private bool _isStale = true;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>How the shape is turned about its middle, in the object's own space.</summary>
    public Quaternion Turn { get; set => field = Reshaped(value); } = Quaternion.Identity;

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Plain;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Transform; holder is not null; holder = holder.Parent)
            {
                if (holder.Owner.Find<Body>() is { IsEnabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The box around the shape, along the world's axes. A collider that is switched off has one too.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return Box;
        }
    }

    /// <summary>The collider's entry in the simulation, while it is switched on.</summary>
    internal SolverShape? Solved { get; private set; }

    /// <summary>Where the middle of the shape was, in the world, at the last <see cref="Place"/>.</summary>
    internal Pose Pose { get; private set; }

    internal Bounds Box { get; private set; }

    /// <summary>Half the scaled shape's size along its own axes.</summary>
    internal Vector3 HalfSize { get; private set; }

    internal float Thinnest => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    /// <summary>Counts the changes of size, so that the simulation can tell when it has missed one.</summary>
    internal int SizeRevision { get; private set; }

    internal virtual float Volume => 8 * HalfSize.X * HalfSize.Y * HalfSize.Z;

    /// <summary>The mean square distance of the shape's matter from its middle, along each of its axes.</summary>
    internal virtual Vector3 Spread => HalfSize * HalfSize / 3;

    private protected virtual Vector3 Middle => Center;

    protected override void OnEnable() => Solved = Simulation.Add(this);

    protected override void OnDisable()
    {
        Simulation.Remove(Solved!);
        Solved = null;
    }

    /// <summary>Brings the pose, the size and the box up to date with the transform.</summary>
    internal void Place()
    {
        if (!_isStale && Transform.Version == _placedVersion)
            return;

        _placedVersion = Transform.Version;
        Pose = new Pose(Transform.PointToWorld(Middle), Quaternion.Normalize(Transform.Rotation * Turn));
        var scale = new Vector3(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitY), ScaleAlong(Vector3.UnitZ));
        if (_isStale || Vector3.Distance(scale, _scale) > 1e-5f * scale.Length())
        {
            _scale = scale;
            HalfSize = Vector3.Max(Fit(scale), new Vector3(LeastHalfSize));
            SizeRevision++;
        }

        _isStale = false;
        Box = BoxAt(Pose);
    }

    /// <summary>The point of the scaled shape that lies farthest in a direction, both in the shape's own space.</summary>
    internal abstract Vector3 FarthestPoint(Vector3 direction);

    /// <summary>Casts a ray in the shape's own space. A ray that starts inside misses.</summary>
    internal virtual bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        new Hull(this).CastRay(origin, direction, out distance, out normal);

    internal virtual Bounds BoxAt(Pose pose)
    {
        var axes = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var x = new Vector3(axes.M11, axes.M21, axes.M31);
        var y = new Vector3(axes.M12, axes.M22, axes.M32);
        var z = new Vector3(axes.M13, axes.M23, axes.M33);
        return Bounds.Between(
            pose.Position - new Vector3(Reach(-x), Reach(-y), Reach(-z)),
            pose.Position + new Vector3(Reach(x), Reach(y), Reach(z)));
    }

    /// <summary>Takes on a scale, which is negative along a mirrored axis, and returns the new half size.</summary>
    private protected abstract Vector3 Fit(Vector3 scale);

    private protected T Reshaped<T>(T value)
    {
        _isStale = true;
        return value;
    }

    private protected static Vector3 UnitOrZero(Vector3 direction)
    {
        var length = direction.Length();
        return length > 0 ? direction / length : Vector3.Zero;
    }

    private float Reach(Vector3 direction) => Vector3.Dot(FarthestPoint(direction), direction);

    private float ScaleAlong(Vector3 axis)
    {
        var stretched = Vector3.TransformNormal(Turn * axis, Transform.ToWorld);
        return MathF.CopySign(stretched.Length(), Vector3.Dot(stretched, Pose.Rotation * axis));
    }
}
