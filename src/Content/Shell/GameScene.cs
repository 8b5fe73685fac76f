using Core.Controllers;
using Tarrowin.Content.Office;
using Tarrowin.Content.Sdk;
using Tarrowin.Content.SettingsPanel;

namespace Tarrowin.Content.Shell;

/// <summary>The scene in which every level is played.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var packs = GameSetup.Packs.OfType<MiniGamePack>().ToList();
        var entries = packs.ToDictionary(pack => pack.Game, pack => pack.BuildEntry().Inactive());
        var manager = new GameManager
        {
            levelgenerators = [.. MiniGames.All.Select(game => entries.GetValueOrDefault(game)?.Get<LevelGenerator>())],
        };

        return
        [
            new SceneObject("Main Camera").With(new Camera { Background = Palette.Aqua }).At(0, 12, -8).Turned(pitch: 55),
            new SceneObject("Sun").With(new Light()).Turned(pitch: 55, yaw: -35),
            .. Furniture(SettingsScreen.Build()),
            .. packs.SelectMany(pack => pack.BuildPanels()),
            .. entries.Values,
            new SceneObject("Game Manager").With(manager).Inactive(),

            // Last, because it loads the first level as it wakes.
            new SceneObject("Game Igniter").With(new GameIgniter
            {
                Config = new GameConfig { YPosOnHold = 2.7f },
                playerData = new PlayerData(),
                gameManager = manager,
            }),
        ];
    }

    /// <summary>Everything that stays around the levels. New panels and prompts go into this list.</summary>
    private static IEnumerable<SceneObject> Furniture(UISettings settings) =>
    [
        Hud.Build(settings),
        settings.Owner,
        LevelEndPanel.Build(),
        RateUsPanel.Build(),
        CrossPromotionScreen.Build(),

        // Not in an earlier scene: it decides on its first frame, and the configuration has to have come by then.
        OptinCanvas.Build(),
        LevelEffects.Confetti(),
        LevelEffects.Fade(),
    ];
}
