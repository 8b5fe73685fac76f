/*
 * Builds the in-game overlay around one UIInGame component. That component comes first, because
 * the buttons call its methods and the Keep calls fill its fields. Its sprites are set at creation
 * for the same reason: the small picture on the skip button starts out with the not-ready one.
 */
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shell;

/// <summary>The level's number along the top, with the buttons in the corners.</summary>
internal static class Hud
{
    private const float Inset = 100;
    /// <summary>
    /// The step down from the restart button to the skip button, which puts the latter 100 + 156 =
    /// 256 below the top edge.
    /// </summary>
    private const float ButtonPitch = 156;

    public static SceneObject Build(UISettings settings)
    {
        var hud = new UIInGame
        {
            _adReadySprite = ShellPack.Picture("AdReady"),
            _adNotReadySprite = ShellPack.Picture("AdNotReady"),
            _settingsCanvas = settings,
        };
        hud._levelNoPanel = Ui.Pill("Level", "", width: 440).FromTop(Inset).Keep(out hud.levelText);
        hud.levelText.Wraps = false;

        return Ui.Screen("HUD", SortOrders.Hud).With(hud).With(
            hud._levelNoPanel,
            Ui.IconButton("Settings", Icons.Gear, Palette.Grape, hud.OnSettingsButtonClicked).Pinned(Anchor.TopLeft, Inset, -Inset),
            Ui.IconButton("Restart", Icons.Restart, Palette.Sky, hud.OnRestartButtonClicked)
                .Pinned(Anchor.TopRight, -Inset, -Inset)
                .Keep(out hud._restartButton),
            Ui.IconButton("Skip", Icons.Skip, Palette.Mint, hud.OnSkipButtonClicked)
                .Pinned(Anchor.TopRight, -Inset, -Inset - ButtonPitch)
                .Keep(out hud._skipButton)
                .With(Ui.Picture("Ad", hud._adNotReadySprite, 68, 56).Pinned(Anchor.BottomRight, -6, -4).Keep(out hud._adImage)));
    }
}
