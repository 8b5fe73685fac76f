namespace PrinterLevel.Controller;

internal static class RandomDraw
{
    /// <summary>Takes any one item out of the list.</summary>
    public static T Draw<T>(this List<T> choices)
    {
        var choice = Rng.Pick(choices);
        choices.Remove(choice);
        return choice;
    }
}
