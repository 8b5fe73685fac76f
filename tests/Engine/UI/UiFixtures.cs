/*
 * Builds canvases and boxes for the UI tests and plays finger gestures on them, running a frame
 * after each change of the finger so that the press, every move and the release are seen
 * separately.
 */
namespace Tarrowin.Tests.UI;

internal static class UiFixtures
{
    public static SceneObject Canvas(int sortOrder, params SceneObject[] children) =>
        Scene.Place(UiRect.Create("Canvas").With(new Canvas { SortOrder = sortOrder }).With(new Raycaster()).With(children));

    public static SceneObject Box(string name, float width, float height, float x = 0, float y = 0)
    {
        var box = UiRect.Create(name);
        (box.Rect.SizeDelta, box.Rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return box;
    }

    public static void Click(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>
    /// With zero frames the loop and its division are skipped. When letsGo is false the finger
    /// stays down, and the caller has to release it.
    /// </summary>
    public static void Drag(Vector2 from, Vector2 to, int frames, bool letsGo = true)
    {
        Finger.Press(from);
        Frames.Run();
        for (var i = 1; i <= frames; i++)
        {
            Finger.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Frames.Run();
        }

        if (letsGo)
            Finger.Release();
        Frames.Run();
    }
}
