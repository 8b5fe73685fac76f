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
        var lamp = Prop("Lamp").Piece(Box(1, 1, 1), glow, at: (0, 0, 2)).Piece(Box(1, 1, 1), Palette.Ink);
        var room = Prop("Room").At(50, 0, 0)
            .Piece(Box(1, 1, 1), Palette.Wood)
            .With(lamp, at: (10, 0, 0), yaw: 90, scale: 2)
            .With(Floors.Tiles(), Prop("Marker"), Props.Mug().Inactive());
        Scene.Place(room.Baked());
        Frames.Run(1);

        var renderer = room.Get<MeshRenderer>();
        Assert.Equal([Materials.Plastic, glow], renderer.SharedMaterials);
        Assert.Equal([24, 12], renderer.Mesh!.Slots.Select(slot => slot.Length / 3));
        Assert.Equal(15, renderer.Mesh.Bounds.Max.X, 0.001f);
        Assert.Equal(["Marker", "Mug", "Backdrop"], room.Transform.Children.Select(child => child.Owner.Name));
        Assert.Equal([true, false], Renderer.Shown.Select(shown => shown.CastsShadows));
    }

    [GameFact]
    public void A_crowd_is_made_of_few_light_meshes()
    {
        var renderers = Enumerable.Range(0, 150)
            .SelectMany(i => Worker.InCrowd(i).Root.FindAllInChildren<MeshRenderer>())
            .ToList();
        var (meshes, small) = (renderers.Select(renderer => renderer.Mesh!), renderers.Select(r => r.SmallMesh ?? r.Mesh!));
        Assert.InRange(meshes.Distinct().Count(), 1, 3 * WorkerLook.All.Count);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 150 * 300);
        Assert.InRange(small.Sum(mesh => mesh.TriangleCount), 1, 150 * 230);
    }

    private static Mesh MeshOf(SceneObject prop) => prop.Get<MeshRenderer>().Mesh!;
}
