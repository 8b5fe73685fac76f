using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    private Dictionary<Appearance, (Bounds Bounds, int Item)> _before = [];
    private Dictionary<Appearance, (Bounds Bounds, int Item)> _now = [];
    private readonly List<Appearance> _new = [];
    private readonly Dictionary<Surface, Appearance?> _repaintable = [];
    private readonly Dictionary<Surface, int> _sharers = [];
    private readonly List<int> _repainted = [];
    private Conditions? _conditions;
    private float _lowestPoint;
    private (Bounds, bool CastsShadow)? _lastIncluded;

    /// <summary>The part of the picture to draw again; null when nothing in it has changed.</summary>
    public Rect? InPicture { get; private set; }

    public Rect? InShadowMap { get; private set; }

    /// <summary>
    /// The items whose colours alone have changed: a new texture, offset or tint on the same opaque surface in the same place.
    /// Each can be drawn again over itself, where it shows, without clearing or drawing anything else.
    /// </summary>
    public IReadOnlyList<int> Repainted => _repainted;

    /// <summary>What the <see cref="Repainted"/> items cover in the picture.</summary>
    public Rect? InRepaint { get; private set; }

    public void Forget() => _conditions = null;

    public void Find(ReadOnlySpan<DrawItem> items, in Conditions conditions)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _lowestPoint = float.MaxValue;
        for (var i = 0; i < items.Length; i++)
        {
            // Twins in one place would hide each other's coming and going, so each gets a number.
            ref readonly var item = ref items[i];
            var appearance = new Appearance(item);
            while (!_now.TryAdd(appearance, (item.Bounds, i)))
                appearance = appearance with { Twin = appearance.Twin + 1 };
            _lowestPoint = MathF.Min(_lowestPoint, item.Bounds.Min.Y);
        }

        _before.EnsureCapacity(_now.Count);
        _repainted.Clear();
        InRepaint = null;
        InPicture = conditions != _conditions ? Everything : null;

        // The sun's view outlasts a move of the camera for as long as its box does.
        var isMapStale = _conditions is not { } last || last.Shadows != conditions.Shadows;
        InShadowMap = isMapStale ? Everything : null;
        _conditions = conditions;
        if (isMapStale)
            return;

        _new.Clear();
        foreach (var (appearance, _) in _now)
        {
            if (!_before.Remove(appearance))
                _new.Add(appearance);
        }

        FindRepainted(conditions);
        _lastIncluded = null;
        foreach (var appearance in _new)
            Include(appearance, _now[appearance].Bounds, conditions);
        foreach (var (appearance, (bounds, _)) in _before)
            Include(appearance, bounds, conditions);
    }

    /// <summary>
    /// Pairs what is gone with what is new on the same surface, and takes both pairs' halves out of <see cref="_new"/> and
    /// <see cref="_before"/>. Surfaces that more than one thing shares, before or now, are left alone: which of them shows is up
    /// to the order of drawing.
    /// </summary>
    private void FindRepainted(in Conditions conditions)
    {
        _repaintable.Clear();
        foreach (var (appearance, _) in _before)
        {
            if (Surface.Of(appearance) is { } surface && !_repaintable.TryAdd(surface, appearance))
                _repaintable[surface] = null;
        }

        if (_repaintable.Count == 0)
            return;

        // Only a surface that one thing alone had can be repainted. What moves finds none, and then nothing need be counted.
        _sharers.Clear();
        foreach (var appearance in _new)
        {
            if (Surface.Of(appearance) is { } surface && _repaintable.GetValueOrDefault(surface) is not null)
                _sharers[surface] = 0;
        }

        if (_sharers.Count == 0)
            return;

        foreach (var (appearance, _) in _now)
        {
            if (Surface.Of(appearance) is { } surface)
            {
                ref var sharers = ref CollectionsMarshal.GetValueRefOrNullRef(_sharers, surface);
                if (!Unsafe.IsNullRef(ref sharers))
                    sharers++;
            }
        }

        var kept = 0;
        for (var i = 0; i < _new.Count; i++)
        {
            var appearance = _new[i];
            if (Surface.Of(appearance) is { } surface && _sharers.GetValueOrDefault(surface) == 1
                && _repaintable.GetValueOrDefault(surface) is { } old)
            {
                _before.Remove(old);
                var (bounds, item) = _now[appearance];
                _repainted.Add(item);
                InRepaint = Union(InRepaint, Cover(bounds, Vector3.Zero, conditions.ViewProjection));
            }
            else
            {
                _new[kept++] = appearance;
            }
        }
        _new.RemoveRange(kept, _new.Count - kept);
    }

    private static Rect? Union(Rect? area, Rect more)
    {
        more = more.Intersection(Everything);
        return more.Width <= 0 || more.Height <= 0 ? area : Rect.Union(area, more);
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

    /// <summary>Whether an area takes in the whole picture, or map, so that nothing can add to it.</summary>
    private static bool IsEverywhere(Rect? area) =>
        area is { } some && Vector2.LessThanOrEqualAll(some.Min, Everything.Min) && Vector2.GreaterThanOrEqualAll(some.Max, Everything.Max);

    private void Include(in Appearance appearance, Bounds bounds, in Conditions conditions)
    {
        // The slots of one mesh come one after the other and share its box, so all but the first would cover the same again.
        if (_lastIncluded == (bounds, appearance.CastsShadow))
            return;
        _lastIncluded = (bounds, appearance.CastsShadow);

        // When the camera has moved, the whole picture is drawn again, and only the shadow map's area is still to be found.
        var isPictureWhole = IsEverywhere(InPicture);
        var sweep = Vector3.Zero;
        if (appearance.CastsShadow && conditions.Shadows is { } shadows)
        {
            if (!IsEverywhere(InShadowMap))
                InShadowMap = Union(InShadowMap, Cover(bounds, sweep, shadows.Projection));
            if (isPictureWhole)
                return;

            // Its shadow can lie anywhere from here down to the floor, or else to the end of the map.
            bounds = bounds with { Size = bounds.Size + new Vector3(2 * ShadowBlur * shadows.TexelSize) };
            var toFloor = (bounds.Max.Y - _lowestPoint) / -conditions.Sunlight.Y;
            sweep = conditions.Sunlight * MathF.Min(toFloor >= 0 ? toFloor : float.MaxValue, shadows.DepthBeyond(bounds));
        }

        if (!isPictureWhole)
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

        public bool IsOpaque => Look.AlphaMode == AlphaMode.Opaque;

        public override int GetHashCode() => HashCode.Combine(Mesh, Slot, Instance.Matrix.Translation, Twin);

        // Nobody tells when a render texture has been drawn into.
        private static int VersionOf(Texture? texture) => texture is RenderTexture ? Clock.FrameCount : texture?.Version ?? 0;
    }

    /// <summary>
    /// What an opaque thing covers, and how deep, when it is drawn: everything about it but its colours. Two with the same surface
    /// are drawn by the same shader from the same corners, so each covers exactly the samples, at exactly the depths, that the
    /// other did.
    /// </summary>
    private readonly record struct Surface(
        Mesh Mesh, Mesh ShadowMesh, int Slot, int MeshVersion, Matrix4x4 Matrix, bool IsTextured, bool IsMatte, bool IsUnlit,
        bool IsTwoSided, Vector4 Plane, bool CastsShadow, int SortingOrder)
    {
        public static Surface? Of(in Appearance appearance) => appearance.IsOpaque
            ? new Surface(appearance.Mesh, appearance.ShadowMesh, appearance.Slot, appearance.Versions.Mesh,
                appearance.Instance.Matrix, appearance.Look.Texture is not null, appearance.Look.Gloss == 0,
                appearance.Look.IsUnlit, appearance.Look.IsTwoSided, appearance.Look.Plane, appearance.CastsShadow,
                appearance.SortingOrder)
            : null;

        public override int GetHashCode() => HashCode.Combine(Mesh, Slot, Matrix.Translation);
    }
}
