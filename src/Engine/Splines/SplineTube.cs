namespace Tarrowin.Engine;

/// <summary>Shows the <see cref="Spline"/> on its object, or a stretch of it, as a tube with closed ends.</summary>
public sealed class SplineTube : Renderer
{
    private const int Sides = 8;

    /// <summary>The first and the last are drawn together to close the tube.</summary>
    private const int Rings = 20;

    private static readonly int[] Triangles = [.. Enumerable.Range(0, (Rings - 1) * Sides).SelectMany(Quad)];

    private readonly Mesh _tube = new(new Vertex[Rings * Sides], Triangles);
    private (int Version, float From, float To)? _shown;

    public float Radius { get; init; } = 0.1f;

    /// <summary>Where the visible stretch begins, from 0 to 1 along the curve.</summary>
    public float From { get; set; }

    public float To { get; set; } = 1;

    public override Bounds Bounds
    {
        get
        {
            FollowSpline();
            return _tube.Bounds.Transformed(Transform.ToWorld);
        }
    }

    public override void Submit(DrawList list)
    {
        if (To <= From)
            return;

        FollowSpline();
        list.Add(this, _tube, Transform.ToWorld);
    }

    private void FollowSpline()
    {
        var spline = Get<Spline>();
        if (_shown == (spline.Version, From, To))
            return;

        _shown = (spline.Version, From, To);

        // Each ring takes its turn from the one before, so that the tube never twists.
        var across = Vector3.Normalize(new Vector3(0.1f, 0.2f, 1));
        for (int ring = 0; ring < Rings; ring++)
        {
            float share = Maths.Clamp01((ring - 1f) / (Rings - 3));
            var (center, along) = spline.LocalAt(float.Lerp(From, To, share));
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var third = Vector3.Cross(along, across);
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var normal = ring == 0 ? -along : ring == Rings - 1 ? along : across * cos + third * sin;
                _tube.Vertices[ring * Sides + side] = new Vertex(center + normal * Radius, normal, default, Color.White);
            }
        }

        _tube.MarkChanged();
    }

    private static int[] Quad(int corner)
    {
        int next = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, next, next + Sides, corner, next + Sides, corner + Sides];
    }
}
