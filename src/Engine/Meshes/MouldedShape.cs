namespace Tarrowin.Engine;

/// <summary>
/// An outline lying in the xz plane, whose edge follows a profile of (outward offset, height) corners, capped at both ends
/// unless it is open at the top. A picture is laid over it from above.
/// </summary>
internal sealed record MouldedShape(Outline Outline, ValueList<Corner> Profile, bool IsOpen = false) : Shape
{
    private protected override Geometry Build(Detail detail)
    {
        Vector2 min = Outline.Min, size = Outline.Max - min;
        float height = Profile.Max(corner => corner.Y) - Profile.Min(corner => corner.Y);
        float extent = Math.Max(height, Math.Max(size.X, size.Y));

        // Corners that are rounder than the edge show in the silhouette, so they are cut as if the shape were smaller.
        bool cornersShow = Outline.Loops[0].Max(corner => corner.Radius) > Profile.Max(corner => corner.Radius);
        var loops = Outline.Loops.Select(loop => Contour.Trace(loop, true, detail, cornersShow ? extent / 3 : extent)).ToList();
        Vector2 UvAt(Vector2 point) => (point - min) / size;
        List<Vector2> Fill(float offset) => Triangulator.Fill(loops.Select(loop => loop.Select(point => point.Inset(-offset))));

        var geometry = new Geometry();
        if (!IsOpen)
            geometry.AddCap(Fill(Profile[^1].X), Profile[^1].Y, facesUp: true, UvAt);
        if (Profile.Count == 1)
            return geometry;

        geometry.AddCap(Fill(Profile[0].X), Profile[0].Y, facesUp: false, UvAt);
        var edge = Contour.Trace(Profile, closed: false, detail, extent);
        foreach (var loop in loops)
        {
            geometry.AddGrid(edge.Count, loop.Count + 1, (row, column) =>
            {
                var point = loop[column % loop.Count];
                Vector2 flat = point.Inset(-edge[row].Position.X), slope = edge[row].Normal;
                var normal = new Vector3(point.Normal.X * slope.X, slope.Y, point.Normal.Y * slope.X);
                return new(new(flat.X, edge[row].Position.Y, flat.Y), normal, UvAt(flat));
            });
        }

        return geometry;
    }
}
