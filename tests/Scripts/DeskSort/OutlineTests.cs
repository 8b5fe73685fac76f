/*
 * Checks that the desk's outline is drawn in a development run and lies beneath a modal screen, by
 * looking at the quads of the overlay.
 */
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.DeskSort;

public class OutlineTests
{
    [GameFact]
    public void TheDesksOutlineShowsInADevelopmentRunAndAModalScreenCoversIt()
    {
        var game = TestGame.Start(MiniGame.DeskSort, options: new LaunchOptions { Dev = true });
        var grey = new Color(0.5f, 0.5f, 0.5f);
        // Outline quads are told apart by their exact grey, and their places in the drawing order
        // are returned.
        int[] OutlineQuads() => [.. Overlay.Collect().ToArray().Index().Where(quad => quad.Item.Color == grey).Select(quad => quad.Index)];
        Assert.NotEmpty(OutlineQuads());

        game.Hand.Click("Settings");
        game.RunFor(1);
        // Quads are drawn in order, so the outline lies under all that the screen draws.
        var outline = OutlineQuads();
        Assert.NotEmpty(outline);
        // The outline must take the places from 0 on without a gap, so nothing of the screen is
        // drawn before it.
        Assert.Equal(Enumerable.Range(0, outline.Length), outline);
        Assert.True(Overlay.Collect().Length > outline.Length + 1);
    }
}
