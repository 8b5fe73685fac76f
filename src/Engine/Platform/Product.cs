namespace Tarrowin.Engine;

/// <summary>What the app calls itself.</summary>
public static class Product
{
    public const string Name = "Tarrowin";
    public const string Identifier = "com.vexa.tarrowin";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The engine is released with the game.</summary>
    public static string EngineVersion => Version;
}
