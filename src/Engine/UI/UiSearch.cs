namespace Tarrowin.Engine;

/// <summary>What a person looking at the screen would find there. For scripted players and tests.</summary>
public static class UiSearch
{
    /// <summary>Every visible component of this kind, back to front.</summary>
    public static List<T> Visible<T>() where T : Component =>
    [
        .. from canvas in Canvas.Shown.ToArray()
           from component in canvas.Owner.FindAllInChildren<T>()
           where component.IsEnabled && component is not Graphic { IsVisible: false }
           where component.Transform is UiRect { IsVisible: true } rect && rect.Canvas == canvas
           select component,
    ];

    /// <summary>The frontmost visible label that contains this text, in upper or lower case.</summary>
    public static Label? LabelShowing(string text) =>
        Visible<Label>().FindLast(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The frontmost visible button whose object has this name.</summary>
    public static Button? ButtonNamed(string name) => Visible<Button>().FindLast(button => button.Owner.Name == name);

    /// <summary>The frontmost visible button that has this text on it.</summary>
    public static Button? ButtonShowing(string text) => Visible<Label>()
        .Where(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase))
        .Select(label => label.Owner.FindInParents<Button>())
        .LastOrDefault(button => button is not null);

    /// <summary>The middle of what is seen of it, in screen pixels.</summary>
    public static Vector2 PointOn(Component target) => target.Owner.Rect.VisibleRect.Center;

    /// <summary>Whether a click in its middle would set it off: it is seen and interactable, and nothing is in the way.</summary>
    public static bool CanClick(Control control) =>
        control.Rect.IsVisible && control.AcceptsClicks
        && UiInput.Nearest<IClickHandler>(Raycaster.Pick(PointOn(control))) == control.Rect;

    /// <summary>A line for each visible label that is cut off or has a character that no font can draw.</summary>
    public static List<string> TextFaults() =>
    [
        .. from label in Visible<Label>()
           where label.IsCutOff || label.HasMissingGlyph
           select $"{label.Owner}: \"{label.Text}\" {(label.HasMissingGlyph ? "has a missing glyph" : "is cut off")}",
    ];
}
