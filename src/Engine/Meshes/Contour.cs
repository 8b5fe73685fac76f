/*
 * Turns corners, sharp or rounded, into the points from which shapes build their surfaces. Trace
 * drops repeated places, works out how much of its edges each rounding needs, then passes the
 * corner to AddSharp or AddRounded, the latter with its radius already fitted. Points go in
 * through Append, which skips one that matches the point before it. A closed result does not
 * repeat its first point, so the caller joins the ends. A turn is positive to the left, which here
 * means a corner that juts out.
 */
namespace Tarrowin.Engine;

/// <summary>Cuts a run of corners into points with normals. The outside lies to the right of the way of travel.</summary>
internal static class Contour
{
    private const float SamePlace = 1e-5f;

    /// <summary>An unrounded corner that turns less than this is shaded as part of a curve.</summary>
    private const float CreaseRadians = 0.62f;

    /// <summary>
    /// A point can sink <paramref name="Reach"/> along its normal before its arc has shrunk to a corner;
    /// from there it follows the corner's <paramref name="Mitre"/>.
    /// </summary>
    public readonly record struct Point(Vector2 Position, Vector2 Normal, Vector2 Mitre, float Reach)
    {
        /// <summary>
        /// A negative depth moves outwards. With Reach 1, a depth of 3 goes 1 along the normal and
        /// 2 along the mitre; with Reach 0 it is mitre all the way, which keeps the two points of a
        /// crease together.
        /// </summary>
        public Vector2 Inset(float depth) =>
            depth <= Reach && Reach > 0 ? Position - Normal * depth : Position - Normal * Reach - Mitre * (depth - Reach);
    }

    public static List<Point> Trace(IEnumerable<Corner> source, bool closed, Detail detail, float extent)
    {
        // An edge without length would normalise to NaN, so repeats must go before any edge is
        // measured.
        var corners = WithoutRepeats(source, closed);
        int count = corners.Count;
        // Both indices wrap, so i + count - 1 names the edge arriving at corner i, even for corner
        // 0.
        Vector2 Edge(int from) => corners[(from + 1) % count].Position - corners[from % count].Position;
        bool IsEnd(int index) => !closed && (index == 0 || index == count - 1);

        // How far each rounding would like to reach along its two edges.
        var wishes = new float[count];
        // An arc touches its edges at radius times the tangent of half the turn: radius 2 at a
        // right angle takes 2 of each.
        for (int i = 0; i < count; i++)
            wishes[i] = IsEnd(i) ? 0 : corners[i].Radius * MathF.Tan(MathF.Abs(Turn(Edge(i + count - 1), Edge(i))) / 2);

        var points = new List<Point>();
        for (int i = 0; i < count; i++)
        {
            Vector2 arriving = Edge(i + count - 1), leaving = Edge(i);
            if (IsEnd(i))
            {
                var normal = Outward(i == 0 ? leaving : arriving);
                Append(points, new Point(corners[i].Position, normal, normal, 0));
            }
            else if (wishes[i] < SamePlace)
            {
                AddSharp(points, corners[i].Position, arriving, leaving);
            }
            else
            {
                // Neighbours share an edge in proportion to their wishes: two that want 2 each
                // from a length of 3 get a factor of 0.75, so their arcs cannot overlap.
                float roomBefore = arriving.Length() / (wishes[i] + wishes[(i + count - 1) % count]);
                float roomAfter = leaving.Length() / (wishes[i] + wishes[(i + 1) % count]);
                var fitted = corners[i] with { Radius = corners[i].Radius * Math.Min(1, Math.Min(roomBefore, roomAfter)) };
                AddRounded(points, fitted, arriving, leaving, detail, extent);
            }
        }

        // Append looks only at the point before, so a last arc that ends where the first begins is
        // caught here.
        if (closed && Coincide(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        return points;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void AddSharp(List<Point> points, Vector2 position, Vector2 arriving, Vector2 leaving)
    {
        var mitre = Mitre(arriving, leaving);
        if (MathF.Abs(Turn(arriving, leaving)) < CreaseRadians)
        {
            // The longer edge has the greater say, so that a long flat face stays flat.
            Append(points, new Point(position, Outward(arriving + leaving), mitre, 0));
            return;
        }

        Append(points, new Point(position, Outward(arriving), mitre, 0));
        Append(points, new Point(position, Outward(leaving), mitre, 0));
    }

    private static void AddRounded(
        List<Point> points, Corner corner, Vector2 arriving, Vector2 leaving, Detail detail, float extent)
    {
        float turn = Turn(arriving, leaving);
        float signedRadius = MathF.CopySign(corner.Radius, turn);
        var mitre = Mitre(arriving, leaving);
        var centre = corner.Position - mitre * signedRadius;
        // Sinking into a hollow corner widens its arc, so that arc never shrinks to a corner.
        float reach = turn > 0 ? corner.Radius : float.MaxValue;
        int steps = detail.StepsFor(MathF.Abs(turn), corner.Radius, extent);
        // Both ends count, so the arc starts with the arriving edge's normal and ends with the
        // leaving edge's.
        for (int step = 0; step <= steps; step++)
        {
            var normal = Vector2.TransformNormal(Outward(arriving), Matrix3x2.CreateRotation(turn * step / steps));
            Append(points, new Point(centre + normal * signedRadius, normal, mitre, reach));
        }
    }

    private static List<Corner> WithoutRepeats(IEnumerable<Corner> source, bool closed)
    {
        var corners = new List<Corner>();
        foreach (var corner in source)
        {
            if (corners.Count == 0 || Vector2.Distance(corners[^1].Position, corner.Position) > SamePlace)
                corners.Add(corner);
        }

        if (closed && Vector2.Distance(corners[0].Position, corners[^1].Position) <= SamePlace)
            corners.RemoveAt(corners.Count - 1);
        return corners;
    }

    private static void Append(List<Point> points, Point point)
    {
        if (points.Count == 0 || !Coincide(points[^1], point))
            points.Add(point);
    }

    private static bool Coincide(Point a, Point b) =>
        Vector2.Distance(a.Position, b.Position) < SamePlace && Vector2.Dot(a.Normal, b.Normal) > 0.9999f;

    private static Vector2 Outward(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    private static float Turn(Vector2 arriving, Vector2 leaving) =>
        MathF.Atan2(Cross(arriving, leaving), Vector2.Dot(arriving, leaving));

    private static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        Vector2 before = Outward(arriving), after = Outward(leaving);
        // Moving by the mitre shifts both edges by 1: normals (0, -1) and (1, 0) give (1, -1). The
        // floor of 0.01 keeps it from growing past about 14 where the path doubles back.
        return (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.01f);
    }
}
