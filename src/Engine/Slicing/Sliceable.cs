namespace Tarrowin.Engine;

/// <summary>An object with a convex mesh that a <see cref="Blade"/> cuts in two. A blade leaves the pieces alone.</summary>
public abstract class Sliceable : Component
{
    private bool _isPiece;

    /// <summary>The enabled ones that have not been cut, oldest first.</summary>
    internal static List<Sliceable> Whole { get; } = [];

    internal Bounds Bounds => Get<MeshRenderer>().Bounds;

    protected override void OnEnable()
    {
        if (!_isPiece)
            Whole.Add(this);
    }

    protected override void OnDisable() => Whole.Remove(this);

    public abstract SliceRequest PrepareData(Plane plane);

    /// <summary>Comes after every attempt, also one whose plane missed.</summary>
    public abstract void OnSliceFinished(SliceResult result);

    public void Slice(Plane plane) => OnSliceFinished(new SliceResult(Split(PrepareData(plane))));

    /// <summary>A component of its own kind, for the piece that is cut off.</summary>
    protected abstract Sliceable NewTwin();

    private SceneObject? Split(SliceRequest request)
    {
        var (whole, renderer) = (request.Target.Transform, request.Target.Get<MeshRenderer>());
        var localPlane = new Plane(Vector4.Transform(request.Plane.AsVector4(), Matrix4x4.Transpose(whole.ToWorld)));
        if (renderer.Mesh is null || !MeshSlicer.TrySlice(renderer.Mesh, localPlane, out var positive, out var negative))
            return null;

        var twin = NewTwin();
        _isPiece = twin._isPiece = true;
        Whole.Remove(this);
        renderer.Mesh = positive;

        var look = new MeshRenderer
        {
            Mesh = negative,
            SharedMaterials = renderer.SharedMaterials,
            ColorOverride = renderer.ColorOverride,
            CastsShadows = renderer.CastsShadows,
        };
        var piece = new SceneObject(whole.Owner.Name).OnLayer(whole.Owner.Layer).With(look).With(twin).At(whole.LocalPosition);
        (piece.Transform.LocalRotation, piece.Transform.LocalScale) = (whole.LocalRotation, whole.LocalScale);

        if (request.Colliders.Count > 0)
        {
            foreach (var collider in request.Colliders)
                collider.DestroyComponent();
            whole.Owner.Add(SkinOf(positive, like: request.Colliders[0]));
            piece.Add(SkinOf(negative, like: request.Colliders[0]));
        }

        piece.Transform.SetParent(whole.Parent, keepWorldPose: false);
        return Scene.Place(piece);
    }

    private static ConvexCollider SkinOf(Mesh mesh, Collider like) => new()
    {
        Points = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position),
        IsTrigger = like.IsTrigger,
        Surface = like.Surface,
    };
}
