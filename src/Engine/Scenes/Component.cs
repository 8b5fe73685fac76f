using System.Diagnostics.CodeAnalysis;

namespace Tarrowin.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    private bool _isEnabled = true;
    private bool _isDestroyed;

    protected Component() => Callbacks = CallbackTable.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no frames, but it wakes and still answers calls and events.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            // Content sets this in initialisers, before there is an owner; and the wake step comes first in any case.
            if (IsAwake)
                CatchUp();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False from the moment this component or its object is destroyed.</summary>
    public bool IsAlive => !_isDestroyed && Owner.IsAlive;

    internal Callbacks Callbacks { get; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool WasDestroyedAlone => _isDestroyed;

    /// <summary>Tells one spell of being enabled from the next, so that the frame lists can drop stale entries.</summary>
    internal int Spell { get; private set; }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first enabled frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool isPaused) { }

    /// <summary>Before the disable calls of a quit.</summary>
    protected virtual void OnAppQuit() { }

    /// <summary>Takes over what code has changed on this component's twin in a template's dormant copy.</summary>
    internal virtual void CopyTemplateChanges(Component twin) { }

    public T Get<T>() where T : class => Owner.Get<T>();

    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Runs the routine's first step now. It dies when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAllOf(this);

    /// <summary>Destroys this component alone; <c>Owner.Destroy()</c> takes the whole object.</summary>
    public void DestroyComponent()
    {
        if (!IsAlive)
            return;

        _isDestroyed = true;
        CatchUp();
        StopAllRoutines();
        Scene.RemoveLater(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>
    /// Delivers whichever of wake, enable and disable is due. Going by state and not by event lets the callbacks nest freely.
    /// </summary>
    internal void CatchUp()
    {
        if (!IsAwake && !_isDestroyed && Owner.IsActive)
        {
            IsAwake = true;
            Deliver(Callbacks.Wake);
        }

        bool shouldRun = IsAwake && _isEnabled && !_isDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Spell++;
        if (shouldRun)
            FrameLists.Enlist(this);
        Deliver(shouldRun ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void Deliver(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Frame: OnFrame(); break;
                case Callbacks.PhysicsStep: OnPhysicsStep(); break;
                case Callbacks.Wake: OnWake(); break;
                case Callbacks.Enable: OnEnable(); break;
                case Callbacks.Start: HasStarted = true; OnStart(); break;
                case Callbacks.Disable: OnDisable(); break;
                case Callbacks.Destroy: OnDestroy(); break;
                case Callbacks.Pause: OnAppPause(true); break;
                case Callbacks.Resume: OnAppPause(false); break;
                case Callbacks.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception);
        }
    }
}

/// <summary>The explicit test for a reference that may be empty or destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Owner.IsAlive: true };
}
