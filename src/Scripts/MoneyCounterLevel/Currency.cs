namespace MoneyCounterLevel;

/// <summary>The variants of a level, by their signs.</summary>
internal static class Currency
{
    private static readonly string[] Signs = ["$", "£", "¥"];

    public static int Count => Signs.Length;

    /// <summary>Null for a variant that does not exist.</summary>
    public static string? SignOf(int variant) => Signs.ElementAtOrDefault(variant);
}
