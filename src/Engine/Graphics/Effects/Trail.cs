namespace Tarrowin.Engine;

/// <summary>A ribbon along the path that its object has just taken, thinning and fading towards the tail.</summary>
public sealed class Trail : Renderer
{
    private const int MostPoints = 48;

    private readonly List<(Vector3 Position, float Time)> _points = [];
    private readonly Mesh _ribbon = new(new Vertex[MostPoints * 2], Strip());

    public Trail() => Material = Material.Flat();

    /// <summary>How long each part of it lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        _points.Aggregate(new Bounds(Transform.Position, default), (box, point) => box.Including(new(point.Position, default)));

    /// <summary>Forgets the path, as after a jump to somewhere else.</summary>
    public void Clear() => _points.Clear();

    public override void Submit(DrawList list)
    {
        if (_points.Count < 2 || SharedMaterial is not { } material)
            return;

        // Spare vertices pile up on the last point, where their triangles have no area.
        for (var i = 0; i < MostPoints; i++)
        {
            var index = Math.Min(i, _points.Count - 1);
            var position = PointAt(index);
            var along = PointAt(Math.Max(index - 1, 0)) - PointAt(Math.Min(index + 1, _points.Count - 1));
            var toEye = (list.View.Position - position).Normalized();
            var left = Maths.Clamp01(1 - (Clock.Time - _points[index].Time) / Seconds);
            var side = Vector3.Cross(along, toEye).Normalized() * (Width * left / 2);
            var color = Color.WithAlpha(Color.A * left);
            _ribbon.Vertices[i * 2] = new Vertex(position - side, toEye, new Vector2(1 - left, 0), color);
            _ribbon.Vertices[i * 2 + 1] = new Vertex(position + side, toEye, new Vector2(1 - left, 1), color);
        }

        _ribbon.MarkChanged();
        list.Add(this, _ribbon, material, Matrix4x4.Identity, Color.White);
    }

    protected override void OnFrame()
    {
        while (_points.Count > 0 && Clock.Time - _points[^1].Time > Seconds)
            _points.RemoveAt(_points.Count - 1);

        // Spaced in time so that the points always reach back the whole way.
        var isDue = _points.Count == 0
            || (Clock.Time - _points[0].Time >= Seconds / (MostPoints - 2) && _points[0].Position != Transform.Position);
        if (isDue && _points.Count < MostPoints)
            _points.Insert(0, (Transform.Position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private Vector3 PointAt(int index) => index == 0 ? Transform.Position : _points[index].Position;

    private static int[] Strip() =>
        [.. Enumerable.Range(0, MostPoints - 1).Select(i => i * 2).SelectMany(i => new[] { i, i + 1, i + 3, i, i + 3, i + 2 })];
}
