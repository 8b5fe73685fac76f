namespace Vexa.Components;

/// <summary>Base of the SDK's plain services: one of each, made on first use and kept for the process.</summary>
public abstract class AutoSingleton<T>
    where T : AutoSingleton<T>
{
    private static readonly Lazy<T> instance = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public static T Instance => instance.Value;
}
