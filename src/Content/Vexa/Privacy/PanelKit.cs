using Tarrowin.Content.UI;
using Vexa.UI.GDPR;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>What the SDK's consent panels have in common.</summary>
internal static class PanelKit
{
    public const float TextWidth = 820;

    private const float Width = 920;
    private const float RowHeight = 140;

    /// <summary>A shut panel: over the dimmed game, a card with a picture on a desk, and under that the given pieces.</summary>
    public static SceneObject Sheet(Component view, float height, Color wall, Sprite picture, params SceneObject[] pieces) =>
        Ui.Group(view.GetType().Name).With(view).Inactive().With(
            Ui.Dimmer(),
            Ui.Card("Card", Width, height).FromCenter(0, 20).PoppingUp()
                .With(DeskHeader(Width, wall, Ui.Picture("Picture", picture, 330, 330)))
                .With(pieces));

    public static SceneObject Heading(string text) => Ui.Text(text, size: 68).Named("Title").Sized(TextWidth, 120).FromTop(505);

    /// <summary>The text under the heading.</summary>
    public static SceneObject Body(string text, float height) =>
        Ui.Text(text, size: 42, Palette.Slate).Named("Description").Sized(TextWidth, height).FromTop(570 + height / 2);

    public static SceneObject MainButton(string name, string text, Color color, Action onClick, float fromBottom = 135) =>
        Ui.TextButton(name, text, color, onClick, width: TextWidth, height: 150).FromBottom(fromBottom);

    /// <summary>Words, a link to the page that explains them if there is one, and a switch.</summary>
    public static SceneObject SwitchRow(string name, string text, Action onToggle, Action? onInfo, out UIToggleButton toggle)
    {
        var row = Row(name + " row", text, left: onInfo is null ? 36 : 124, right: 210)
            .With(Switch(name, onToggle, out toggle, height: 110).FromRight(108));
        return onInfo is null ? row : row.With(
            UiRect.Create(name + "Info").Sized(120, 120).FromLeft(66).Pressing(onInfo)
                .With(Ui.Icon(Icons.Info, 72, Palette.Sky)));
    }

    public static SceneObject IconRow(string name, string text, Sprite icon, Color color) =>
        Row(name, text, left: 124, right: 30).With(Ui.Icon(icon, 72, color).FromLeft(66));

    private static SceneObject Row(string name, string text, float left, float right) =>
        Ui.Panel(name, Palette.Cloud, radius: 40).Sized(TextWidth, RowHeight)
            .With(Ui.Text(text, size: 40, alignment: Anchor.Left).Stretched(left, 6, right, 6));
}
