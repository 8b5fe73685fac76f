namespace Tarrowin.Engine;

/// <summary>The frame's layout step.</summary>
public static class UiLayout
{
    /// <summary>Arranges a rectangle and everything under it now, for code that cannot wait for the end of the frame.</summary>
    public static void Arrange(UiRect rect)
    {
        rect.Enabled<Label>()?.FitRectToText();

        var layout = rect.Enabled<LinearLayout>();
        layout?.SizeChildren();
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.ShownChild(i) is { } child)
                Arrange(child);
        }

        layout?.PlaceChildren();
    }

    internal static void Update()
    {
        foreach (var canvas in Canvas.Shown)
        {
            canvas.FitScreen();
            Arrange(canvas.Rect);
        }
    }
}
