public static class CollectionExtensions
{
    private static readonly Random rng = Rng.Fork();

    /// <summary>A new list with the same items in random order.</summary>
    public static List<T> Shuffle<T>(this IList<T> list)
    {
        var shuffled = new List<T>(list);
        for (var last = shuffled.Count - 1; last > 0; last--)
        {
            var drawn = rng.Next(last + 1);
            (shuffled[drawn], shuffled[last]) = (shuffled[last], shuffled[drawn]);
        }

        return shuffled;
    }
}
