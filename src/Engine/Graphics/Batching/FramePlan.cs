namespace Tarrowin.Engine;

/// <summary>
/// The draw calls that turn the last picture into the next: the scene culled, sorted and batched for the sun and for the camera.
/// </summary>
public sealed class FramePlan
{
    private const int FewestPatchesWorthCulling = 6;

    private readonly DrawList _list = new();
    private readonly Damage _damage = new();
    private readonly List<Batch> _shadowBatches = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Batch> _repaintBatches = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _order = [];
    private readonly List<(int Order, float Depth, int Index)> _sorted = [];
    private readonly List<Rect> _smallCovers = [];
    private ShadowBox? _shadows;
    private Frustum _areaFrustum;
    private Frustum _shadowAreaFrustum;

    public Viewpoint View => _list.View;
    public Batcher Data { get; } = new();

    /// <summary>From the world into the shadow map, each axis from -1 to 1. Null when there are no shadows.</summary>
    public Matrix4x4? ShadowProjection => _shadows?.Projection;

    /// <summary>The whole pixels that the batches are for; all others stay as they are. Null when nothing has changed.</summary>
    public Rect? Area { get; private set; }

    /// <summary>The same for the shadow map.</summary>
    public Rect? ShadowArea { get; private set; }

    /// <summary>
    /// The whole pixels around things whose colours alone have changed, which <see cref="RepaintBatches"/> draw over what is
    /// there, before <see cref="Area"/> is drawn. Null when there are none.
    /// </summary>
    public Rect? RepaintArea { get; private set; }

    /// <summary>
    /// First the things repainted, each just where it shows, then the transparent things in the <see cref="RepaintArea"/>, each
    /// just where the first have been drawn again.
    /// </summary>
    public IReadOnlyList<Batch> RepaintBatches => _repaintBatches;

    /// <summary>The first repainted transparent batch.</summary>
    public int FirstRepaintedTransparent { get; private set; }

    public IReadOnlyList<Batch> ShadowBatches => _shadowBatches;

    /// <summary>Solid things from near to far, then transparent ones from far to near.</summary>
    public IReadOnlyList<Batch> Batches => _batches;

    /// <summary>Makes the next plan cover the whole picture.</summary>
    public void StartOver() => _damage.Forget();

    public void Make(Camera camera, Light? light, Vector2 shadowMapSize)
    {
        _list.Begin(new Viewpoint(camera));
        for (var i = 0; i < Renderer.Shown.Count; i++)
            Renderer.Shown[i].Submit(_list);

        Data.Clear();
        _batches.Clear();
        _shadowBatches.Clear();
        _repaintBatches.Clear();
        Cull(Frustum.Of(View.ViewProjection));

        var sunlight = light?.Transform.Forward ?? default;
        _shadows = light is { ShadowStrength: > 0 } ? ShadowFit.Find(_list.Items, _seen, View, -sunlight, shadowMapSize,
            _shadows) : null;
        var sun = light is null ? default : (light.Color, light.Intensity, light.ShadowStrength);
        _damage.Find(_list.Items, new Damage.Conditions(View.ViewProjection, camera.Background, sunlight, sun, _shadows));

        Area = WithSmallThingsWhole(ToPixels(_damage.InPicture, Display.Size));
        RepaintArea = Area?.Size == Display.Size ? null : ToPixels(_damage.InRepaint, Display.Size);
        if (RepaintArea is { } repaint)
            PlanRepaints(Frustum.Of(View.ViewProjection, ToClipSpace(repaint, Display.Size)));

        if (Area is { } area)
        {
            _areaFrustum = Frustum.Of(View.ViewProjection, ToClipSpace(area, Display.Size));
            Cull(_areaFrustum);
            PlanSolids();
            PlanTransparents(_batches);
        }

        ShadowArea = _shadows is null ? null : ToPixels(_damage.InShadowMap, shadowMapSize);
        if (ShadowArea is { } shadowArea)
            PlanShadows(Frustum.Of(ShadowProjection!.Value, ToClipSpace(shadowArea, shadowMapSize)));
    }

    /// <summary>
    /// For a batch that is one large, unchanging mesh: lists the runs of its slot's indices that reach into the area being drawn.
    /// False for any other batch, which is drawn whole.
    /// </summary>
    public bool TryTrim(in Batch batch, bool isShadow, List<(int First, int Count)> runs)
    {
        if (batch is not { Count: 1, Key: { Mesh: { Version: 0 } mesh, Slot: var slot } }
            || mesh.Slots[slot].Length < FewestPatchesWorthCulling * Mesh.IndicesPerPatch)
            return false;

        runs.Clear();
        var patches = mesh.PatchesOf(slot);
        var matrix = Data.Instances[batch.First].Matrix;
        ref readonly var frustum = ref isShadow ? ref _shadowAreaFrustum : ref _areaFrustum;
        for (var i = 0; i < patches.Length; i++)
        {
            if (!frustum.Touches(patches[i].Transformed(matrix)))
                continue;

            var first = i * Mesh.IndicesPerPatch;
            var count = Math.Min(Mesh.IndicesPerPatch, mesh.Slots[slot].Length - first);
            if (runs is [.., var last] && last.First + last.Count == first)
                runs[^1] = (last.First, last.Count + count);
            else
                runs.Add((first, count));
        }
        return true;
    }

