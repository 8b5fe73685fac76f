namespace Tarrowin.Engine;

/// <summary>
/// Finds what has changed since the last picture. The camera mostly stands still while one or two things move, and a software
/// rasteriser is several times faster when it may leave the rest of the picture as it is.
/// </summary>
internal sealed class Damage
{
    /// <summary>In clip space, where a whole picture runs from -1 to 1.</summary>
    public static readonly Rect Everything = new(-1, -1, 2, 2);

    /// <summary>A shadow's edge is filtered over, and offset by, this many texels.</summary>
    private const float ShadowBlur = 4;

    private Dictionary<Appearance, Bounds> _before = [];
    private Dictionary<Appearance, Bounds> _now = [];
    private Conditions? _conditions;
    private float _lowestPoint;

    /// <summary>The part of the picture to draw again; null when nothing in it has changed.</summary>
    public Rect? InPicture { get; private set; }

    public Rect? InShadowMap { get; private set; }

    public void Forget() => _conditions = null;

    public void Find(ReadOnlySpan<DrawItem> items, in Conditions conditions)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _lowestPoint = float.MaxValue;
        foreach (ref readonly var item in items)
        {
            // Twins in one place would hide each other's coming and going, so each gets a number.
            var appearance = new Appearance(item);
            while (!_now.TryAdd(appearance, item.Bounds))
                appearance = appearance with { Twin = appearance.Twin + 1 };
            _lowestPoint = MathF.Min(_lowestPoint, item.Bounds.Min.Y);
        }

        _before.EnsureCapacity(_now.Count);
        InPicture = conditions != _conditions ? Everything : null;

        // The sun's view outlasts a move of the camera for as long as its box does.
        var isMapStale = _conditions is not { } last || last.Shadows != conditions.Shadows;
        InShadowMap = isMapStale ? Everything : null;
        _conditions = conditions;
        if (isMapStale)
            return;

        foreach (var (appearance, bounds) in _now)
        {
            if (!_before.Remove(appearance))
                Include(appearance, bounds, conditions);
        }

        foreach (var (appearance, bounds) in _before)
            Include(appearance, bounds, conditions);
    }

    private static Rect? Union(Rect? area, Rect more)
    {
        more = more.Intersection(Everything);
        if (more.Width <= 0 || more.Height <= 0)
            return area;
        return area is { } old ? Rect.Between(Vector2.Min(old.Min, more.Min), Vector2.Max(old.Max, more.Max)) : more;
    }

    /// <summary>What a box covers on its way along <paramref name="sweep"/>.</summary>
    public static Rect Cover(in Bounds box, Vector3 sweep, in Matrix4x4 projection)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var corners = sweep == Vector3.Zero ? 8 : 16;
        for (var i = 0; i < corners; i++)
        {
            var corner = box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) + sweep * (i >> 3);
            var point = Vector4.Transform(corner, projection);
            if (point.W <= 0)
                return Everything;
            (min, max) = (Vector2.Min(min, point.AsVector2() / point.W), Vector2.Max(max, point.AsVector2() / point.W));
        }

        return Rect.Between(min, max);
    }

    private void Include(in Appearance appearance, Bounds bounds, in Conditions conditions)
    {
        var sweep = Vector3.Zero;
        if (appearance.CastsShadow && conditions.Shadows is { } shadows)
        {
            InShadowMap = Union(InShadowMap, Cover(bounds, sweep, shadows.Projection));

            // Its shadow can lie anywhere from here down to the floor, or else to the end of the map.
            bounds = bounds with { Size = bounds.Size + new Vector3(2 * ShadowBlur * shadows.TexelSize) };
            var toFloor = (bounds.Max.Y - _lowestPoint) / -conditions.Sunlight.Y;
            sweep = conditions.Sunlight * MathF.Min(toFloor >= 0 ? toFloor : float.MaxValue, shadows.DepthBeyond(bounds));
        }

        InPicture = Union(InPicture, Cover(bounds, sweep, conditions.ViewProjection));
    }

    /// <summary>Whatever changes every pixel when it changes.</summary>
    public readonly record struct Conditions(
        Matrix4x4 ViewProjection, Color Background, Vector3 Sunlight, (Color, float, float) Sun, ShadowBox? Shadows);

    private readonly record struct Appearance(
        Mesh Mesh, Mesh ShadowMesh, int Slot, Look Look, DrawInstance Instance, (int Mesh, int Texture) Versions, bool CastsShadow,
        int SortingOrder)
    {
        public Appearance(in DrawItem item) : this(
            item.Mesh, item.ShadowMesh, item.Slot, item.Look, item.Instance, (item.Mesh.Version, VersionOf(item.Look.Texture)),
            item.CastsShadow, item.SortingOrder)
        {
        }

        public int Twin { get; init; }

        public override int GetHashCode() => HashCode.Combine(Mesh, Slot, Instance.Matrix.Translation, Twin);

        // Nobody tells when a render texture has been drawn into.
        private static int VersionOf(Texture? texture) => texture is RenderTexture ? Clock.FrameCount : texture?.Version ?? 0;
    }
}
