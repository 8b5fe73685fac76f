namespace Tarrowin.Engine;

/// <summary>Finds the box, seen from the sun, that the shadow map covers: just what the camera can see of the scene.</summary>
internal struct ShadowFit
{
    // Sizes come in steps and the box moves by whole texels, so shadow edges hold still while things move.
    private const float SizeStepsPerDoubling = 6;
    private const float Margin = 1.04f;

    // Shadows fade out towards the map's rim, so what is needed must keep clear of that.
    private const float Fade = 1.02f;
    private const float MostCoarseness = 1.3f;

    // A floor may run to the horizon. Shadows end this many times as far away as the middle of the farthest thing.
    private const float ReachBeyondMiddle = 1.6f;

    private Matrix4x4 _toLight;
    private Vector3 _min;
    private Vector3 _max;

    /// <summary>Null when there is nothing to shade. The last picture's box is kept for as long as it will do.</summary>
    public static ShadowBox? Find(
        ReadOnlySpan<DrawItem> items, List<int> seen, in Viewpoint view, Vector3 sunward, Vector2 mapSize, ShadowBox? last)
    {
        var reach = 0f;
        foreach (var index in seen)
        {
            ref readonly var box = ref items[index].Bounds;
            var (depth, radius) = (view.DepthOf(box.Center), box.Size.Length() / 2);
            var limit = Vector3.Distance(box.Center, view.Position) * ReachBeyondMiddle;
            if (!items[index].Look.IsUnlit)
                reach = MathF.Max(reach, MathF.Min(depth + radius, limit));
        }

        var frustum = Frustum.Of(view.ViewProjection);
        frustum.EndAt(view, reach);
        var fit = new ShadowFit { _toLight = LightView(view, sunward), _min = new(float.MaxValue), _max = new(float.MinValue) };
        foreach (var index in seen)
        {
            if (!items[index].Look.IsUnlit)
                fit.Include(items[index], frustum);
        }

        if (fit._min.X > fit._max.X)
            return null;

        var snug = fit.Box(mapSize);
        var lastWillDo = last is { } old && old.ToLight == fit._toLight && old.TexelSize <= snug.TexelSize * MostCoarseness
            && Bounds.Between(fit._min, fit._max) is var needed
            && old.Box.Contains(needed.Center - needed.Extents * Fade) && old.Box.Contains(needed.Center + needed.Extents * Fade);
        return lastWillDo ? last : snug;
    }

    // The map's rows run along the camera's own, which wastes the least of it.
    private static Matrix4x4 LightView(in Viewpoint view, Vector3 sunward)
    {
        var up = Vector3.Cross(-sunward, Vector3.Transform(Vector3.UnitX, view.Rotation));
        return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sunward, up.LengthSquared() > 0.01f ? up : view.Forward);
    }

    private void Include(in DrawItem item, in Frustum frustum)
    {
        if (frustum.Contains(item.Bounds))
        {
            var box = item.Bounds.Transformed(_toLight);
            (_min, _max) = (Vector3.Min(_min, box.Min), Vector3.Max(_max, box.Max));
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[Frustum.MostCorners];
        var local = item.Mesh.Bounds;
        for (var face = 0; face < 6; face++)
        {
            for (var i = 0; i < 4; i++)
            {
                var corner = Vector3.Zero;
                corner[face % 3] = face / 3;
                corner[(face + 1) % 3] = i / 2;
                corner[(face + 2) % 3] = i is 1 or 2 ? 1 : 0;
                corners[i] = Vector3.Transform(local.Min + corner * local.Size, item.Instance.Matrix);
            }

            foreach (var corner in corners[..frustum.Clip(corners, 4)])
            {
                var point = Vector3.Transform(corner, _toLight);
                (_min, _max) = (Vector3.Min(_min, point), Vector3.Max(_max, point));
            }
        }
    }

    private readonly ShadowBox Box(Vector2 mapSize)
    {
        var wanted = Vector3.Max(_max - _min, new Vector3(Vector3.Distance(_min, _max) * 0.1f + 0.001f)) * Margin;
        var size = new Vector3(Stepped(wanted.X), Stepped(wanted.Y), wanted.Z * 2);
        var texel = size / new Vector3(mapSize, mapSize.X);
        var center = Vector3.Round((_min + _max) / 2 / texel) * texel;
        return new ShadowBox(_toLight, new Bounds(center, size), MathF.Max(texel.X, texel.Y));
    }

    private static float Stepped(float size) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * SizeStepsPerDoubling) / SizeStepsPerDoubling);
}
