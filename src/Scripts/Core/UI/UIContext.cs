/// <summary>Finds panels by their type.</summary>
public static class UIContext
{
    private static List<UIElement> elements;

    static UIContext() => elements = Scene.FindAll<UIElement>(includeInactive: true);

    /// <summary>Keeps the panels on active objects, whether or not they are showing.</summary>
    public static void UpdateElements() => elements = Scene.FindAll<UIElement>();

    public static IReadOnlyList<UIElement> GetAll() => elements;

    public static T? GetElement<T>() where T : UIElement => elements.OfType<T>().FirstOrDefault();

    public static List<T> GetElements<T>() where T : UIElement => [.. elements.OfType<T>()];
}
