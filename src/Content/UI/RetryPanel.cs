using Tarrowin.Content.Office;

namespace Tarrowin.Content.UI;

/// <summary>
/// The pieces of what every mini-game shows after a loss, each already in its place on the screen. They are separate because
/// each mini-game brings them in with a choreography of its own.
/// </summary>
public static class RetryPanel
{
    /// <summary>The name of every retry button.</summary>
    public const string ButtonName = "Retry";

    /// <summary>A light veil that leaves the scene readable. The HUD lies over it and still works.</summary>
    public static SceneObject Veil() => Ui.Dimmer(alpha: 0.35f).Named("Veil");

    public static SceneObject MissPicture() => Ui.Picture("Miss", Pictures.SadFace, 320, 320).FromCenter(0, 400);

    /// <summary>A ribbon that says what went wrong, in up to two lines.</summary>
    public static SceneObject Banner(string text) => Ui.Picture("Banner", Pictures.Ribbon, 960, 250)
        .FromCenter(0, 90)
        .With(Ui.Text(text, size: 104, Color.White).Embossed(Palette.Coral).Stretched(130, 90, 130, 34));

    public static SceneObject RetryButton(Action? onClick) =>
        Ui.TextButton(ButtonName, "", Palette.Sky, onClick, Icons.Restart, width: 560, height: 170)
            .Translated(LocalizedTerms.Common_Retry)
            .FromBottom(440);

    /// <summary>The miss picture with its banner, as one hidden image that springs up whole.</summary>
    public static SceneObject Miss(string term, out Image picture) =>
        MissPicture().Keep(out picture).With(Banner("").Translated(term).FromCenter(0, -270)).Inactive();

    /// <summary>The closed screen of a <see cref="RetryElement"/>, with its hidden retry button over the other pieces.</summary>
    public static SceneObject Screen(RetryElement panel, Action onRetry, params IEnumerable<SceneObject> pieces)
    {
        var screen = Ui.Screen(panel.GetType().Name, SortOrders.MiniGame)
            .With(pieces)
            .With(RetryButton(onRetry).Keep(out panel.RetryButton).Inactive())
            .With(panel);
        panel.Deactivate();
        return screen;
    }
}
