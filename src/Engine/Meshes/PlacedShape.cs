namespace Tarrowin.Engine;

/// <summary>Another shape, moved, turned, stretched or mirrored.</summary>
internal sealed record PlacedShape(Shape Source, Matrix4x4 Placement) : Shape
{
    private protected override Geometry Build(Detail detail) => Source.GeometryAt(detail).Transformed(Placement);
}
