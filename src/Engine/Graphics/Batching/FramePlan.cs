namespace Tarrowin.Engine;

/// <summary>The draw calls of one picture: the scene culled, sorted and batched for the sun and for the camera.</summary>
public sealed class FramePlan
{
    private readonly DrawList _list = new();
    private readonly List<Batch> _shadowBatches = [];
    private readonly List<Batch> _batches = [];
    private readonly List<int> _seen = [];
    private readonly List<int> _order = [];
    private readonly List<(int Order, float Depth, int Index)> _sorted = [];

    public Viewpoint View => _list.View;
    public Batcher Data { get; } = new();

    /// <summary>From the world into the shadow map, each axis from -1 to 1. Null when there are no shadows.</summary>
    public Matrix4x4? ShadowProjection { get; private set; }

    public IReadOnlyList<Batch> ShadowBatches => _shadowBatches;

    /// <summary>Solid things from near to far, then transparent ones from far to near.</summary>
    public IReadOnlyList<Batch> Batches => _batches;

    public void Make(Camera camera, Light? light, Vector2 shadowMapSize)
    {
        _list.Begin(new Viewpoint(camera));
        for (var i = 0; i < Renderer.Shown.Count; i++)
            Renderer.Shown[i].Submit(_list);

        Data.Clear();
        _batches.Clear();
        _shadowBatches.Clear();
        Cull();
        PlanSolids();
        PlanTransparents();

        ShadowProjection = light is { ShadowStrength: > 0 }
            ? ShadowFit.Find(_list.Items, _seen, View, -light.Transform.Forward, shadowMapSize)
            : null;
        if (ShadowProjection is { } projection)
            PlanShadows(projection);
    }

    private void Cull()
    {
        var items = _list.Items;
        var frustum = Frustum.Of(View.ViewProjection);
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

    private void PlanTransparents()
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
            Data.Add(_list.Items[entry.Index], _batches, isShadow: false);
    }

    private void PlanShadows(in Matrix4x4 projection)
    {
        var items = _list.Items;
        var frustum = Frustum.Of(projection);
        frustum.OpenNearSide();
        _order.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].CastsShadow && frustum.Touches(items[i].Bounds))
                _order.Add(i);
        }
        Data.AddGrouped(items, _order, _shadowBatches, isShadow: true);
    }
}
