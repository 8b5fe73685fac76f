/*
 * Checks that props are cheap to draw and still look right. The tests build props, floors, workers
 * and riders from their recipes and then inspect the finished meshes: which ones are shared, how
 * many triangles they have, how far their bounds reach and what their materials show. The baking
 * test alone places its prop in the scene and runs a frame, as it also looks at what the renderer
 * shows. MeshOf, Fraction and AssertClose serve several of the checks.
 */
using Tarrowin.Content.ElevatorRide;
using Tarrowin.Content.Office;
using static Tarrowin.Content.Office.PropBuilding;
using static Tarrowin.Engine.Shapes;

namespace Tarrowin.Tests.Content;

public class PropTests
{
    [GameFact]
    public void Equal_recipes_share_a_mesh_and_different_ones_do_not()
    {
        Assert.Same(MeshOf(Props.Shelf()), MeshOf(Props.Shelf()));
        // The picture on a monitor is not part of its mesh, while the colour of a mug is, as the
        // next check shows.
        Assert.Same(MeshOf(Props.Monitor(ScreenPicture.Pie)), MeshOf(Props.Monitor(ScreenPicture.Mail)));
        Assert.NotSame(MeshOf(Props.Mug(Palette.Sky)), MeshOf(Props.Mug(Palette.Coral)));
        Assert.True(MeshOf(Props.Shelf().In(Detail.Low)).TriangleCount < MeshOf(Props.Shelf()).TriangleCount);
    }

    [GameFact]
    public void Plants_seen_small_keep_their_size_with_far_fewer_triangles()
    {
        var fronds = Detail.Around(4, 1);
        (SceneObject Fine, SceneObject Coarse)[] plants =
            [(Props.FloorPlant(), Props.FloorPlant(fronds: fronds)), (Props.Plant(), Props.Plant(fronds: fronds))];
        foreach (var (fine, coarse) in plants)
        {
            // Both plants are taken at low detail, so the coarse fronds must save a third on top
            // of what low detail saves. The limit is in whole numbers: from 100 triangles, at most
            // 66 may remain.
            var (before, after) = (MeshOf(fine.In(Detail.Low)), MeshOf(coarse.In(Detail.Low)));
            Assert.InRange(after.TriangleCount, 1, before.TriangleCount * 2 / 3);
            Assert.InRange(Vector3.Distance(before.Bounds.Min, after.Bounds.Min), 0, 0.1f);
            Assert.InRange(Vector3.Distance(before.Bounds.Max, after.Bounds.Max), 0, 0.1f);
        }
    }

    [GameFact]
    public void Baking_keeps_every_piece_in_its_place_and_leaves_what_is_not_scenery()
    {
        var glow = Materials.Glow(Palette.Sun);
        // The glowing box sits off the lamp's centre along Z, so that a lost turn, scale or offset
        // would show in the baked bounds.
        var lamp = Prop("Lamp").Piece(Box(1, 1, 1), glow, at: (0, 0, 2)).Piece(Box(1, 1, 1), Palette.Ink);
        var room = Prop("Room").At(50, 0, 0)
            .Piece(Box(1, 1, 1), Palette.Wood)
            .With(lamp, at: (10, 0, 0), yaw: 90, scale: 2)
            .With(Floors.Tiles(), Prop("Marker"), Props.Mug().Inactive());
        Scene.Place(room.Baked());
        Frames.Run(1);

        var renderer = room.Get<MeshRenderer>();
        Assert.Equal([Materials.Plastic, glow], renderer.SharedMaterials);
        // A box has 12 triangles. The wooden and the ink box share the plastic slot, which makes
        // 24, and the glowing one has a slot to itself.
        Assert.Equal([24, 12], renderer.Mesh!.Slots.Select(slot => slot.Length / 3));
        // The yaw turns the glowing box's Z offset of 2 into X and the scale doubles it: 10 + 2 *
        // 2 + half of a doubled box, 1, is 15. The room's own 50 is not in it, as the mesh is in
        // the room's space.
        Assert.Equal(15, renderer.Mesh.Bounds.Max.X, 0.001f);
        // The lamp is merged away and is no longer a child, while the empty marker and the
        // inactive mug stay.
        Assert.Equal(["Marker", "Mug", "Backdrop"], room.Transform.Children.Select(child => child.Owner.Name));
        // Two renderers are shown, the room's and the backdrop's, and the latter casts no shadow,
        // just like the floor tiles.
        Assert.Equal([true, false], Renderer.Shown.Select(shown => shown.CastsShadows));
    }

