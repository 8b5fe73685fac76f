namespace Tarrowin.Engine;

/// <summary>Everything that is in the world now, and the scenes that can be loaded into it.</summary>
public static class Scene
{
    private static readonly Dictionary<int, Func<IEnumerable<SceneObject>>> Recipes = [];
    private static readonly List<SceneObject> PlacedObjects = [];
    private static readonly List<Component> PlacedComponents = [];
    private static readonly List<SceneObject> DestroyedObjects = [];
    private static readonly List<Component> DestroyedComponents = [];
    private static readonly List<(SceneObject Target, double Time)> Doomed = [];
    private static int? _requestedIndex;

    /// <summary>Raised once by <see cref="Begin"/>, for services that have to be up before any scene.</summary>
    public static event Action? BeforeFirstScene;

    /// <summary>The loaded scene, or -1.</summary>
    public static int Index { get; private set; } = -1;

    /// <summary>Every living object, active or not, oldest first.</summary>
    public static IEnumerable<SceneObject> Objects => PlacedObjects.Where(sceneObject => sceneObject.IsAlive);

    /// <summary>A scene is a recipe for its roots. They all enter the world together, then wake in this order.</summary>
    public static void Define(int index, Func<IEnumerable<SceneObject>> roots) => Recipes[index] = roots;

    /// <summary>Runs the start-up hooks and loads scene 0.</summary>
    public static void Begin()
    {
        BeforeFirstScene?.Invoke();
        Enter(0);
    }

    /// <summary>Changes scenes at the end of this frame.</summary>
    public static void Load(int index) => _requestedIndex = index;

    /// <summary>A new, empty object in the world.</summary>
    public static SceneObject Create(string name) => Place(new SceneObject(name));

    /// <summary>Brings a dormant tree to life.</summary>
    public static SceneObject Place(SceneObject root)
    {
        root.MarkPlaced();
        root.SettleActivity();
        return root;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public static T Get<T>(bool includeInactive = false) where T : class =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>The newest component of this kind on an active object, enabled or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        for (int i = PlacedComponents.Count - 1; i >= 0; i--)
        {
            if (PlacedComponents[i] is T match && IsFindable(PlacedComponents[i], includeInactive))
                return match;
        }

        return null;
    }

    /// <summary>All components of this kind, newest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        for (int i = PlacedComponents.Count - 1; i >= 0; i--)
        {
            if (PlacedComponents[i] is T match && IsFindable(PlacedComponents[i], includeInactive))
                matches.Add(match);
        }

        return matches;
    }

    /// <summary>The newest active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => PlacedObjects.FindLast(other => other.IsActive && other.Name == name);

    internal static void Register(SceneObject sceneObject) => PlacedObjects.Add(sceneObject);

    internal static void Register(Component component) => PlacedComponents.Add(component);

    internal static void RemoveLater(SceneObject sceneObject) => DestroyedObjects.Add(sceneObject);

    internal static void RemoveLater(Component component) => DestroyedComponents.Add(component);

    internal static void DestroyAt(SceneObject sceneObject, double time) => Doomed.Add((sceneObject, time));

    /// <summary>Tells every component that is awake on an active object, oldest first.</summary>
    internal static void Broadcast(Callbacks notice)
    {
        foreach (var component in PlacedComponents.ToArray())
        {
            if (component.IsAwake && IsFindable(component, includeInactive: false))
                component.Deliver(notice);
        }
    }

    internal static void EndFrame()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Clock.HasReached(Clock.ExactTime, Doomed[i].Time))
                Doomed[i].Target.Destroy();
        }

        Doomed.RemoveAll(static entry => !entry.Target.IsAlive);
        RemoveDestroyed();

        if (_requestedIndex is { } index)
        {
            _requestedIndex = null;
            Clear(includingKept: false);
            Enter(index);
        }
    }

    internal static void Clear(bool includingKept)
    {
        var roots = Objects.Where(other => other.Transform.Parent is null && (includingKept || !other.IsKeptAcrossScenes));
        foreach (var root in roots.ToArray())
            root.Destroy();
        RemoveDestroyed();
    }

    private static void Enter(int index)
    {
        Index = index;
        SceneObject[] roots = [.. Recipes[index]()];
        foreach (var root in roots)
            root.MarkPlaced();
        Activation.Settle(roots);
    }

    private static void RemoveDestroyed()
    {
        if (DestroyedObjects.Count == 0 && DestroyedComponents.Count == 0)
            return;

        // A destroy callback may destroy more.
        for (int component = 0, sceneObject = 0; component < DestroyedComponents.Count || sceneObject < DestroyedObjects.Count;)
        {
            if (component < DestroyedComponents.Count)
                DestroyedComponents[component].Owner.Remove(DestroyedComponents[component++]);
            else
                DestroyedObjects[sceneObject++].Remove();
        }

        DestroyedComponents.Clear();
        DestroyedObjects.Clear();
        PlacedObjects.RemoveAll(static sceneObject => !sceneObject.IsAlive);
        PlacedComponents.RemoveAll(static component => !component.IsAlive);
    }

    private static bool IsFindable(Component component, bool includeInactive) =>
        component.IsAlive && (includeInactive || component.Owner.IsActive);
}
