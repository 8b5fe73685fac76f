/*
 * Samples guide points into a list that runs from the first point to the last, either as one
 * flowing curve or as straight runs joined by bends. Both ways add points through Extend, which
 * keeps neighbours apart, and both need at least one guide point.
 */
namespace Tarrowin.Engine;

/// <summary>Turns a few guide points into the closely spaced points of a tube's middle line.</summary>
internal static class Paths
{
    public static float Length(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>A Catmull-Rom curve through every point.</summary>
    public static List<Vector3> Smooth(IReadOnlyList<Vector3> points, Detail detail)
    {
        // Two points give a straight line, so one step is enough; otherwise a StepsPerQuarter of 6
        // gives 4 steps a span.
        int steps = points.Count == 2 ? 1 : Math.Max(2, detail.StepsPerQuarter * 2 / 3);
        List<Vector3> path = [points[0]];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            // Clamping the index lets an end point stand in for the neighbour it lacks.
            var leaving = from + (to - points[Math.Max(i - 1, 0)]) / 6;
            var arriving = to - (points[Math.Min(i + 2, points.Count - 1)] - from) / 6;
            for (int step = 1; step <= steps; step++)
            {
                float t = step / (float)steps;
                Extend(path, Vector3.Lerp(Bezier(from, leaving, arriving, t), Bezier(leaving, arriving, to, t), t));
            }
        }

        return path;
    }

    /// <summary>Straight runs with a bend at each inner point, like bent wire.</summary>
    public static List<Vector3> Bent(IReadOnlyList<Vector3> points, float bendRadius, Detail detail)
    {
        int steps = Math.Max(2, detail.StepsPerQuarter * 2 / 3);
        List<Vector3> path = [points[0]];
        for (int i = 1; i + 1 < points.Count; i++)
        {
            Vector3 corner = points[i], back = points[i - 1] - corner, ahead = points[i + 1] - corner;
            // Stopping at half the shorter leg keeps neighbouring bends from overlapping: legs of
            // 4 and 1 with a bendRadius of 2 give 0.5.
            float reach = Math.Min(bendRadius, Math.Min(back.Length(), ahead.Length()) / 2);
            Vector3 enter = corner + Vector3.Normalize(back) * reach, leave = corner + Vector3.Normalize(ahead) * reach;
            for (int step = 0; step <= steps; step++)
                Extend(path, Bezier(enter, corner, leave, step / (float)steps));
        }

        Extend(path, points[^1]);
        return path;
    }

    /// <summary>
    /// Needs a path that already holds a point, and drops repeats, such as where two bends meet
    /// midway.
    /// </summary>
    private static void Extend(List<Vector3> path, Vector3 point)
    {
        if (Vector3.Distance(path[^1], point) > 1e-5f)
            path.Add(point);
    }

    private static Vector3 Bezier(Vector3 from, Vector3 pull, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);
}
