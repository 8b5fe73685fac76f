namespace Tarrowin.Engine;

/// <summary>Another shape, whose y axis is wrapped round a circle so that its top leans towards +z.</summary>
internal sealed record CurledShape(Shape Source, float Radius) : Shape
{
    private protected override Geometry Build(Detail detail) => Source.GeometryAt(detail).Map(Curl);

    private Geometry.Point Curl(Geometry.Point vertex)
    {
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, vertex.Position.Y / Radius);
        var centre = new Vector3(0, 0, Radius);
        var position = centre + Vector3.Transform(vertex.Position with { Y = 0 } - centre, lean);
        return vertex with { Position = position, Normal = Vector3.Transform(vertex.Normal, lean) };
    }
}
