namespace Tarrowin.Content;

/// <summary>One area of the game's content. Every pack in this assembly is found and registered at start-up.</summary>
public abstract class ContentPack
{
    /// <summary>
    /// Registers the area's layers, templates, data assets, scenes and hooks. Nothing is built until it is asked for.
    /// </summary>
    public abstract void Register();

    /// <summary>One of each shipped pack, in a fixed order.</summary>
    public static IEnumerable<ContentPack> Shipped() => typeof(ContentPack).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ContentPack)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (ContentPack)Activator.CreateInstance(type)!);
}