    /// <summary>
    /// A small thing is lit at its corners, so a shadow that comes or goes at one of them shades its triangles beyond the area too.
    /// Each small thing that the area reaches is therefore drawn whole, which may bring in more of them.
    /// </summary>
    private Rect? WithSmallThingsWhole(Rect? area)
    {
        if (area is not { } grown)
            return null;

        // Their pixels are found once for every round, and once for all the slots of a mesh, which share its box.
        _smallCovers.Clear();
        foreach (ref readonly var item in _list.Items)
        {
            if (item.IsSmall
                && ToPixels(Damage.Cover(item.Bounds, Vector3.Zero, View.ViewProjection).Intersection(Damage.Everything), Display.Size)
                    is { Width: > 0, Height: > 0 } cover
                && (_smallCovers.Count == 0 || _smallCovers[^1] != cover))
                _smallCovers.Add(cover);
        }

        for (var hasGrown = true; hasGrown;)
        {
            hasGrown = false;
            foreach (var cover in _smallCovers)
            {
                var joined = Rect.Between(Vector2.Min(grown.Min, cover.Min), Vector2.Max(grown.Max, cover.Max));
                var overlaps = cover.Intersection(grown) is { Width: > 0, Height: > 0 };
                if (overlaps && joined != grown)
                    (grown, hasGrown) = (joined, true);
            }
        }

        return grown;
    }

    private static Rect? ToPixels(Rect? clipped, Vector2 size) => clipped is { } area
        ? Rect.Between(
            Vector2.Max(Vector2.Round((area.Min + Vector2.One) / 2 * size) - Vector2.One, Vector2.Zero),
            Vector2.Min(Vector2.Round((area.Max + Vector2.One) / 2 * size) + Vector2.One, size))
        : null;

    private static Rect ToClipSpace(Rect pixels, Vector2 size) =>
        Rect.Between(pixels.Min / size * 2 - Vector2.One, pixels.Max / size * 2 - Vector2.One);

    private void Cull(in Frustum frustum)
    {
        var items = _list.Items;
        _seen.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (frustum.Touches(items[i].Bounds))
                _seen.Add(i);
        }
    }

    // Sorting by the far end puts floors and walls last, when most of them is already hidden.
    private void PlanSolids()
    {
        var forward = View.Forward;
        _sorted.Clear();
        foreach (var index in _seen)
        {
            ref readonly var item = ref _list.Items[index];
            if (item.Look.AlphaMode != AlphaMode.Transparent)
                _sorted.Add((0, Vector3.Dot(item.Bounds.Center, forward) + item.Bounds.Size.Length() / 2, index));
        }

        _sorted.Sort();
        _order.Clear();
        foreach (var entry in _sorted)
            _order.Add(entry.Index);
        Data.AddGrouped(_list.Items, _order, _batches, isShadow: false);
    }

    private void PlanTransparents(List<Batch> batches)
    {
        var forward = View.Forward;
        _sorted.Clear();
        foreach (var index in _seen)
        {
            ref readonly var item = ref _list.Items[index];
            if (item.Look.AlphaMode == AlphaMode.Transparent)
                _sorted.Add((item.SortingOrder, -Vector3.Dot(item.Bounds.Center, forward), index));
        }

        _sorted.Sort();
        foreach (var entry in _sorted)
            Data.Add(_list.Items[entry.Index], batches, isShadow: false);
    }

    private void PlanRepaints(in Frustum frustum)
    {
        foreach (var index in _damage.Repainted)
            Data.Add(_list.Items[index], _repaintBatches, isShadow: false);

        FirstRepaintedTransparent = _repaintBatches.Count;
        Cull(frustum);
        PlanTransparents(_repaintBatches);
    }

    private void PlanShadows(Frustum frustum)
    {
        var items = _list.Items;
        frustum.OpenNearSide();
        _shadowAreaFrustum = frustum;
        _order.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].CastsShadow && frustum.Touches(items[i].Bounds))
                _order.Add(i);
        }
        Data.AddGrouped(items, _order, _shadowBatches, isShadow: true);
    }
}
