namespace Tarrowin.Engine;

/// <summary>
/// The components that are about to hear one notice. They are listed beforehand, so that the notice arrives even when an
/// earlier listener destroys a later one.
/// </summary>
internal sealed class Audience
{
    private readonly List<Component> _listeners = [];

    public void Gather(SceneObject owner)
    {
        _listeners.Clear();
        Add(owner);
    }

    /// <summary>Lists the components of the collider's object and those of its body's object.</summary>
    public void Gather(Collider collider)
    {
        Gather(collider.Owner);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Add(body.Owner);
    }

    public void Tell(Action<Component> notice) => Tell(static (listener, call) => call(listener), notice);

    public void Tell<T>(Action<Component, T> notice, T news)
    {
        foreach (var listener in _listeners)
        {
            try
            {
                notice(listener, news);
            }
            catch (Exception exception)
            {
                GameLog.Exception(exception);
            }
        }

        _listeners.Clear();
    }

    private void Add(SceneObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsAlive)
                _listeners.Add(components[i]);
        }
    }
}
