/*
 * Builds the debug window from the options and log lines that the local debug panel holds. Options
 * are grouped under category headings, and the type of each option's value decides which control
 * its row gets. Controls write straight back to the option. The two pages share one area and Show
 * switches between them, filling the log page afresh whenever it is opened. Closing destroys the
 * window.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tarrowin.Content.Office;
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Content.Shell;

/// <summary>The debug panel's look: one page of options by category, and one of the log, newest line first.</summary>
internal static class DebugWindow
{
    private const float RowHeight = 140;
    private const float FloatStep = 0.5f;
    private const int LongestLogLine = 300;

    public static SceneObject Build()
    {
        // The cast throws if the service is another implementation. The window needs this one for
        // its Options and Log.
        var panel = (LocalDebugPanel)DebugPanel.Service;
        var window = Ui.Screen("Debug Panel", SortOrders.Debug, isModal: true);
        // Its own options open ads, which pause the app underneath it.
        window.RunsWhilePaused = true;
        var optionsPage = Ui.ScrollList("Options Page", spacing: 8, out var options).Stretched(44, 40, 44, 200);
        var logPage = Ui.ScrollList("Log Page", spacing: 20, out var log).Stretched(44, 40, 44, 200).Inactive();
        // False sorts before true, so the "Level" group comes first. The sort is stable, which
        // leaves the other categories in the order in which their first options were added.
        options.With(panel.Options.GroupBy(option => option.Category).OrderBy(rows => rows.Key != "Level").SelectMany(Category));

        return window.With(Ui.Dimmer(), Ui.Card("Card", 1000, 1700).With(
            Ui.TextButton("Options", "Options", Palette.Grape, () => Show(isLog: false), width: 340, height: 120)
                .FromTop(100, -286),
            Ui.TextButton("Log", "Log", Palette.Slate, () => Show(isLog: true), width: 340, height: 120).FromTop(100, 80),
            Ui.IconButton("Close", Icons.Close, Palette.Coral, window.Destroy).FromTop(100, 396),
            optionsPage,
            logPage));

        void Show(bool isLog)
        {
            // Copied to an array first, so that destroying a line can't disturb the collection
            // being walked. Clearing on every call keeps a second press of Log from doubling the
            // lines, and leaves no rows behind when the options page returns.
            foreach (var line in log.Transform.Children.ToArray())
                line.Owner.Destroy();
            // The rows are a snapshot. Lines logged while the page is open appear after Log is
            // pressed again.
            if (isLog)
                log.With(panel.Log.Reverse().Select(LogRow));
            logPage.SetActive(isLog);
            optionsPage.SetActive(!isLog);
        }
    }

    private static IEnumerable<SceneObject> Category(IGrouping<string, DebugOption> options) =>
    [
        Ui.Panel(options.Key, Palette.Cloud, radius: 24).Sized(0, 76).With(
            Ui.Text(options.Key, size: 44, Palette.Slate, Anchor.Left).Stretched(24, 0, 24, 0)),
        .. options.Select(Row),
    ];

    private static SceneObject Row(DebugOption option)
    {
        // Puts a space where a small letter meets a capital, and before the last capital of a run
        // when a small letter follows it: "ShowFPSCounter" becomes "Show FPS Counter". Digits
        // start no new word.
        var title = Regex.Replace(option.Name, "(?<=[a-z])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])", " ");
        // A value that is neither a bool, an int nor a float, null included, gets a play button
        // that runs the option.
        var control = option.Value switch
        {
            bool isOn => Ui.Switch(option.Name, isOn, value => option.Value = value).FromRight(100),
            int => Stepper(option, steps => (int)option.Value + steps),
            float => Stepper(option, steps => (float)option.Value + steps * FloatStep),
            _ => Ui.IconButton(option.Name, Icons.Play, Palette.Mint, option.Run).FromRight(70, y: 6),
        };
        // The title's right inset of 410 keeps it clear of the widest control, the stepper, which
        // is 400 wide.
        return UiRect.Create(title).Sized(0, RowHeight).With(
            Ui.Text(title, size: 42, alignment: Anchor.Left).Stretched(24, 8, 410, 8),
            control);
    }

    /// <summary>
    /// The function must return the same boxed type that the option holds, because the next step
    /// unboxes it with an exact cast. Adding a float to an int option would make that cast throw.
    /// </summary>
    private static SceneObject Stepper(DebugOption option, Func<int, object> stepped)
    {
        var number = Ui.Text("", size: 52).Sized(150, 100).Keep(out Label label);
        ShowValue();
        return UiRect.Create(option.Name).Sized(400, 120).FromRight(210, y: 6).With(
            Ui.IconButton("Less", Icons.Minus, Palette.Sky, () => Step(-1)).FromLeft(60),
            number,
            Ui.IconButton("More", Icons.Plus, Palette.Sky, () => Step(1)).FromRight(60));

        void Step(int steps)
        {
            option.Value = stepped(steps);
            // Reads the value back from the option instead of showing the number just computed, so
            // the label follows whatever the option now holds.
            ShowValue();
        }

        void ShowValue() => label.Text = string.Create(CultureInfo.InvariantCulture, $"{option.Value:0.##}");
    }

    private static SceneObject LogRow(LogLine line)
    {
        // A cut line shows its first 300 characters and then three dots, 303 in all.
        var text = line.Text.Length > LongestLogLine ? $"{line.Text[..LongestLogLine]}..." : line.Text;
        return UiRect.Create("Line").With(new Label
        {
            Text = text,
            HasTags = false,
            Font = Font.Body,
            FontSize = Ui.SmallestText,
            Alignment = Anchor.TopLeft,
            FitsHeight = true,
            Color = line.Kind switch
            {
                LogKind.Info => Palette.Ink,
                LogKind.Warning => Palette.Tangerine.Dark(),
                _ => Palette.Coral.Dark(),
            },
        });
    }
}
