namespace Tarrowin.Engine;

/// <summary>Shows the <see cref="Rope"/> on its object as a tube.</summary>
public sealed class RopeRenderer : Renderer
{
    private const int Sides = 6;

    /// <summary>
    /// How far, as a share of the radius, a particle may lie off the tube's axis between two rings. A rope is straight over
    /// most of its length, and rings there would only add triangles too thin to see, so a ring goes only where it bends.
    /// </summary>
    private const float Sag = 0.2f;

    /// <summary>The most particles that one length of tube spans, so that its shading still follows a slow curve.</summary>
    private const int LongestSpan = 8;

    /// <summary>
    /// A move of no particle further than this, as a share of the radius, is not shown. A rope that another one wakes creeps
    /// for a while by far less than a pixel, and showing that would draw everything around it again.
    /// </summary>
    private const float LeastMove = 0.1f;

    /// <summary>The triangles of a tube of so many rings, for each count: always the start of the longest one's.</summary>
    private static readonly int[][] TrianglesOfRings = [.. Enumerable.Range(0, Rope.ParticleCount + 1).Select(Tube)];

    private readonly Mesh _tube = new(new Vertex[Rope.ParticleCount * Sides], TrianglesOfRings[Rope.ParticleCount]);
    private readonly int[] _rings = new int[Rope.ParticleCount];
    private readonly Vector3[] _shown = new Vector3[Rope.ParticleCount];
    private bool _isShown;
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
        if (_isShown && !HasMoved(particles, rope.Radius * LeastMove))
            return;

        particles.CopyTo(_shown);
        _isShown = true;
        var count = ChooseRings(particles, rope.Radius * Sag);

        // Each ring takes its turn from the one before, so that the tube never twists.
        var across = Vector3.Normalize(new Vector3(0.1f, 1, 0.2f));
        for (int ring = 0; ring < count; ring++)
        {
            int i = _rings[ring];
            var along = (particles[Math.Min(i + 1, particles.Length - 1)] - particles[Math.Max(i - 1, 0)]).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var third = Vector3.Cross(along, across);
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var normal = across * cos + third * sin;
                _tube.Vertices[ring * Sides + side] = new Vertex(particles[i] + normal * rope.Radius, normal, default, Color.White);
            }
        }

        // The corners that no triangle uses still count towards the bounds, so they sit on the last ring.
        for (int corner = count * Sides; corner < _tube.Vertices.Length; corner++)
            _tube.Vertices[corner] = _tube.Vertices[(count - 1) * Sides + corner % Sides];

        _tube.Slots[0] = TrianglesOfRings[count];
        _tube.MarkChanged();
    }

    private bool HasMoved(ReadOnlySpan<Vector3> particles, float least)
    {
        for (int i = 0; i < particles.Length; i++)
        {
            if (Vector3.DistanceSquared(particles[i], _shown[i]) > least * least)
                return true;
        }

        return false;
    }

    /// <summary>Picks the particles that get a ring, the ends among them, and returns how many.</summary>
    private int ChooseRings(ReadOnlySpan<Vector3> particles, float sag)
    {
        int count = 0, from = 0;
        _rings[count++] = 0;
        while (from < particles.Length - 1)
        {
            int to = from + 1;
            while (to + 1 < particles.Length && to + 1 - from <= LongestSpan && Follows(particles, from, to + 1, sag))
                to++;
            _rings[count++] = to;
            from = to;
        }

        return count;
    }

    /// <summary>Whether every particle between the two lies within the sag of the straight line between them.</summary>
    private static bool Follows(ReadOnlySpan<Vector3> particles, int from, int to, float sag)
    {
        var (start, line) = (particles[from], particles[to] - particles[from]);
        float length = line.LengthSquared();
        for (int i = from + 1; i < to; i++)
        {
            var offset = particles[i] - start;
            float share = length > 0 ? Math.Clamp(Vector3.Dot(offset, line) / length, 0, 1) : 0;
            if ((offset - line * share).LengthSquared() > sag * sag)
                return false;
        }

        return true;
    }

    private static int[] Tube(int rings) =>
        [.. Enumerable.Range(0, Math.Max(rings - 1, 0) * Sides).SelectMany(Quad)];

    private static int[] Quad(int corner)
    {
        int next = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, next, next + Sides, corner, next + Sides, corner + Sides];
    }
}
