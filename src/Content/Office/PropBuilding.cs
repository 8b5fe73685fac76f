namespace Tarrowin.Content.Office;

/// <summary>
/// The words in which content describes a thing. All the pieces of one object merge into one mesh, which every object built
/// of the same pieces shares. Materials take their slots in the order in which they are first used.
/// </summary>
public static class PropBuilding
{
    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    public static SceneObject Prop(string name) => new(name);

    /// <summary>Turns a shape about its own origin, moves it to <paramref name="at"/>, and merges it in.</summary>
    public static SceneObject Piece(
        this SceneObject prop, Shape shape, Finish finish, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0) =>
        prop.Merge(shape, finish, Placement(at, pitch, yaw, roll));

    /// <summary>A piece and its mirror image at -x.</summary>
    public static SceneObject Pair(
        this SceneObject prop, Shape shape, Finish finish, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var placement = Placement(at, pitch, yaw, roll);
        return prop.Merge(shape, finish, placement).Merge(shape, finish, placement * MirrorX);
    }

    /// <summary>A piece at each of four corners, like legs.</summary>
    public static SceneObject Four(this SceneObject prop, Shape shape, Finish finish, Xyz at) =>
        prop.Pair(shape, finish, at).Pair(shape, finish, at with { Z = -at.Z });

    /// <summary>Evenly spaced pieces, with the middle of the row at <paramref name="at"/>.</summary>
    public static SceneObject Row(this SceneObject prop, int count, Xyz step, Shape shape, Finish finish, Xyz at = default)
    {
        for (int i = 0; i < count; i++)
            prop.Piece(shape, finish, (Vector3)at + (Vector3)step * (i - (count - 1) / 2f));
        return prop;
    }

    /// <summary>Copies turned evenly about the upright through <paramref name="at"/>. Move the shape outwards first.</summary>
    public static SceneObject Around(this SceneObject prop, int count, Shape shape, Finish finish, Xyz at = default)
    {
        for (int i = 0; i < count; i++)
            prop.Piece(shape, finish, at, yaw: 360f * i / count);
        return prop;
    }

    /// <summary>Adds a child that can move by itself. It is scaled, turned and moved on top of any pose that it has.</summary>
    public static SceneObject With(
        this SceneObject parent, SceneObject child, Xyz at = default, float pitch = 0, float yaw = 0, float roll = 0,
        float scale = 1)
    {
        var (pose, turn) = (child.Transform, Quaternion.Euler(pitch, yaw, roll));
        pose.LocalPosition = (Vector3)at + turn * (pose.LocalPosition * scale);
        pose.LocalRotation = turn * pose.LocalRotation;
        pose.LocalScale *= scale;
        pose.SetParent(parent.Transform, keepWorldPose: false);
        return parent;
    }

    /// <summary>Caps the detail of the whole tree, for what is seen small or in great numbers.</summary>
    public static SceneObject In(this SceneObject prop, Detail limit)
    {
        foreach (var renderer in prop.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Mesh = renderer.Mesh?.Recipe?.Coarsened(limit).Mesh ?? renderer.Mesh;
        return prop;
    }

    /// <summary>Puts another material, such as <see cref="Materials.Matte"/>, under the colours of the whole tree.</summary>
    public static SceneObject MadeOf(this SceneObject prop, Material material)
    {
        foreach (var renderer in prop.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(worn => worn == Materials.Plastic ? material : worn)];
        return prop;
    }

    /// <summary>
    /// Casts the whole tree's shadows cut no finer than <paramref name="limit"/>, where its blurred edge hides the steps.
    /// Give it last, as another piece makes a new mesh.
    /// </summary>
    public static SceneObject WithShadowIn(this SceneObject prop, Detail limit)
    {
        foreach (var renderer in prop.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.CastShadowIn(limit);
        return prop;
    }

    public static SceneObject WithoutShadow(this SceneObject prop)
    {
        foreach (var renderer in prop.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.CastsShadows = false;
        return prop;
    }

    /// <summary>The slot that holds a material, which is given the next free one if it has none.</summary>
    internal static int SlotFor(this MeshRenderer renderer, Material material)
    {
        int slot = 0;
        while (slot < renderer.SharedMaterials.Count && renderer.SharedMaterials[slot] is { } taken && taken != material)
            slot++;
        renderer.SetMaterial(slot, material);
        return slot;
    }

    private static SceneObject Merge(this SceneObject prop, Shape shape, Finish finish, Matrix4x4 placement)
    {
        var renderer = prop.Find<MeshRenderer>() ?? prop.Add<MeshRenderer>();
        var recipe = renderer.Mesh is null
            ? MeshRecipe.Empty
            : renderer.Mesh.Recipe ?? throw new InvalidOperationException($"{prop} has a mesh that is not made of pieces.");
        renderer.Mesh = recipe.Plus(shape, placement, finish.Color, renderer.SlotFor(finish.Material)).Mesh;
        return prop;
    }

    private static Matrix4x4 Placement(Xyz at, float pitch, float yaw, float roll) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) with { Translation = at };
}
