namespace Tarrowin.Playtest;

/// <summary>
/// A mini-game's hint, the settings, a fail screen and the level-end panel in a small phone, a large one, and the letterboxed
/// pictures of a wide window and of a short one, each drawn at its real size.
/// </summary>
public sealed class SizeScreens : ScreenSet
{
    private static readonly (int Width, int Height)[] Sizes = [(360, 640), (1080, 1920), (405, 720), (338, 600)];

    protected override IEnumerable<string> Walks => ["sizes"];

    protected override void Walk(string name)
    {
        var player = ScriptedPlayer.For(MiniGame.Golf);
        var game = TestGame.Start(MiniGame.Golf);
        player.In(game);
        game.RunFor(0.6f);
        PhotographEverySize("hint");

        game.Hand.Click("Settings");
        game.RunFor(1);
        PhotographEverySize("settings");
        game.Hand.Click("Close");

        player.Losses.First().Play();
        game.RunUntil(() => game.Shows("Retry"));
        game.RunFor(1);
        PhotographEverySize("fail");

        game.Hand.Click("Retry");
        player.Win();
        game.RunFor(1.2f);
        PhotographEverySize("level-end");
    }

    private void PhotographEverySize(string screen)
    {
        var (width, height) = (Display.Width, Display.Height);
        foreach (var size in Sizes)
        {
            Display.Resize(size.Width, size.Height);
            Photograph($"{screen}-{size.Width}x{size.Height}");
        }

        Display.Resize(width, height);
    }
}
