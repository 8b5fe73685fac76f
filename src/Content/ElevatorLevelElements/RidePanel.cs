/*
 * Builds the ride screen round one ElevatorUI, made first because the bar, its text and the retry
 * button are stored in its fields as the tree is put together. The level and the hint come from
 * ElevatorPack, which makes them in BuildEntry, so that has to run before BuildPanels.
 */
using Tarrowin.Content.UI;

namespace Tarrowin.Content.ElevatorRide;

/// <summary>The head count under the level's number, with the rides in a row below it.</summary>
internal static class RidePanel
{
    public static SceneObject Build(SceneObject level, SceneObject hint)
    {
        var panel = new ElevatorUI { ElevatorLevel = level, TapAndHold = hint, StageIconPrefab = new Template("Ride", RideIcon) };
        panel.RetryButton = RetryPanel.RetryButton(panel.OnRetryButtonPressed).FromBottom(300).Inactive();
        return Ui.Screen("Elevator Panel", SortOrders.MiniGame)
            .With(
                Ui.ProgressBar("Head count", Palette.Mint, out panel.fillImage, width: 600, height: 96)
                    .FromTop(240)
                    .With(Ui.Text("", size: 58).Stretched(30, 4, 30, 4).Keep(out panel.fillText)),
                Ui.Row("Rides", spacing: 22).Sized(600, 90).FromTop(360),
                panel.RetryButton)
            .WithClosed(panel);
    }

    private static SceneObject RideIcon()
    {
        // Held in a variable because it is needed twice: drawn over the arrow, and as the image
        // that StageIcon is given.
        var tick = Ui.Panel("Taken", Palette.Mint, radius: 20).Stretched(7).With(Ui.Icon(Icons.Check, 58));
        return Ui.Panel("Ride", Palette.Paper, radius: 26)
            .Sized(90, 90)
            .With(Ui.Icon(Icons.ArrowUp, 58, Palette.Slate), tick)
            .With(new StageIcon { _checkImage = tick.Get<Image>() });
    }
}
