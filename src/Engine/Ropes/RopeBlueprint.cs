namespace Tarrowin.Engine;

/// <summary>The shape in which a rope starts: a smooth curve through points in the rope's own space.</summary>
public sealed class RopeBlueprint(params Vector3[] points)
{
    private const int PiecesBetweenPoints = 12;

    /// <summary>Spreads the particles evenly along the curve in the world, and returns its length.</summary>
    internal float Lay(Span<Vector3> particles, Transform space)
    {
        var curve = new Vector3[(points.Length - 1) * PiecesBetweenPoints + 1];
        var travelled = new float[curve.Length];
        for (int i = 0; i < curve.Length; i++)
        {
            var (stretch, piece) = Math.DivRem(i, PiecesBetweenPoints);
            curve[i] = space.PointToWorld(PointAt(stretch, (float)piece / PiecesBetweenPoints));
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector3.Distance(curve[i - 1], curve[i]);
        }

        for (int i = 0, piece = 1; i < particles.Length; i++)
        {
            float distance = travelled[^1] * i / (particles.Length - 1);
            while (piece < curve.Length - 1 && travelled[piece] < distance)
                piece++;
            float share = Maths.InverseLerp(travelled[piece - 1], travelled[piece], distance);
            particles[i] = Vector3.Lerp(curve[piece - 1], curve[piece], share);
        }

        return travelled[^1];
    }

    /// <summary>On the Catmull-Rom stretch that begins at a point.</summary>
    private Vector3 PointAt(int index, float t)
    {
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
