namespace Tarrowin.Content.Office;

/// <summary>Turns a tree of still scenery into one mesh, which costs one draw call for each material in it.</summary>
public static class Baking
{
    /// <summary>
    /// Merges every mesh in the tree into its root; those that cast no shadow go into one child. Objects with nothing left
    /// on or under them are dropped. Colliders, labels, empty markers and whatever is switched off stay.
    /// </summary>
    public static SceneObject Baked(this SceneObject root)
    {
        var found = new List<(MeshRenderer Renderer, Matrix4x4 Placement)>();
        Take(root, Matrix4x4.Identity, found);
        var casting = found.FindAll(part => part.Renderer.CastsShadows);
        var others = found.FindAll(part => !part.Renderer.CastsShadows);
        if (casting.Count > 0)
            root.Add(Merged(casting));
        if (others.Count > 0)
            root.With(new SceneObject("Backdrop") { Layer = root.Layer }.With(Merged(others)).WithoutShadow());
        return root;
    }

    private static void Take(SceneObject owner, Matrix4x4 placement, List<(MeshRenderer, Matrix4x4)> found)
    {
        if (owner.Find<MeshRenderer>() is { IsEnabled: true, Mesh: not null } renderer)
        {
            found.Add((renderer, placement));
            renderer.DestroyComponent();
        }

        foreach (var child in owner.Transform.Children.Where(child => child.Owner.IsActiveSelf).ToList())
        {
            // Local poses only: the mesh must not depend on where the root happens to stand.
            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            bool wasMarker = IsBare(child.Owner);
            Take(child.Owner, local with { Translation = child.LocalPosition } * placement, found);
            if (!wasMarker && IsBare(child.Owner))
                child.Owner.DestroyNow();
        }
    }

    private static bool IsBare(SceneObject owner) => owner.Transform.Children.Count == 0 && owner.Find<Component>() is null;

    private static MeshRenderer Merged(List<(MeshRenderer Renderer, Matrix4x4 Placement)> parts)
    {
        var merged = new MeshRenderer();
        var recipe = MeshRecipe.Empty;
        foreach (var (renderer, placement) in parts)
        {
            for (int slot = 0; slot < renderer.SharedMaterials.Count; slot++)
            {
                if (renderer.SharedMaterials[slot] is { } material)
                    recipe = recipe.Plus(renderer.Mesh!, slot, placement, merged.SlotFor(material));
            }
        }

        merged.Mesh = recipe.Mesh;
        return merged;
    }
}
