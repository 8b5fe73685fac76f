namespace Tilwick.Patterns.Singleton;

/// <summary>A data asset whose first loaded copy can be reached from anywhere.</summary>
public abstract class ScriptableSingleton<T> : DataAsset where T : ScriptableSingleton<T>
{
    private static T? _instance;

    // Assets are never unloaded, so the first to be made stays the first.
    protected ScriptableSingleton() => _instance ??= (T)this;

    /// <summary>Null until an asset of this kind has been loaded.</summary>
    public static T? instance => _instance;
}
