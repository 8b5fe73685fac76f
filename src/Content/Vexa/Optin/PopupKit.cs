/*
 * Makes the pieces that the opt-in popups share. Most methods build a piece with default text and
 * size and hand its label, button or emitter back through an out parameter, so that a caller can
 * store it straight in a field of the view. The piece itself is returned for the caller to place,
 * and a later Band or Stretched replaces the size given here. Root and Popup then wrap the
 * finished card.
 */
using Tarrowin.Content.UI;
using static Tarrowin.Content.Sdk.PromptKit;

namespace Tarrowin.Content.Sdk;

/// <summary>What the opt-in popups have in common. Their texts are what shows when the backend sends none.</summary>
internal static class PopupKit
{
    /// <summary>
    /// The text column leaves (1040 - 900) / 2 = 70 free on each side of a card.
    /// </summary>
    public const float CardWidth = 1040;
    public const float TextWidth = 900;
    public const float ButtonHeight = 170;

    public const string Question = "Allow tracking?";
    public const string Reason = "Ads that suit you keep this game free.";

    private const float EmojiSize = 100;

    /// <summary>
    /// Holds what the two bursts have in common. They take copies of it by a with expression, so
    /// neither changes the other.
    /// </summary>
    private static readonly ParticleStyle Fountain = new()
    {
        Duration = 0,
        Life = (1.2f, 1.8f),
        Spread = (0, 40),
        Speed = (1200, 3200),
        Gravity = 1500,
        Drag = 2,
    };

    /// <summary>A shut popup: a card over the dimmed game.</summary>
    public static SceneObject Popup(Component view, SceneObject card) => Root(view).With(Ui.Dimmer(), card);

    /// <summary>
    /// Names the object after the view's class and starts it inactive, so that building all popups
    /// at once shows none of them.
    /// </summary>
    public static SceneObject Root(Component view) => Ui.Group(view.GetType().Name).With(view).Inactive();

    /// <summary>A card for the popups that the controller does not animate.</summary>
    public static SceneObject Card(float height) => Ui.Card("Card", CardWidth, height).PoppingUp();

    public static SceneObject Title(out Label label, float width = TextWidth) =>
        Ui.Text(Question, size: 84).Named("Title").Sized(width, 220).Keep(out label);

    public static SceneObject Description(out Label label, float height = 260, float width = TextWidth) =>
        Ui.Text(Reason, size: 54, Palette.Slate).Named("Description").Sized(width, height).Keep(out label);

    public static SceneObject Yes(Action onClick, out Label label, float width = TextWidth, string text = "Allow") =>
        Ui.TextButton("Yes", text, Palette.Mint, onClick, width: width, height: ButtonHeight).Keep(out label);

    /// <summary>
    /// The label exists only after Keep, hence the two steps. Its limit of 64 keeps the no's words
    /// smaller than the yes's may be, and must stay above the smallest size of 44 that OptinCanvas
    /// sets.
    /// </summary>
    public static SceneObject No(Action onClick, out Label label, float width = TextWidth)
    {
        var button = Ui.TextButton("No", "Not now", Palette.Slate, onClick, width: width, height: ButtonHeight).Keep(out label);
        label.MaxFontSize = 64;
        return button;
    }

    public static SceneObject NoInWords(Action onClick, out Label label, float width = TextWidth) =>
        WordButton("No", "Not now", onClick, width, height: 152, size: 56).Keep(out label);

    public static SceneObject CloseButton(Action onClick, out Button button) =>
        Ui.IconButton("Close", Icons.Close, Palette.Coral, onClick, size: 152).Pinned(Anchor.TopRight, -44, -30).Keep(out button);

    /// <summary>A hidden emoji that hangs from a label's middle, and that the view moves to the end of the words.</summary>
    public static Image EmojiOn(Label label, Sprite face, float x = 0)
    {
        // The emoji becomes a child of the label, so it moves and disappears with it. An x of 0
        // puts it in the middle of the words until it is moved.
        label.Owner.With(Ui.Picture("Emoji", face, EmojiSize, EmojiSize).FromCenter(x, 0).Inactive().Keep(out Image emoji));
        return emoji;
    }

    /// <summary>
    /// Starts hidden and unplaced: the caller positions it and hands it to the view.
    /// </summary>
    public static SceneObject Hand() => Ui.Hand().Turned(roll: 24).Inactive();

    public static SceneObject Confetti(out ParticleEmitter emitter) => Burst("Confetti", out emitter, Fountain with
    {
        Burst = 90,
        Size = (28, 46),
        Aspect = 0.6f,
        Spin = (180, 540),
        Tumbles = true,
        Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Grape, Palette.Rose],
    });

    /// <summary>
    /// Fewer and larger pieces than the confetti, 18 against 90, that do not tumble. No picture is
    /// set in the style; both callers give their view a happy and a sad sprite besides.
    /// </summary>
    public static SceneObject Faces(out ParticleEmitter emitter) =>
        Burst("Faces", out emitter, Fountain with { Burst = 18, Size = (70, 120), Spin = (20, 90) });

    /// <summary>
    /// The origin is a share of the screen and not a place on the card, so the burst starts at the
    /// same spot whatever the card's size.
    /// </summary>
    private static SceneObject Burst(string name, out ParticleEmitter emitter, ParticleStyle style) =>
        UiRect.Create(name).With(emitter = new ParticleEmitter { ScreenOrigin = new Vector2(0.5f, 0.4f), Style = style });
}
