/*
 * Builds one rider per look: a friction-free capsule that the physics moves, with a scaled-down
 * worker inside it that Gait turns on its own. Build is registered once for each variant by
 * ElevatorPack. For a look with a dress, Redress then swaps the worker's torso mesh for one cut
 * from Dress, with its slots in the order that Wardrobe describes.
 */
namespace Tarrowin.Content.ElevatorRide;

/// <summary>The crowd: slippery capsules, each with a small worker inside.</summary>
internal static class Riders
{
    private const float FigureScale = 0.27f;
    private const float Radius = 0.66f;
    private const float Height = 4.4f;

    /// <summary>Keeps their feet clear of the car's floor until it starts to rise.</summary>
    private const float Clearance = 0.08f;

    /// <summary>
    /// Points are radius, then height. The waist is 1.8 wide at 1.6 up, and the belt in Redress,
    /// between 1.92 and 2, has to stay outside it and share the 0.8 flattening, or it sinks into
    /// the cloth.
    /// </summary>
    private static readonly Shape Dress = Lathe((3, -1.8f), (1.8f, 1.6f), (2, 4.2f), (0, 5)).Scaled(1, 1, 0.8f);

    /// <summary>A woman's slots are her head, her dress, her belt and her badge.</summary>
    public static ElevatorLevelColorTheme Wardrobe { get; } = new()
    {
        DefaultColors = [Materials.Plastic, Materials.Paint(Palette.Ink), Materials.Paint(Palette.Paper)],
        FemaleColors = [.. ((Color[])[Palette.Coral, Palette.Sun, Palette.Mint, Palette.Grape]).Select(Materials.Paint)],
        MaleColors = [Materials.Plastic],
    };

    public static SceneObject Build(int variant)
    {
        var look = WorkerLook.Of(variant);
        // Only the worker gets the skin-coloured top; Redress is passed the unchanged look.
        var worker = Worker.InCrowd(look.WearsDress ? look with { Top = look.Skin } : look);
        if (look.WearsDress)
            Redress(worker.Torso, look);

        var animator = new Animator();
        // Variant 0 strides in 0.42 seconds and variant 3 in 0.48, so different looks fall out of
        // step.
        float stride = 0.42f + 0.02f * variant;
        foreach (var clip in (Clip[])[worker.Idle(), worker.Walk(seconds: stride), worker.Cheer(seconds: stride)])
            animator.Add(clip);

        return Prop("Rider")
            .WithBody(drag: 3, angularDrag: 5, locks: OfficePerson.WalkingLocks)
            .WithCapsuleCollider(Radius, Height, at: (0, Height / 2 + Clearance, 0))
            .WithSurface(friction: 0)
            .With(animator)
            .With(look.WearsDress ? new Female() : new Male())
            .With(new Gait(worker.Root.Transform))
            .With(worker.Root, yaw: 180, scale: FigureScale);
    }

    private static void Redress(SceneObject torso, WorkerLook look)
    {
        var slots = Wardrobe.DefaultColors;
        var clothes = Prop("Clothes")
            .Piece(Dress, Wardrobe.FemaleColors[0])
            .Piece(Lathe((2, 1.3f), (1.92f, 1.95f)).Scaled(1, 1, 0.8f), slots[1])
            .Piece(Panel(0.9f, 0.7f), slots[2], at: (0.6f, 3.3f, 1.65f), yaw: 180);
        var dressed = Worker.CrowdTorso(clothes, look)
            .In(Detail.Low)
            .Baked()
            .Get<MeshRenderer>();
        // Mesh and materials are swapped together, since a material belongs to a slot by its
        // index.
        var renderer = torso.Get<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterials) = (dressed.Mesh, dressed.SharedMaterials);
        // The coarse torso is the dress alone, without belt or badge.
        Worker.CoarsenCrowdTorso(renderer, look, Prop("Clothes").Piece(Dress, look.Top));
    }
}
