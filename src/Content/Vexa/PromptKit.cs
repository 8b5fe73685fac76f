using Tarrowin.Content.UI;
using Vexa.UI.GDPR;

namespace Tarrowin.Content.Sdk;

/// <summary>The pieces that the SDK's prompts and consent panels are made of.</summary>
internal static class PromptKit
{
    /// <summary>A header's height over its width.</summary>
    private const float HeaderShape = 480f / 1040;

    public static Sprite Art(string name) => Sprite.Load("Vexa/Pictures/" + name);

    /// <summary>The top of a card: a sunlit wall, a desk, and on the desk the given things.</summary>
    public static SceneObject DeskHeader(float width, Color wall, params SceneObject[] things) =>
        Header(width, wall).With(Ui.Picture("Desk", Art("Desk"), width, width * HeaderShape)).With(things.Select(thing =>
            thing.Pivoted(Anchor.Bottom).FromBottom(width * 0.046f)));

    /// <summary>The top of a card, in a colour, with rays and sparkles.</summary>
    public static SceneObject Header(float width, Color wall) => UiRect.Create("Header").AcrossTop(width * HeaderShape).With(
        Ui.Panel("Wall", wall, Ui.CardRadius).Stretched(),
        Ui.Panel("Skirting", wall).AcrossBottom(Ui.CardRadius),
        Ui.Picture("Rays", Art("Rays"), width, width * HeaderShape));

    public static SceneObject Figure(string picture, float size) => Ui.Picture(picture, Art(picture), size, size);

    /// <summary>Makes a piece's whole rectangle a button.</summary>
    public static SceneObject Pressing(this SceneObject piece, Action onClick)
    {
        piece.Add<Button>().Clicked.Bind(onClick);
        return piece;
    }

    /// <summary>Bare words that are a button, so that hiding the one hides the other.</summary>
    public static SceneObject WordButton(string name, string text, Action onClick, float width, float height, float size) =>
        Ui.Text(text, size, Ui.LipOf(Palette.Sky)).Named(name).Sized(width, height).Pressing(onClick);

    /// <summary>A switch that shows a state, which its panel changes when it is told of the click.</summary>
    public static SceneObject Switch(string name, Action onClick, out UIToggleButton toggle, float height = 120)
    {
        var picture = Ui.Picture(name, Art("SwitchOff"), height * 1.5f, height).Pressing(onClick);
        toggle = new UIToggleButton
        {
            Base = picture.Get<Image>(),
            TurnedOffSprite = Art("SwitchOff"),
            TurnedOnSprite = Art("SwitchOn"),
        };
        return picture.With(toggle);
    }

    /// <summary>A strip over the banner ad, on a canvas of its own so that play goes on behind it.</summary>
    public static SceneObject Strip(
        string name, Component view, string picture, SceneObject words, SceneObject action, Action onClose) =>
        Ui.Screen(name, SortOrders.Hud + 60).With(view).Inactive().With(
            Ui.Card("Card", 1020, 190).FromBottom(250).PoppingUp().With(
                Figure(picture, 140).FromLeft(104),
                words.Sized(400, 160).FromLeft(394),
                action.FromRight(292, y: 6),
                Ui.IconButton("Dismiss", Icons.Close, Palette.Slate, onClose).FromRight(94, y: 6)));
}
