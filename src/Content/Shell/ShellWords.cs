namespace Tarrowin.Content.UI;

/// <summary>Words for screens that use the shell's panels and texts.</summary>
public static class ShellWords
{
    /// <summary>Binds the first label on it or under it to one of the <see cref="LocalizedTerms"/>.</summary>
    public static SceneObject Localized(this SceneObject item, string term)
    {
        item.GetInChildren<Label>(includeInactive: true).Owner.Add(new LocalizedLabel(term));
        return item;
    }

    /// <summary>Makes a screen a panel that starts closed, without the side effects of deactivating it.</summary>
    public static SceneObject WithClosed(this SceneObject screen, UIElement panel)
    {
        screen.Add(panel).IsEnabled = false;
        panel.DeactivateCanvas();
        return screen;
    }
}
