namespace Helper;

/// <summary>A component that exists once: it registers itself as it wakes, outlives scene loads and removes duplicates.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? m_Instance;
    private static bool _isInitialized;

    public static T Instance
    {
        get
        {
            if (m_Instance.Exists())
                return m_Instance;

            var instance = Scene.Find<T>() ?? CreateTemporary();
            m_Instance = instance;
            instance.InitOnce();
            return instance;
        }
    }

    /// <summary>Does not search: an instance counts once it has woken or been read through <see cref="Instance"/>.</summary>
    public static bool IsNull => !m_Instance.Exists();

    public static bool isTemporaryInstance { get; private set; }

    /// <summary>Called once for the type, on its first instance.</summary>
    public virtual void Init() { }

    protected override void OnWake()
    {
        if (m_Instance.Exists() && m_Instance != this)
        {
            GameLog.Error($"Another instance of {typeof(T)} is already exist! Destroying self...");
            DestroyComponent();
            return;
        }

        m_Instance = (T)this;
        if (!_isInitialized)
            Owner.IsKeptAcrossScenes = true;
        InitOnce();
    }

    protected override void OnAppQuit() => m_Instance = null;

    private static T CreateTemporary()
    {
        GameLog.Warning($"No instance of {typeof(T)}, a temporary one is created.");
        isTemporaryInstance = true;

        var instance = Scene.Create($"Temp Instance of {typeof(T)}").Add<T>();
        if (!instance.IsAlive)
            GameLog.Error($"Problem during the creation of {typeof(T)}");
        return instance;
    }

    private void InitOnce()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        Init();
    }
}
