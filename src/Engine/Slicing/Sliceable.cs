namespace Tarrowin.Engine;

/// <summary>An object with a convex mesh that a <see cref="Blade"/> cuts in two. A blade leaves the pieces alone.</summary>
public abstract class Sliceable : Component
{
    private bool _isPiece;

    // Cuts come by the hundred in mid-play, so what one needs is made while the level loads.
    private SliceRoom _room;
    private SceneObject? _sparePiece;

    /// <summary>The enabled ones that have not been cut, oldest first.</summary>
    internal static List<Sliceable> Whole { get; } = [];

    internal Bounds Bounds => Get<MeshRenderer>().Bounds;

    protected override void OnWake()
    {
        if (!_isPiece && Find<MeshRenderer>()?.Mesh is { } mesh)
            (_room, _sparePiece) = (SliceRoom.For(mesh), NewPiece());
    }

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

    private SceneObject NewPiece()
    {
        var twin = NewTwin();
        twin._isPiece = true;
        return new SceneObject(Owner.Name).With(new MeshRenderer()).With(twin);
    }

    private SceneObject? Split(SliceRequest request)
    {
        var (whole, renderer) = (request.Target.Transform, request.Target.Get<MeshRenderer>());
        var localPlane = new Plane(Vector4.Transform(request.Plane.AsVector4(), Matrix4x4.Transpose(whole.ToWorld)));
        if (renderer.Mesh is not { } mesh || !MeshSlicer.TrySlice(mesh, localPlane, out var positive, out var negative, _room))
            return null;

        var piece = (_sparePiece ?? NewPiece()).OnLayer(whole.Owner.Layer).At(whole.LocalPosition);
        (_isPiece, _room, _sparePiece) = (true, default, null);
        Whole.Remove(this);
        renderer.Mesh = positive;

        var look = piece.Get<MeshRenderer>();
        (look.Mesh, look.SharedMaterials) = (negative, renderer.SharedMaterials);
        (look.ColorOverride, look.CastsShadows) = (renderer.ColorOverride, renderer.CastsShadows);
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
