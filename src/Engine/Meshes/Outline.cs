namespace Tarrowin.Engine;

/// <summary>A flat figure to extrude: a loop of corners, convex or not, and any number of holes.</summary>
public sealed record Outline
{
    private Outline(IEnumerable<IEnumerable<Corner>> loops) =>
        Loops = new(loops.Select((loop, index) => Wound(loop, anticlockwise: index == 0)));

    /// <summary>The rim, anticlockwise, and then the holes, clockwise.</summary>
    internal ValueList<ValueList<Corner>> Loops { get; }

    internal Vector2 Min => Loops[0].Select(corner => corner.Position).Aggregate(Vector2.Min);

    internal Vector2 Max => Loops[0].Select(corner => corner.Position).Aggregate(Vector2.Max);

    /// <summary>The corners may run either way round.</summary>
    public static Outline Polygon(params Corner[] corners) => new([corners]);

    public static Outline RoundedRect(float width, float height, float radius)
    {
        float x = width / 2, y = height / 2;
        return Polygon((-x, -y, radius), (x, -y, radius), (x, y, radius), (-x, y, radius));
    }

    public static Outline Circle(float radius) => RoundedRect(2 * radius, 2 * radius, radius);

    /// <summary>A regular polygon with one corner straight up.</summary>
    public static Outline Regular(int sides, float radius, float rounding = 0) =>
        new([Enumerable.Range(0, sides).Select(i => Around(i / (float)sides, radius, rounding))]);

    public static Outline Star(float radius, float innerRadius, int points = 5, float rounding = 0) =>
        new([Enumerable.Range(0, 2 * points)
            .Select(i => Around(0.5f * i / points, i % 2 == 0 ? radius : innerRadius, rounding))]);

    public static Outline Heart(float width) =>
        Polygon((0, -0.52f, 0.06f), (0.62f, 0.18f, 0.27f), (0.27f, 0.55f, 0.27f), (0, 0.28f), (-0.27f, 0.55f, 0.27f),
            (-0.62f, 0.18f, 0.27f)).Scaled(width);

    /// <summary>An arrow that points up.</summary>
    public static Outline Arrow(float width, float length)
    {
        float shaft = width * 0.22f, end = length / 2, neck = end - width * 0.62f, rounding = width * 0.05f;
        return Polygon((-shaft, -end), (shaft, -end), (shaft, neck), (width / 2, neck), (0, end), (-width / 2, neck),
            (-shaft, neck)).Rounded(rounding);
    }

    /// <summary>Cuts a hole, which must lie wholly inside the rim and clear of the other holes.</summary>
    public Outline WithHole(Outline hole, float x = 0, float y = 0) => new([.. Loops, hole.Moved(x, y).Loops[0]]);

    /// <summary>Rounds every corner that has no radius of its own.</summary>
    public Outline Rounded(float radius) => Map(corner => corner.Radius > 0 ? corner : corner with { Radius = radius });

    public Outline Moved(float x, float y) => Map(corner => corner with { X = corner.X + x, Y = corner.Y + y });

    public Outline Scaled(float factor) => Map(corner => new(corner.X * factor, corner.Y * factor, corner.Radius * factor));

    /// <summary>Turns the figure anticlockwise about its origin.</summary>
    public Outline Turned(float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Map(corner => (Corner)Vector2.Transform(corner.Position, turn) with { Radius = corner.Radius });
    }

    private Outline Map(Func<Corner, Corner> change) => new(Loops.Select(loop => loop.Select(change)));

    private static Corner Around(float turns, float radius, float rounding) =>
        new(radius * float.SinPi(2 * turns), radius * float.CosPi(2 * turns), rounding);

    private static ValueList<Corner> Wound(IEnumerable<Corner> loop, bool anticlockwise)
    {
        var corners = loop.ToList();
        float area = 0;
        for (int i = 0; i < corners.Count; i++)
            area += Contour.Cross(corners[i].Position, corners[(i + 1) % corners.Count].Position);
        if (area > 0 != anticlockwise)
            corners.Reverse();
        return new(corners);
    }
}
