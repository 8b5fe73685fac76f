namespace Tarrowin.Playtest;

internal static class Subclasses
{
    /// <summary>
    /// A new instance of every concrete subclass in this program, so that adding a file is all it takes to add one.
    /// </summary>
    public static IEnumerable<T> OneOfEach<T>() => typeof(Subclasses).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
