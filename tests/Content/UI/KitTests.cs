/*
 * Puts the retry panel, its fail banners and the hints on one screen and goes through the language
 * files, looking for text faults and clicking Retry in each language.
 */
using Tarrowin.Content.Shell;
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Tests.UI;

public class KitTests
{
    [GameFact]
    public void TheRetryPanelAndHintsFitTheirTextsInEveryLanguage()
    {
        new LanguagePack().Register();
        string[] failures = ["Common_Missed", "Common_WrongNumber", "Golf_FailDesc", "Printer_FailDesc", "Toss_Fail"];
        string[] hints = ["BeadSort", "Elevator", "Filter", "Golf", "Telephone", "Unblock"];
        var retries = 0;
        Scene.Place(Ui.Screen("Screen", SortOrders.MiniGame)
            .With(RetryPanel.Veil(), RetryPanel.RetryButton(() => retries++))
            .With(failures.Select(term => RetryPanel.Banner("").Translated(term)))
            .With(hints.Select(game => Ui.Hint("").Translated($"Tutorial_{game}"))));

        var languages = Directory.GetFiles(Assets.FileOf("Shell/Languages")).Select(Path.GetFileNameWithoutExtension).ToList();
        foreach (var language in languages)
        {
            Localization.SetLanguage(language!);
            // A frame has to run after the switch, so that the check sees the new texts laid out.
            Frames.Run();
            Assert.Empty(UiSearch.TextFaults());
            // The button is found by its translated label, so a missing translation fails here.
            UiFixtures.Click(UiSearch.PointOn(UiSearch.ButtonShowing(LocalizedTexts.Common_Retry)!));
        }

        // One click per language file: adding or removing a language changes this number.
        Assert.Equal(10, retries);
    }
}
