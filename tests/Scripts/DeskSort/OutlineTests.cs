using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.DeskSort;

public class OutlineTests
{
    [GameFact]
    public void TheDesksOutlineShowsInADevelopmentRunButNotOverAModalScreen()
    {
        var game = TestGame.Start(MiniGame.DeskSort, options: new LaunchOptions { Dev = true });
        var grey = new Color(0.5f, 0.5f, 0.5f);
        int OutlineQuads() => Overlay.Collect().ToArray().Count(quad => quad.Color == grey);
        Assert.True(OutlineQuads() > 0);

        game.Hand.Click("Settings");
        game.RunFor(1);
        Assert.Equal(0, OutlineQuads());

        game.Hand.Click("Close");
        game.RunFor(1);
        Assert.True(OutlineQuads() > 0);
    }
}
