namespace Tarrowin.Engine;

/// <summary>A Catmull-Rom curve through some stops, cut into straight pieces to be travelled at an even pace.</summary>
internal sealed class Route
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Route(Vector3[] stops, int subdivisions)
    {
        // A stop given twice, as when a route names its own start, would tie a small loop.
        stops = [.. stops.Where((stop, i) => i == 0 || stop != stops[i - 1])];
        _points = new Vector3[(stops.Length - 1) * subdivisions + 1];
        _distances = new float[_points.Length];
        _points[0] = stops[0];
        for (int i = 1; i < _points.Length; i++)
        {
            var (stop, piece) = Math.DivRem(i, subdivisions);
            _points[i] = piece == 0 ? stops[stop] : OnCurve(stops, stop, (float)piece / subdivisions);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        }
    }

    public Vector3 PointAt(float share)
    {
        float distance = share * _distances[^1];
        for (int i = 1; i < _points.Length; i++)
        {
            if (distance < _distances[i])
                return Maths.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }

    private static Vector3 OnCurve(Vector3[] stops, int stop, float t)
    {
        var (from, to) = (stops[stop], stops[stop + 1]);
        var leaving = (to - stops[Math.Max(stop - 1, 0)]) / 2;
        var arriving = (stops[Math.Min(stop + 2, stops.Length - 1)] - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
