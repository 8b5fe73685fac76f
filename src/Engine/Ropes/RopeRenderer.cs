namespace Tarrowin.Engine;

/// <summary>Shows the <see cref="Rope"/> on its object as a tube.</summary>
public sealed class RopeRenderer : Renderer
{
    private const int Sides = 6;

    private static readonly int[] Triangles = [.. Enumerable.Range(0, (Rope.ParticleCount - 1) * Sides).SelectMany(Quad)];

    private readonly Mesh _tube = new(new Vertex[Rope.ParticleCount * Sides], Triangles);
    private int _shownVersion;

    public override Bounds Bounds
    {
        get
        {
            FollowRope();
            return _tube.Bounds;
        }
    }

    public override void Submit(DrawList list)
    {
        FollowRope();
        list.Add(this, _tube, Matrix4x4.Identity);
    }

    private void FollowRope()
    {
        var rope = Get<Rope>();
        var particles = rope.Particles;
        if (_shownVersion == rope.Version)
            return;

        _shownVersion = rope.Version;

        // Each ring takes its turn from the one before, so that the tube never twists.
        var across = Vector3.Normalize(new Vector3(0.1f, 1, 0.2f));
        for (int i = 0; i < particles.Length; i++)
        {
            var along = (particles[Math.Min(i + 1, particles.Length - 1)] - particles[Math.Max(i - 1, 0)]).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var third = Vector3.Cross(along, across);
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var normal = across * cos + third * sin;
                _tube.Vertices[i * Sides + side] = new Vertex(particles[i] + normal * rope.Radius, normal, default, Color.White);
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
