namespace Tarrowin.Engine;

/// <summary>A recipe for an object tree. Every instance is a fresh run of it, so inner references point into the copy.</summary>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    private SceneObject? _prototype;

    public string Name { get; } = name;

    /// <summary>
    /// A dormant copy, for reading the template's fields. Its root's active flag and its renderers' shared materials are
    /// passed on to every later instance.
    /// </summary>
    public SceneObject Prototype => _prototype ??= BuildPrototype();

    /// <summary>A new instance that is not in the scene yet, for use inside another recipe.</summary>
    public SceneObject Build()
    {
        var instance = recipe().Named(Name);
        if (_prototype is not null)
        {
            instance.SetActive(_prototype.IsActiveSelf);
            CopyChanges(_prototype, instance);
        }

        return instance;
    }

    /// <summary>A living instance, with its authored pose as its local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = Build();
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return Scene.Place(instance);
    }

    /// <summary>A living instance, which wakes at the given world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Build();
        instance.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        instance.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return Scene.Place(instance);
    }

    public override string ToString() => Name;

    private SceneObject BuildPrototype()
    {
        var prototype = recipe().Named(Name);
        prototype.FindAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.MarkAuthored());
        return prototype;
    }

    private static void CopyChanges(SceneObject from, SceneObject to)
    {
        foreach (var (twin, component) in from.Components.Zip(to.Components))
        {
            if (twin.GetType() == component.GetType())
                component.CopyTemplateChanges(twin);
        }

        foreach (var (twin, child) in from.Transform.Children.Zip(to.Transform.Children))
            CopyChanges(twin.Owner, child.Owner);
    }
}
