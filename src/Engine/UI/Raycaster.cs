namespace Tarrowin.Engine;

/// <summary>Lets the canvas on its object take presses. Without an enabled one, a canvas is only a picture.</summary>
public sealed class Raycaster : UiComponent
{
    /// <summary>The frontmost rectangle that would stop a press at a screen point.</summary>
    public static UiRect? Pick(Vector2 point)
    {
        var canvases = Canvas.Shown;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var root = canvases[i].Rect;
            if (root.Enabled<Raycaster>() is not null && Pick(root, point) is { } hit)
                return hit;
            if (canvases[i].HoldsPointer)
                return root;
        }

        return null;
    }

    private static UiRect? Pick(UiRect rect, Vector2 point)
    {
        if (rect.Enabled<UiGroup>() is { BlocksPointer: false } || (rect.Enabled<Mask>() is not null && !rect.Contains(point)))
            return null;

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.ShownChild(i) is { } child && Pick(child, point) is { } hit)
                return hit;
        }

        var stopsPresses = rect.Enabled<Graphic>() is { BlocksPointer: true } || rect.Enabled<IUiHandler>() is not null;
        return stopsPresses && rect.Contains(point) ? rect : null;
    }
}
