/*
 * Registers the scene builders, the debug window's template and the debug options at startup. The
 * debug service's Init is only hooked here and runs before the first scene.
 */
using Core.Controllers;
using Tarrowin.Services;

namespace Tarrowin.Content.Shell;

/// <summary>The two scenes, and the developers' ways into them.</summary>
public sealed class ShellPack : ContentPack
{
    public override void Register()
    {
        Scene.Define(SceneLoader.SplashSceneIndex, SplashScene.Build);
        Scene.Define(SceneLoader.GameSceneIndex, GameScene.Build);

        Assets.AddTemplate(LocalDebugPanel.ViewPath, DebugWindow.Build);
        DebugPanel.Service.AddOptions(new DebugOptions());
        Scene.BeforeFirstScene += DebugPanel.Service.Init;

        // Without a named game the settings stay untouched. With one, both are needed: the index
        // and the flag that asks for it.
        if (Platform.Options.Game is { } forced)
        {
            MiniGameSettings.MiniGameIndex = (int)MiniGames.Named(forced);
            MiniGameSettings.ShouldLoadSpecificGame = true;
        }
    }

    internal static Sprite Picture(string name) => Sprite.Load($"Shell/Pictures/{name}");
}
