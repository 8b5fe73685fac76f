namespace Tarrowin.Engine;

/// <summary>
/// Shows the <see cref="Rope"/> on its object as a tube. The tube is cut into a few lengths, each a mesh of its own, so that
/// while one end is pulled about the rest of a long cable, lying still, is not drawn again.
/// </summary>
public sealed class RopeRenderer : Renderer
{
    private const int Sides = 6;

    /// <summary>
    /// How far, as a share of the radius, a particle may lie off the tube's axis between two rings. A rope is straight over
    /// most of its length, and rings there would only add triangles too thin to see, so a ring goes only where it bends.
    /// </summary>
    private const float Sag = 0.2f;

    /// <summary>The most particles that one stretch of tube spans, so that its shading still follows a slow curve.</summary>
    private const int LongestSpan = 8;

    /// <summary>
    /// A move of no particle of a length further than this, as a share of the radius, is not shown. A rope that another one
    /// wakes creeps for a while by far less than a pixel, and showing that would draw everything around it again.
    /// </summary>
    private const float LeastMove = 0.1f;

    private const int LinksInALength = 12;

    /// <summary>The triangles of a tube of so many rings, for each count: always the start of the longest one's.</summary>
    private static readonly int[][] TrianglesOfRings = [.. Enumerable.Range(0, LinksInALength + 2).Select(Tube)];

    private readonly Length[] _lengths =
    [
        .. Enumerable.Range(0, (Rope.ParticleCount + LinksInALength - 2) / LinksInALength)
            .Select(i => new Length(i * LinksInALength, Math.Min((i + 1) * LinksInALength, Rope.ParticleCount - 1))),
    ];

    private readonly Vector3[] _alongs = new Vector3[Rope.ParticleCount];
    private readonly Vector3[] _acrosses = new Vector3[Rope.ParticleCount];
    private readonly int[] _rings = new int[LinksInALength + 1];
    private int _shownVersion = -1;

    public override Bounds Bounds
    {
        get
        {
            FollowRope();
            return _lengths.Skip(1).Aggregate(_lengths[0].Tube.Bounds, (all, length) => all.Including(length.Tube.Bounds));
        }
    }

    public override void Submit(DrawList list)
    {
        FollowRope();
        foreach (var length in _lengths)
            list.Add(this, length.Tube, Matrix4x4.Identity);
    }

    private void FollowRope()
    {
        var rope = Get<Rope>();
        var particles = rope.Particles;
        if (_shownVersion == rope.Version)
            return;

        _shownVersion = rope.Version;

        // Each ring takes its turn from the one after, so that the tube never twists. The last end is where a cable leaves its
        // device, which stays put, so a pull at the first end leaves the rings of the lengths further on as they were.
        var across = Vector3.Normalize(new Vector3(0.1f, 1, 0.2f));
        for (int i = particles.Length - 1; i >= 0; i--)
        {
            var along = (particles[Math.Min(i + 1, particles.Length - 1)] - particles[Math.Max(i - 1, 0)]).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            (_alongs[i], _acrosses[i]) = (along, across);
        }

        // A length whose neighbour further on was drawn anew takes its new turn too, so that the two meet ring to ring.
        var isTurned = false;
        for (int i = _lengths.Length - 1; i >= 0; i--)
        {
            if (isTurned || _lengths[i].HasMoved(particles, rope.Radius * LeastMove))
            {
                _lengths[i].Show(particles, _alongs, _acrosses, rope.Radius, _rings);
                isTurned = true;
            }
        }
    }

    private static int[] Tube(int rings) =>
        [.. Enumerable.Range(0, Math.Max(rings - 1, 0) * Sides).SelectMany(Quad)];

    private static int[] Quad(int corner)
    {
        int next = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, next, next + Sides, corner, next + Sides, corner + Sides];
    }

    /// <summary>The tube from one particle to another, both ends included.</summary>
    private sealed class Length(int first, int last)
    {
        private readonly Vector3[] _shown = new Vector3[last - first + 1];
        private bool _isShown;

        public Mesh Tube { get; } = new(new Vertex[(last - first + 1) * Sides], TrianglesOfRings[last - first + 1]);

        public bool HasMoved(ReadOnlySpan<Vector3> particles, float least)
        {
            for (int i = first; i <= last; i++)
            {
                if (!_isShown || Vector3.DistanceSquared(particles[i], _shown[i - first]) > least * least)
                    return true;
            }

            return false;
        }

        public void Show(ReadOnlySpan<Vector3> particles, Vector3[] alongs, Vector3[] acrosses, float radius, int[] rings)
        {
            particles[first..(last + 1)].CopyTo(_shown);
            _isShown = true;

            var count = ChooseRings(particles, radius * Sag, rings);
            var vertices = Tube.Vertices;
            for (int ring = 0; ring < count; ring++)
            {
                int i = rings[ring];
                var third = Vector3.Cross(alongs[i], acrosses[i]);
                for (int side = 0; side < Sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                    var normal = acrosses[i] * cos + third * sin;
                    vertices[ring * Sides + side] = new Vertex(particles[i] + normal * radius, normal, default, Color.White);
                }
            }

            // The corners that no triangle uses still count towards the bounds, so they sit on the last ring.
            for (int corner = count * Sides; corner < vertices.Length; corner++)
                vertices[corner] = vertices[(count - 1) * Sides + corner % Sides];

            Tube.Slots[0] = TrianglesOfRings[count];
            Tube.MarkChanged();
        }

        /// <summary>Picks the particles that get a ring, both ends among them, and returns how many.</summary>
        private int ChooseRings(ReadOnlySpan<Vector3> particles, float sag, int[] rings)
        {
            int count = 0, from = first;
            rings[count++] = first;
            while (from < last)
            {
                int to = from + 1;
                while (to < last && to + 1 - from <= LongestSpan && Follows(particles, from, to + 1, sag))
                    to++;
                rings[count++] = to;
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
    }
}
