namespace Tarrowin.Engine;

/// <summary>
/// A named place in the world that carries components. A new one is dormant, so that content can build a whole tree in peace;
/// it comes to life through <see cref="Scene.Place"/>, a <see cref="Template"/>, or a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private int _layer;

    public SceneObject(string name) : this(name, new Transform()) { }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count);
            _layer = value;
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the moment it is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>On a root: the tree outlives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    /// <summary>On a root: the tree gets frames and routine steps while the app is paused, as a full-screen ad must.</summary>
    public bool RunsWhilePaused { get; set; }

    internal bool IsPlaced { get; private set; }

    internal bool GetsFrames => !App.IsPaused || Transform.Root.Owner.RunsWhilePaused;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");

        component.Owner = this;
        _components.Add(component);
        if (IsPlaced && IsAlive)
        {
            Scene.Register(component);
            component.CatchUp();
        }

        return component;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        SettleActivity();
    }

    /// <summary>Disables the tree and hides it from searches now; its destroy callbacks come at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkDestroyed();
        SettleActivity();
        Scene.RemoveLater(this);
    }

    /// <summary>Destroys it after some seconds of game time, active or not.</summary>
    public void DestroyAfter(float seconds) => Scene.DestroyAt(this, Clock.ExactTime + seconds);

    /// <summary>Destroys it, runs its destroy callbacks and takes it from its parent, all before returning.</summary>
    public void DestroyNow()
    {
        Destroy();
        Remove();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    /// <summary>Follows a change of parent: a dormant tree under a placed parent enters the scene.</summary>
    internal void Reparented()
    {
        var parent = Transform.Parent?.Owner;
        if (parent is { IsAlive: false })
            Destroy();
        else if (parent is { IsPlaced: true })
            MarkPlaced();
        SettleActivity();
    }

    internal void MarkPlaced()
    {
        if (IsPlaced || !IsAlive)
            return;

        IsPlaced = true;
        Scene.Register(this);
        foreach (var component in _components)
            Scene.Register(component);
        foreach (var child in Transform.ChildList)
            child.Owner.MarkPlaced();
    }

    internal void SettleActivity() => Activation.Settle([this]);

    /// <summary>Brings <see cref="IsActive"/> up to date for the tree, and lists the components that have to hear of it.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        bool isActive = IsPlaced && IsAlive && IsActiveSelf && (Transform.Parent?.Owner.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        affected.AddRange(_components);
        foreach (var child in Transform.ChildList)
            child.Owner.UpdateActivity(affected);
    }

    internal void Remove()
    {
        if (IsPlaced)
        {
            IsPlaced = false;
            foreach (var component in _components.ToArray())
            {
                if (component.IsAwake)
                    component.Deliver(Callbacks.Destroy);
            }

            foreach (var child in Transform.ChildList.ToArray())
                child.Owner.Remove();
        }

        if (Transform.Parent is { Owner.IsAlive: true })
            Transform.Detach();
    }

    internal void Remove(Component component)
    {
        if (_components.Remove(component) && component.IsAwake && IsPlaced)
            component.Deliver(Callbacks.Destroy);
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var child in Transform.ChildList)
            child.Owner.MarkDestroyed();
    }
}
