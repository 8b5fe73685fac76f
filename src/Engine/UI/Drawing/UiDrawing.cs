/*
 * Walks each shown canvas recursively, passing matrix, alpha and clip down from parent to child.
 */
namespace Tarrowin.Engine;

/// <summary>Turns the canvases into the overlay's quads: in sort order, and within a canvas parents before children.</summary>
internal static class UiDrawing
{
    public static void FillOverlay()
    {
        // Has to precede the drawing, since it may release textures that quads would use.
        UiAtlas.BeginPicture(Display.Size);
        foreach (var canvas in Canvas.Shown)
            Draw(canvas.Rect, canvas.Scale, Matrix3x2.Identity, alpha: 1, clip: null);
    }

    private static void Draw(UiRect rect, float canvasScale, Matrix3x2 parentToScreen, float alpha, Rect? clip)
    {
        var toScreen = rect.ToParent * parentToScreen;
        alpha *= rect.OwnAlpha;
        // Skips the children as well, as they inherit the zero alpha or the flattened matrix.
        if (alpha <= 0 || toScreen.GetDeterminant() == 0)
            return;

        if (rect.Enabled<Graphic>() is { Color.A: > 0 } graphic)
            graphic.Draw(new UiBrush(toScreen, canvasScale, alpha, clip));
        // Set after the graphic is drawn, so a mask clips its children but not its own picture.
        if (rect.Enabled<Mask>() is not null)
            clip = rect.VisibleRect;

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.ShownChild(i) is { } child)
                Draw(child, canvasScale, toScreen, alpha, clip);
        }
    }
}
