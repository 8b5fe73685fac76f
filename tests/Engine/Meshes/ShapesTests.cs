/*
 * Checks the geometry that the shape builders produce: closed surfaces, outward faces, sizes,
 * volumes, texture coordinates, capped detail and the rebuilding of forgotten triangles. The table
 * Solids pairs each shape with its expected size and volume, and the theory looks entries up by
 * name. Triangles splits the mesh's first slot into corner triples, Facing gives a triple's
 * direction, and Weld turns positions into comparable keys, so that most checks work on triangles
 * and not on raw indices.
 */
using static Tarrowin.Engine.Shapes;

namespace Tarrowin.Tests.Meshes;

public class ShapesTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// A 3 by 3 square with a notch 1 wide and 2 deep, which leaves an area of 9 - 2 = 7 and makes
    /// the outline concave.
    /// </summary>
    private static readonly Outline Comb = Outline.Polygon((0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0));

    /// <summary>
    /// Sizes are full extents and volumes those of the ideal solid. The tube, for instance, has
    /// radius 0.5 and length 3, so 0.75 Pi for the straight part plus Pi / 6 for two half-sphere
    /// ends, and its extent along z is 3 + 1 = 4. A rounding of 5 on a box of 2 is held to 1, which
    /// leaves a unit sphere of 4 Pi / 3.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, Vector3 Size, float Volume)> Solids = new()
    {
        ["sharp box"] = (Box(1, 2, 3), new(1, 2, 3), 6),
        ["rounded box"] = (RoundedBox(1, 2, 3, 0.2f), new(1, 2, 3), 5.8f),
        ["box rounded beyond its size"] = (RoundedBox(2, 2, 2, 5), new(2, 2, 2), 4 * Pi / 3),
        ["mirrored ellipsoid"] = (Sphere(1).Scaled(-1, 2, 1), new(2, 4, 2), 8 * Pi / 3),
        ["capsule"] = (Capsule(1, 4), new(2, 4, 2), 10 * Pi / 3),
        ["cone"] = (Cone(1, 3, rounding: 0), new(2, 3, 2), Pi),
        ["ring"] = (Ring(2, 1), new(5, 1, 5), Pi * Pi),
        ["vessel"] = (Vessel(1, 1, 2, 0.1f), new(2, 2, 2), 1.42f),
        ["tray"] = (Tray(4, 1, 3, 0.1f), new(4, 1, 3), 2.38f),
        ["concave extrusion"] = (Extrude(Comb, 1, 0.05f), new(3, 3, 1), 7),
        ["bevel wider than the corners"] = (Slab(Comb.Rounded(0.05f), 2, 0.15f), new(3, 2, 3), 13.8f),
        ["sieve"] = (Slab(Sieve(), 1, 0.03f), new(6, 1, 6), 36 - 25 * Pi * 0.09f),
        ["tube"] = (Tube(0.5f, (0, 0, 0), (0, 0, 1), (0, 0, 3)), new(1, 1, 4), 0.75f * Pi + Pi / 6),
        ["bent wire"] = (Wire(0.5f, 1, (0, 0, 0), (0, 2, 0), (2, 2, 0)), new(3, 3, 1), 3.37f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outwards_and_has_its_size(string name)
    {
        var (shape, size, volume) = Solids[name];
        var fine = shape.In(Detail.Fine).Mesh;
        Assert.InRange(Vector3.Distance(fine.Bounds.Size, size), 0, 0.03f);
        // Sums the signed volumes of the tetrahedra between the origin and each triangle. A
        // centred 1 by 2 by 3 box of twelve triangles gets 0.5 from each, so 6; faces wound
        // inwards would make the sum negative.
        Assert.InRange(Triangles(fine).Sum(t => Vector3.Dot(t[0].Position, Facing(t)) / 6) / volume, 0.96f, 1.02f);

        foreach (var mesh in new[] { fine, shape.Mesh, shape.In(Detail.Low).Mesh, shape.In(Detail.Around(6, 2)).Mesh,
                     shape.In(Detail.Around(3, 1)).Mesh })
        {
            // In a closed surface two neighbours run along their shared edge in opposite
            // directions, so each directed edge needs its reverse. Corners are welded first
            // because vertices at one position may differ in normal or texture coordinate.
            var edges = Triangles(mesh).SelectMany(t => t.Select((from, i) => (Weld(from), Weld(t[(i + 1) % 3])))).ToList();
            Assert.Empty(edges.Except(edges.Select(edge => (edge.Item2, edge.Item1))));
            // The strict comparison also rejects triangles without area, whose cross product is
            // zero.
            Assert.All(Triangles(mesh), t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(t)) > 0)));
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
        }
    }

    [Fact]
    public void Sides_that_the_quarters_do_not_share_keep_the_full_width_across_and_are_capped_either_way()
    {
        // Six corners on a circle of radius 1 measure 2 from corner to corner along x, but only
        // the square root of 3 from flat to flat along z.
        var hexagon = Cylinder(1, 1, 0).In(Detail.Around(6, 2)).Mesh;
        Assert.Equal(6, SidesRound(hexagon));
        Assert.Equal(2, hexagon.Bounds.Size.X, 0.001f);
        Assert.Equal(MathF.Sqrt(3), hexagon.Bounds.Size.Z, 0.001f);

        // A cap lowers the steps and the sides apart, and never raises either.
        foreach (var (detail, limit, sides) in new[]
                 {
                     (Detail.Medium, Detail.Around(6, 2), 6), (new Detail(1), Detail.Around(6, 2), 4),
                     (Detail.Around(6, 2), new Detail(1), 4), (Detail.Around(6, 4), Detail.Low, 6),
                 })
        {
            // Rows run from pole to pole, which is two quarters: one step per quarter gives 1 * 2
            // + 1 = 3 rows, the two poles and the equator.
            var capped = Sphere(1).In(detail).Mesh.Recipe!.Coarsened(limit).Mesh;
            Assert.Equal(sides, SidesRound(capped));
            Assert.Equal(Math.Min(detail.StepsPerQuarter, limit.StepsPerQuarter) * 2 + 1, Rows(capped));
        }
    }

    [Fact]
    public void A_lidless_box_is_the_rounded_box_without_the_flat_of_its_top()
    {
        // A face is keyed by its corners in order, so both shapes must also start each shared
        // triangle at the same corner.
        static HashSet<(Vector3, Vector3, Vector3)> Faces(Shape shape) =>
            [.. Triangles(shape.Mesh).Select(t => (Weld(t[0]), Weld(t[1]), Weld(t[2])))];

        var (box, lidless) = (Faces(RoundedBox(4, 2, 3, 0.5f)), Faces(Lidless(4, 2, 3, 0.5f)));
        Assert.Subset(box, lidless);
        var lid = box.Except(lidless).ToList();
        Assert.NotEmpty(lid);
        // A height of 2 puts the top at y = 1, which Weld turns into 997. All three corners must
        // lie there, so no triangle of the rounded rim may be missing.
        Assert.All(lid, t => Assert.Equal((997, 997, 997), (t.Item1.Y, t.Item2.Y, t.Item3.Y)));
    }

    [Fact]
    public void A_panel_shows_its_picture_upright_to_a_camera_that_looks_along_z()
    {
        Assert.All(Panel(4, 2).Mesh.Vertices, vertex =>
        {
            Assert.Equal(-1, vertex.Normal.Z, 0.001f);
            Assert.Equal(vertex.Position.X / 4 + 0.5f, vertex.Uv.X, 0.001f);
            Assert.Equal(vertex.Position.Y / 2 + 0.5f, vertex.Uv.Y, 0.001f);
        });
    }

    [Fact]
    public void A_mesh_that_forgets_its_triangles_works_out_the_same_ones_again_but_keeps_what_only_it_knows()
    {
        var made = Box(1.25f, 2, 3).Mesh;
        // Keeps the first array, so that NotSame below proves a rebuild and not just a mesh that
        // forgot nothing.
        var (vertices, slots) = (made.Vertices, made.Slots);
        // Built from bare arrays, this mesh has no shape to be worked out from again, so it must
        // hold on to its vertices.
        var given = new Mesh([.. vertices], [.. slots]);
        var edited = RoundedBox(1.25f, 2, 3, 0.2f).Mesh;
        edited.Vertices[0] = edited.Vertices[0] with { Color = Color.Black };
        edited.MarkChanged();

        foreach (var mesh in (Mesh[])[made, given, edited])
            mesh.ForgetTriangles();

        Assert.NotSame(vertices, made.Vertices);
        Assert.Equal(vertices, made.Vertices);
        Assert.Equal(slots, made.Slots);
        Assert.Equal(vertices, given.Vertices);
        Assert.Equal(Color.Black, edited.Vertices[0].Color);
    }

    /// <summary>
    /// The remainder and the quotient by 5, each less 2, run from -2 to 2 and give a 5 by 5 grid; i
    /// = 7 puts its hole at (0, -1).
    /// </summary>
    private static Outline Sieve() => Enumerable.Range(0, 25).Aggregate(
        Outline.RoundedRect(6, 6, 0.1f), (plate, i) => plate.WithHole(Outline.Circle(0.3f), i % 5 - 2, i / 5 - 2));

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Slots[0].Select(index => mesh.Vertices[index]).Chunk(3);

    private static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

    /// <summary>The corners round the widest ring of a solid about y.</summary>
    private static int SidesRound(Mesh mesh)
    {
        float Radius(Vertex vertex) => MathF.Round(new Vector2(vertex.Position.X, vertex.Position.Z).Length(), 3);
        var widest = mesh.Vertices.Max(Radius);
        // Whole degrees merge vertices that share a corner, and adding 360 before the remainder
        // makes -180 and 180 the same angle.
        return mesh.Vertices.Where(vertex => Radius(vertex) == widest)
            .Select(vertex => MathF.Round(MathF.Atan2(vertex.Position.X, vertex.Position.Z) * 180 / Pi + 360) % 360)
            .Distinct().Count();
    }

    private static int Rows(Mesh mesh) => mesh.Vertices.Select(vertex => MathF.Round(vertex.Position.Y, 3)).Distinct().Count();

    /// <summary>
    /// Rounds to a grid of 1 / 997 of a unit, so that positions apart by float noise usually get
    /// equal keys.
    /// </summary>
    private static Vector3 Weld(Vertex vertex) => Vector3.Round(vertex.Position * 997);
}
