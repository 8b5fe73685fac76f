namespace Tarrowin.Engine;

/// <summary>A profile of (radius, height) corners spun about the y axis. U runs round it and V along the profile.</summary>
internal sealed record LatheShape(ValueList<Corner> Profile, bool IsLoop = false) : Shape
{
    private protected override Geometry Build(Detail detail)
    {
        float width = 2 * Profile.Max(corner => corner.X);
        var points = Contour.Trace(Profile, IsLoop, detail, width);
        if (IsLoop)
            points.Add(points[0]);

        var along = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            along[i] = along[i - 1] + Vector2.Distance(points[i - 1].Position, points[i].Position);

        var geometry = new Geometry();
        geometry.AddGrid(points.Count, detail.Sides + 1, (row, column) =>
        {
            // The seam is at the back, so the middle of a picture faces the front.
            float u = column / (float)detail.Sides, turn = column % detail.Sides / (float)detail.Sides + detail.FirstSide;
            var outward = new Vector3(-float.SinPi(2 * turn), 0, float.CosPi(2 * turn));
            Vector3 Spun(Vector2 flat) => outward * flat.X + Vector3.UnitY * flat.Y;
            return new(Spun(points[row].Position), Spun(points[row].Normal), new(u, along[row] / along[^1]));
        });
        return geometry;
    }
}
