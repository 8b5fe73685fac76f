namespace Tarrowin.Engine;

/// <summary>An object's place in the hierarchy and its pose: x right, y up, z forward.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform() { }

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A destroyed child stays listed until the end of the frame, so a loop over these may destroy them.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The scale along the object's own axes. Only approximate when it is turned under an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitX, ToWorld), Right),
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitY, ToWorld), Up),
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitZ, ToWorld), Forward));

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have, also through a parent.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its world pose or else its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        Owner.Reparented();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, active or not; "A/B" goes two levels down.</summary>
    public Transform? FindChild(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Owner.IsAlive && child.Owner.Name == name);
        return found;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that must be there.</summary>
    public Transform Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Owner} has no child \"{path}\".");

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorld);

    public Vector3 PointToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.PointToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - LocalPosition), _localScale);
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    public override string ToString() => Owner.ToString();

    internal void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.ChildList.Remove(this);
        parent?.OnChildrenChanged();
    }

    internal void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = LocalPosition;
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }

    // Things that pop in have a scale of zero for a while, and must not poison their children with infinities.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