    [GameTheory]
    [InlineData(120, 90, 6)]
    [InlineData(28, 36, 4)]
    [InlineData(25, 19, 3)]
    public void Tiles_are_one_surface_whose_picture_lays_each_tile_and_joint_on_the_grid(float width, float depth, float tile)
    {
        var glaze = Palette.Grape;
        var floor = Floors.Tiles(width, depth, glaze, tile).Get<MeshRenderer>();
        var (mesh, material) = (floor.Mesh!, floor.SharedMaterial!);
        Assert.Equal(2, mesh.TriangleCount);
        Assert.False(floor.CastsShadows);
        Assert.Equal(0, material.Gloss);

        // The picture's place for a point of the floor, from the patch's nearest and farthest corners.
        Vector2 Flat(Vertex corner) => new(corner.Position.X, corner.Position.Z);
        // The smallest and the largest sum of X and Z pick out two opposite corners of the
        // rectangle.
        var (low, high) = (mesh.Vertices.MinBy(v => Flat(v).X + Flat(v).Y), mesh.Vertices.MaxBy(v => Flat(v).X + Flat(v).Y));
        Color Seen(float x, float z)
        {
            // The UV is interpolated between those corners, then scaled and offset as the material
            // asks. Fraction repeats the picture, and Y is flipped because pixel rows are counted
            // from the top.
            var uv = low.Uv + (new Vector2(x, z) - Flat(low)) / (Flat(high) - Flat(low)) * (high.Uv - low.Uv);
            var at = uv * material.TextureScale + material.TextureOffset;
            var pixels = material.Texture!.Pixels;
            var pixel = pixels.GetPixel((int)(Fraction(at.X) * pixels.Width), (int)((1 - Fraction(at.Y)) * pixels.Height));
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }

        // The tile size gives way to a whole number of tiles: 25 / 3 rounds to 8 columns, so a
        // cell is 3.125 wide.
        int columns = (int)MathF.Round(width / tile), rows = (int)MathF.Round(depth / tile);
        var cell = new Vector2(width / columns, depth / rows);
        var joint = glaze.Light(0.5f);
        // Both loops run one past the last tile to reach the far edge, and the conditions inside
        // leave out samples that would lie beyond the floor.
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                // Where four tiles meet: half a percent of a tile off the grid, outer edges too, is joint, and 2.5 % in is tile.
                float x = column * cell.X - width / 2, z = row * cell.Y - depth / 2;
                if (row < rows)
                {
                    AssertClose(joint, Seen(x + 0.005f * cell.X, z + 0.5f * cell.Y));
                    AssertClose(joint, Seen(x - 0.005f * cell.X, z + 0.5f * cell.Y));
                }

                if (column < columns)
                {
                    AssertClose(joint, Seen(x + 0.5f * cell.X, z + 0.005f * cell.Y));
                    AssertClose(joint, Seen(x + 0.5f * cell.X, z - 0.005f * cell.Y));
                }

                if (row < rows && column < columns)
                {
                    // Shades alternate like a chessboard, beginning with the light one at row 0,
                    // column 0.
                    var shade = (row + column) % 2 == 1 ? glaze : glaze.Light(0.2f);
                    AssertClose(shade, Seen(x + 0.025f * cell.X, z + 0.5f * cell.Y));
                    AssertClose(shade, Seen(x + 0.5f * cell.X, z + 0.975f * cell.Y));
                }
            }
        }

        // The surface must overhang the floor by 1 to 2 % of a cell, 0.06 to 0.12 for a cell of 6,
        // so that the outer joints have both their halves.
        Assert.InRange(mesh.Bounds.Max.X - width / 2, 0.01f * cell.X, 0.02f * cell.X);
        Assert.InRange(-depth / 2 - mesh.Bounds.Min.Z, 0.01f * cell.Y, 0.02f * cell.Y);
    }

    [GameFact]
    public void A_crowd_is_made_of_few_light_meshes()
    {
        var renderers = Enumerable.Range(0, 150)
            .SelectMany(i => Worker.InCrowd(i).Root.FindAllInChildren<MeshRenderer>())
            .ToList();
        var (meshes, small) = (renderers.Select(renderer => renderer.Mesh!), renderers.Select(r => r.SmallMesh ?? r.Mesh!));
        // The 150 workers have to share meshes, with no more than three different ones per look.
        Assert.InRange(meshes.Distinct().Count(), 1, 3 * WorkerLook.All.Count);
        // The limits hold for the whole crowd: on average 300 triangles a worker, and 230 with the
        // small meshes where there are any.
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 150 * 300);
        Assert.InRange(small.Sum(mesh => mesh.TriangleCount), 1, 150 * 230);
    }

    [GameFact]
    public void Crowd_riders_cast_shadows_as_tall_and_wide_as_they_are_with_fewer_triangles()
    {
        foreach (var variant in Enumerable.Range(0, WorkerLook.All.Count))
        {
            foreach (var renderer in Riders.Build(variant).FindAllInChildren<MeshRenderer>())
            {
                var (shown, cast) = (renderer.Mesh!, renderer.ShadowMesh!);
                // A cap with four sides, tipped back, stands a little lower than one with eight.
                Assert.InRange(cast.TriangleCount, 1, shown.TriangleCount * 2 / 3);
                // X and Y count together in one distance. The upper corner is allowed more than
                // the lower because of the cap.
                Assert.InRange(Vector2.Distance(Across(shown.Bounds.Min), Across(cast.Bounds.Min)), 0, 0.2f);
                Assert.InRange(Vector2.Distance(Across(shown.Bounds.Max), Across(cast.Bounds.Max)), 0, 0.8f);
            }
        }
    }

    /// <summary>Its width and height, leaving out the depth: shoes stick out in front, and cast no shadow outside the legs'.</summary>
    private static Vector2 Across(Vector3 point) => new(point.X, point.Y);

    private static Mesh MeshOf(SceneObject prop) => prop.Get<MeshRenderer>().Mesh!;

    /// <summary>
    /// Rounding down keeps negative values in range too: -0.25 gives 0.75, where a remainder would
    /// give -0.25.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);

    private static void AssertClose(Color expected, Color actual)
    {
        // The tolerance is a distance in RGB, a little under 4 steps of 255 if one channel alone
        // is off.
        Assert.InRange(Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)), 0, 0.015f);
    }
}
