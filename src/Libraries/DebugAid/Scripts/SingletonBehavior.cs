namespace DebugDrawing;

/// <summary>A component of which there is one, made on first use and kept across scene loads.</summary>
public abstract class SingletonBehavior<T> : Component
    where T : SingletonBehavior<T>, new()
{
    private static T? i;
    private static readonly Lock o = new();
    protected static bool applicationIsQuitting;

    /// <summary>Null once it has been destroyed, or when the scene holds several.</summary>
    public static T? I
    {
        get
        {
            if (applicationIsQuitting)
            {
                GameLog.Warning(
                    $"Single instance of {typeof(T).Name} already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (o)
                return i.Exists() ? i : i = FindOrCreate();
        }
    }

    protected override void OnAppQuit() => applicationIsQuitting = true;

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? FindOrCreate()
    {
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
        {
            GameLog.Error($"There are many instances of the singleton behavior {typeof(T).Name} in the scene, which is illegal.");
            return null;
        }

        if (found.Count == 1)
            return found[0];

        var holder = Scene.Create($"{typeof(T).Name} singleton");
        holder.IsKeptAcrossScenes = true;
        return holder.Add<T>();
    }
}
