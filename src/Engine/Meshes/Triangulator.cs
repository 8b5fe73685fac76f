namespace Tarrowin.Engine;

/// <summary>Fills a flat figure with triangles: joins each hole to the rim by a slit, then clips ears.</summary>
internal static class Triangulator
{
    private const float SamePlace = 1e-5f;

    /// <summary>Takes an anticlockwise rim and clockwise holes. Gives the points of anticlockwise triangles.</summary>
    public static List<Vector2> Fill(IEnumerable<IEnumerable<Vector2>> loops)
    {
        var cleaned = loops.Select(WithoutRepeats).ToList();
        var rim = cleaned[0];
        foreach (var hole in cleaned.Skip(1).Where(hole => hole.Count >= 3).OrderByDescending(hole => hole.Max(p => p.X)))
            Join(rim, hole);
        return ClipEars(rim);
    }

    private static List<Vector2> WithoutRepeats(IEnumerable<Vector2> loop)
    {
        var points = new List<Vector2>();
        foreach (var point in loop)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > SamePlace)
                points.Add(point);
        }

        if (points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= SamePlace)
            points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>Holes are joined from the right, so a slit that runs rightwards can only meet the rim as it is by now.</summary>
    private static void Join(List<Vector2> rim, List<Vector2> hole)
    {
        var start = hole.MaxBy(point => point.X);
        int from = hole.IndexOf(start);
        int to = Enumerable.Range(0, rim.Count)
            .Where(i => rim[i].X > start.X)
            .OrderBy(i => Vector2.DistanceSquared(rim[i], start))
            .FirstOrDefault(i => OpensTowards(rim, i, start) && !Crosses(rim, start, rim[i]), -1);
        if (to < 0)
            throw new ArgumentException("A hole must lie inside its outline.");
        rim.InsertRange(to + 1, [.. hole[from..], .. hole[..from], start, rim[to]]);
    }

    private static bool OpensTowards(List<Vector2> loop, int index, Vector2 target)
    {
        Vector2 before = loop[(index + loop.Count - 1) % loop.Count], here = loop[index], after = loop[(index + 1) % loop.Count];
        bool leftOfArriving = Side(before, here, target) > 0, leftOfLeaving = Side(here, after, target) > 0;
        return Side(before, here, after) > 0 ? leftOfArriving && leftOfLeaving : leftOfArriving || leftOfLeaving;
    }

    private static bool Crosses(List<Vector2> loop, Vector2 from, Vector2 to)
    {
        for (int i = 0; i < loop.Count; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Count];
            if (a != to && b != to && Side(from, to, a) * Side(from, to, b) <= 0 && Side(a, b, from) * Side(a, b, to) < 0)
                return true;
        }

        return false;
    }

    private static List<Vector2> ClipEars(List<Vector2> loop)
    {
        var triangles = new List<Vector2>();
        for (int i = 0, misses = 0; loop.Count >= 3 && misses < loop.Count; i = (i + 1) % loop.Count)
        {
            Vector2 a = loop[(i + loop.Count - 1) % loop.Count], b = loop[i], c = loop[(i + 1) % loop.Count];
            if (!IsEar(loop, a, b, c))
            {
                misses++;
                continue;
            }

            triangles.AddRange([a, b, c]);
            loop.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    private static bool IsEar(List<Vector2> loop, Vector2 a, Vector2 b, Vector2 c)
    {
        // Points that rounding has nudged off a straight line still count as on it.
        double slack = 1e-6 * Vector2.DistanceSquared(a, c);
        if (Side(a, b, c) <= slack)
            return false;
        foreach (var point in loop)
        {
            bool isCorner = point == a || point == b || point == c;
            if (!isCorner && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= -slack)
                return false;
        }

        return true;
    }

    /// <summary>Positive when the point lies to the left of the line.</summary>
    private static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);
}
