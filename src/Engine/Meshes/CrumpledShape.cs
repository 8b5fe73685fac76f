namespace Tarrowin.Engine;

/// <summary>Another shape with its points pushed about and every triangle shaded flat.</summary>
internal sealed record CrumpledShape(Shape Source, float Depth) : Shape
{
    private protected override Geometry Build(Detail detail)
    {
        var smooth = Source.GeometryAt(detail);
        var crumpled = new Geometry();
        foreach (var corners in smooth.Indices.Select(index => Push(smooth.Vertices[index])).Chunk(3))
        {
            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            crumpled.Vertices.AddRange(corners.Select(corner => corner with { Normal = normal.Normalized() }));
        }

        crumpled.Indices.AddRange(Enumerable.Range(0, crumpled.Vertices.Count));
        return crumpled;
    }

    /// <summary>The push depends on the place alone, so that seams stay shut.</summary>
    private Geometry.Point Push(Geometry.Point point)
    {
        var p = point.Position / Depth;
        var phases = new Vector3(7.1f * p.Y + 3.3f * p.Z, 5.7f * p.Z + 4.1f * p.X + 1, 6.3f * p.X + 2.9f * p.Y + 2);
        return point with { Position = point.Position + Vector3.Sin(phases) * Depth };
    }
}
