namespace Tilwick.Patterns.Singleton;

/// <summary>A component that is found or made on first use. It dies with its scene, and duplicates are left alone.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            var instance = Scene.Find<T>() ?? Scene.Create($"~{typeof(T).Name}").Add<T>();
            _instance = instance;
            instance.Init();
            return instance;
        }
    }

    /// <summary>Destroys the component but not its object. The next use acquires another.</summary>
    protected static void Dispose()
    {
        _instance?.DestroyComponent();
        _instance = null;
    }

    /// <summary>Called on each instance as it is acquired.</summary>
    protected virtual void Init() { }
}
