namespace Tarrowin.Engine;

/// <summary>The mesh kit. A shape is centred on its origin, with its axis along y, unless its summary says otherwise.</summary>
public static class Shapes
{
    /// <summary>An edge that is given no radius is rounded by this share of the shape's smallest size.</summary>
    private const float UsualRounding = 0.3f;

    public static Shape RoundedBox(float width, float height, float depth, float? radius = null) =>
        new RoundedBoxShape(new(width, height, depth), Rounding(radius, Math.Min(height, Math.Min(width, depth))));

    /// <summary>
    /// A rounded box without its top face, for one whose top is always covered by what stands on it: hidden pixels cost a
    /// software rasteriser nearly as much as those that show.
    /// </summary>
    public static Shape Lidless(float width, float height, float depth, float? radius = null)
    {
        float rounding = Rounding(radius, Math.Min(height, Math.Min(width, depth))), edge = Math.Min(rounding, height / 2);
        float y = height / 2;
        var profile = new ValueList<Corner>([(-edge, -y), (0, -y, edge), (0, y, edge), (-edge, y)]);
        return new MouldedShape(Outline.RoundedRect(width, depth, rounding), profile, IsOpen: true);
    }

    /// <summary>A sharp box of twelve triangles, for things too thin or too many to round.</summary>
    public static Shape Box(float width, float height, float depth) => RoundedBox(width, height, depth, 0);

    public static Shape Sphere(float radius) => Capsule(radius, 2 * radius);

    public static Shape Ellipsoid(float width, float height, float depth) => Sphere(0.5f).Scaled(width, height, depth);

    /// <summary>The upper half of a sphere, standing on its origin.</summary>
    public static Shape Dome(float radius) => Lathe((0, 0), (radius, 0), (radius, radius, radius), (0, radius));

    /// <summary>The height includes both domed ends.</summary>
    public static Shape Capsule(float radius, float height) => Cylinder(radius, Math.Max(height, 2 * radius), radius);

    public static Shape Cylinder(float radius, float height, float? rounding = null) => Cone(radius, height, radius, rounding);

    public static Shape Cone(float radius, float height, float topRadius = 0, float? rounding = null)
    {
        float edge = rounding ?? UsualRounding * Math.Min(height, Math.Max(radius, topRadius)), y = height / 2;
        return Lathe((0, -y), (radius, -y, edge), (topRadius, y, edge), (0, y));
    }

    /// <summary>A doughnut lying flat. The radius is that of its middle line; the thickness is the whole of its tube.</summary>
    public static Shape Ring(float radius, float thickness) =>
        Washer(radius + thickness / 2, radius - thickness / 2, thickness, thickness / 2);

    /// <summary>A cylinder with a round hole through it.</summary>
    public static Shape Washer(float radius, float holeRadius, float height, float? rounding = null)
    {
        float edge = Rounding(rounding, Math.Min(height, radius - holeRadius)), y = height / 2;
        return new LatheShape(new([(holeRadius, -y, edge), (radius, -y, edge), (radius, y, edge), (holeRadius, y, edge)]), true);
    }

    /// <summary>
    /// Spins (radius, height) or (radius, height, rounding) corners about the y axis.
    /// Start on the axis at the bottom and go out, up, and back to the axis; for a cup, over the rim and down inside.
    /// </summary>
    public static Shape Lathe(params Corner[] profile) => new LatheShape(new(profile));

    /// <summary>An open round vessel standing on its origin: a mug, a pot, a bin.</summary>
    public static Shape Vessel(float footRadius, float rimRadius, float height, float wall) => Lathe(
        (0, 0), (footRadius, 0, wall * 1.5f), (rimRadius, height, wall / 2), (rimRadius - wall, height, wall / 2),
        (footRadius - wall, wall), (0, wall));

    /// <summary>An outline lying flat, its y pointing along +z, with bevelled edges.</summary>
    public static Shape Slab(Outline outline, float height, float? bevel = null)
    {
        var size = outline.Max - outline.Min;
        float edge = Math.Min(bevel ?? UsualRounding * Math.Min(height, Math.Min(size.X, size.Y) / 2), height / 2);
        float y = height / 2;
        return Moulded(outline, (-edge, -y), (0, -y, edge), (0, y, edge), (-edge, y));
    }

    /// <summary>An outline standing upright as it is seen from -z, with bevelled edges.</summary>
    public static Shape Extrude(Outline outline, float depth, float? bevel = null) => Upright(Slab(outline, depth, bevel));

    /// <summary>A lathe for any outline: its edge follows (outward offset, height) corners from the bottom up.</summary>
    public static Shape Moulded(Outline outline, params Corner[] profile) => new MouldedShape(outline, new(profile));

    /// <summary>An open tray standing on its origin. Its floor is as thick as its wall; flare widens the rim all round.</summary>
    public static Shape Tray(float width, float height, float depth, float wall, float? cornerRadius = null, float flare = 0)
    {
        float edge = wall / 2;
        return Moulded(
            Outline.RoundedRect(width, depth, cornerRadius ?? wall * 1.5f),
            (-edge, 0), (0, 0, edge), (flare, height, edge), (flare - wall, height, edge), (-wall, wall));
    }

    /// <summary>One flat face that looks up: print on a page, a floor marking. It shows a whole picture, top to +z.</summary>
    public static Shape Patch(Outline outline) => Moulded(outline, (0, 0));

    public static Shape Patch(float width, float depth, float radius = 0) => Patch(Outline.RoundedRect(width, depth, radius));

    /// <summary>One flat face that looks towards -z: a screen, a poster, a label. It shows a whole picture.</summary>
    public static Shape Panel(Outline outline) => Upright(Patch(outline));

    public static Shape Panel(float width, float height, float radius = 0) => Upright(Patch(width, height, radius));

    /// <summary>A tube along a smooth curve through the points.</summary>
    public static Shape Tube(float radius, params Xyz[] points) => TaperedTube(radius, radius, points);

    public static Shape TaperedTube(float startRadius, float endRadius, params Xyz[] points) =>
        new TubeShape(new(points.Select(point => (Vector3)point)), startRadius, endRadius, null);

    /// <summary>A tube that runs straight from point to point and bends round each.</summary>
    public static Shape Wire(float radius, float bendRadius, params Xyz[] points) =>
        new TubeShape(new(points.Select(point => (Vector3)point)), radius, radius, bendRadius);

    private static Shape Upright(Shape lying) => lying.Turned(pitch: -90);

    private static float Rounding(float? asked, float smallestSize) =>
        Math.Min(asked ?? UsualRounding * smallestSize, smallestSize / 2);
}
