/*
 * Builds a bevelled slab, then replaces its texture coordinates by projecting each vertex along
 * the axis its normal leans to most.
 */
namespace Tarrowin.Engine;

/// <summary>A box with every edge rounded alike. Each of its six faces shows the whole picture.</summary>
internal sealed record RoundedBoxShape(Vector3 Size, float Radius) : Shape
{
    private protected override Geometry Build(Detail detail) =>
        Shapes.Slab(Outline.RoundedRect(Size.X, Size.Z, Radius), Size.Y, Radius).GeometryAt(detail).Map(WithFaceUv);

    private Geometry.Point WithFaceUv(Geometry.Point vertex)
    {
        // Dividing by the size brings each coordinate to -0.5..0.5, which the final shift turns
        // into 0..1.
        Vector3 place = vertex.Position / Size, normal = vertex.Normal, facing = Vector3.Abs(normal);
        Vector2 uv;
        // Ties go to Y first, then to Z.
        if (facing.Y >= facing.X && facing.Y >= facing.Z)
            uv = new(place.X, place.Z);
        else if (facing.Z >= facing.X)
            uv = new(place.X * -MathF.Sign(normal.Z), place.Y);
        else
            uv = new(place.Z * MathF.Sign(normal.X), place.Y);
        return vertex with { Uv = uv + new Vector2(0.5f) };
    }
}
