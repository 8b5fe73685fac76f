/*
 * Sweeps a circle along a path and closes both ends with domes. Build samples the path, Hoops
 * lists the rings from the start pole to the end pole, and a pass over them gives each a side
 * direction. The grid then makes one row from each hoop and the side of the same index, so the two
 * must stay in step.
 */
namespace Tarrowin.Engine;

/// <summary>A round tube with domed ends along a path. U runs round it and V along it.</summary>
internal sealed record TubeShape(ValueList<Vector3> Points, float StartRadius, float EndRadius, float? BendRadius) : Shape
{
    private readonly record struct Hoop(Vector3 Centre, Vector3 Heading, float Radius, float Slope, float V);

    private protected override Geometry Build(Detail detail)
    {
        var path = BendRadius is { } bend ? Paths.Bent(Points, bend, detail) : Paths.Smooth(Points, detail);
        // A thin tube halves the detail of its rings and domes, not of its path: a radius of 0.1
        // does so beyond a length of 0.8.
        bool isThin = Math.Max(StartRadius, EndRadius) * 8 < Paths.Length(path);
        var around = isThin ? detail.Halved : detail;
        var hoops = Hoops(path, around.StepsPerQuarter);

        // Carrying one side direction from hoop to hoop keeps the tube from twisting.
        var sides = new Vector3[hoops.Count];
        // A first side nearly parallel to the heading would leave almost nothing to normalise.
        var side = MathF.Abs(hoops[0].Heading.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (int i = 0; i < hoops.Count; i++)
            sides[i] = side = Vector3.Normalize(side - hoops[i].Heading * Vector3.Dot(side, hoops[i].Heading));

        var geometry = new Geometry();
        geometry.AddGrid(hoops.Count, around.Sides + 1, (row, column) =>
        {
            var hoop = hoops[row];
            // The extra last column wraps to the turn of the first but has a u of 1, so the seam
            // closes.
            float u = column / (float)around.Sides, turn = column % around.Sides / (float)around.Sides + around.FirstSide;
            var outward = sides[row] * float.CosPi(2 * turn) + Vector3.Cross(sides[row], hoop.Heading) * float.SinPi(2 * turn);
            var normal = outward * float.CosPi(hoop.Slope) + hoop.Heading * float.SinPi(hoop.Slope);
            return new(hoop.Centre + normal * hoop.Radius, normal, new(u, hoop.V));
        });
        return geometry;
    }

    /// <summary>A hoop's slope, in half turns, tips it from the tube's wall (0) to a dome's pole (-0.5 or 0.5).</summary>
    private List<Hoop> Hoops(List<Vector3> path, int domeSteps)
    {
        var hoops = new List<Hoop>();
        float length = Paths.Length(path), travelled = 0;
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Count - 1)];
            travelled += Vector3.Distance(before, path[i]);
            float v = travelled / length;
            hoops.Add(new(path[i], Vector3.Normalize(after - before), float.Lerp(StartRadius, EndRadius, v), 0, v));
        }

        for (int step = 1; step <= domeSteps; step++)
        {
            // Each copy keeps the end hoop's centre, radius and V; with 2 steps the slopes at the
            // start run -0.5, -0.25, 0.
            float slope = 0.5f * step / domeSteps;
            hoops.Insert(0, hoops[0] with { Slope = -slope });
            hoops.Add(hoops[^1] with { Slope = slope });
        }

        return hoops;
    }
}
