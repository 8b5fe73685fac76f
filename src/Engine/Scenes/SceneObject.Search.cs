namespace Tarrowin.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of this kind, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.WasDestroyedAlone)
                return match;
        }

        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. _components.Where(component => !component.WasDestroyedAlone).OfType<T>()];

    /// <summary>Looks at this object, then at each of its parents.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Owner.FindInParents<T>();

    /// <summary>Like <see cref="FindInChildren{T}"/>, for a component that must be there.</summary>
    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} under {this}.");

    /// <summary>Looks at this object, then at everything under it in hierarchy order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if (Searches(child.Owner, includeInactive) && child.Owner.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.WasDestroyedAlone)
                matches.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (Searches(child.Owner, includeInactive))
                child.Owner.Collect(matches, includeInactive);
        }
    }

    // A destroyed tree can still search itself while it says goodbye.
    private bool Searches(SceneObject child, bool includeInactive) =>
        (child.IsAlive || !IsAlive) && (includeInactive || child.IsActiveSelf);
}
