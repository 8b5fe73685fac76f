using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>
/// The consent window, the HUD over the banner, the hints, the settings, a fail screen and the level-end panel in the windows
/// of a small phone, a large one, a wide desktop and a short laptop, each drawn at its real size and with its bars.
/// </summary>
public sealed class SizeScreens : ScreenSet
{
    private static readonly (int Width, int Height)[] Windows = [(360, 640), (1080, 1920), (1600, 900), (800, 600)];

    protected override IEnumerable<string> Walks => ["sizes", "sizes-start", "sizes-scene-hint"];

    protected override void Walk(string name)
    {
        switch (name)
        {
            case "sizes-start":
                WalkTheStart();
                break;
            case "sizes-scene-hint":
                WalkAHintOnTheScene();
                break;
            default:
                WalkALevel();
                break;
        }
    }

    private void WalkALevel()
    {
        var player = ScriptedPlayer.For(MiniGame.Golf);
        var game = TestGame.Start(MiniGame.Golf);
        player.In(game);
        game.RunFor(0.6f);
        PhotographEveryWindow(game, "hint");

        game.Hand.Click("Settings");
        game.RunFor(1);
        PhotographEveryWindow(game, "settings");
        game.Hand.Click("Close");

        player.Losses.First().Play();
        game.RunUntil(() => game.Shows("Retry"));
        game.RunFor(1);
        PhotographEveryWindow(game, "fail");

        game.Hand.Click("Retry");
        player.Win();
        game.RunFor(1.2f);
        PhotographEveryWindow(game, "level-end");
    }

    private void WalkTheStart()
    {
        var game = TestGame.Launch(new LaunchOptions { Game = MiniGame.DeskSort.CommandName() });
        game.RunFor(1);
        PhotographEveryWindow(game, "consent");

        game.Hand.Click("Accept");
        game.RunUntil(() => game.LevelsLoaded > 0);
        game.RunFor(2);
        PhotographEveryWindow(game, "hud-and-banner");
    }

    /// <summary>A hand that taps on something in the scene has to find it again wherever the camera shows it.</summary>
    private void WalkAHintOnTheScene()
    {
        var game = TestGame.Start(MiniGame.Dino);
        game.RunFor(0.6f);
        PhotographEveryWindow(game, "scene-hint");
    }

    /// <summary>Each window runs a frame at its size first, as a resized window does, so that what follows the camera can.</summary>
    private void PhotographEveryWindow(TestGame game, string screen)
    {
        var (width, height) = (Display.Width, Display.Height);
        foreach (var window in Windows)
        {
            var picture = Screenshot.PictureIn(window.Width, window.Height);
            Display.Resize(picture.Width, picture.Height);
            game.Step();
            Photograph($"{screen}-{window.Width}x{window.Height}", window);
        }

        Display.Resize(width, height);
        game.Step();
    }
}
