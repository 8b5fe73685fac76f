namespace Tarrowin.Content.UI;

public static class Panels
{
    /// <summary>Makes a screen a panel that starts closed, without the side effects of deactivating it.</summary>
    public static SceneObject WithClosed(this SceneObject screen, UIElement panel)
    {
        screen.Add(panel).IsEnabled = false;
        panel.DeactivateCanvas();
        return screen;
    }
}
