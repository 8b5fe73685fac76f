/*
 * Checks that the device's locale picks the language, that every language table is complete and
 * fits on screen, and that signs and labels follow a change of language. Most tests go through the
 * running shell; the last one registers only the language pack and adds a small table of its own.
 */
using Core.Controllers;
using Tarrowin.Content.Shell;
using Tarrowin.Content.UI;
using Tarrowin.Services;

namespace Tarrowin.Tests.Shell;

public class LanguageTests
{
    /// <summary>
    /// Reads the terms by reflection from the public fields of LocalizedTerms, so a new constant
    /// there is demanded of every language without a change here.
    /// </summary>
    private static readonly string[] Terms = [.. typeof(LocalizedTerms).GetFields().Select(term => (string)term.GetValue(null)!)];

    /// <summary>
    /// The Arabic text is expected in display order, with the number first and the letters in their
    /// joined forms. The last two locales have no language of their own here and fall back on
    /// English; zh_TW does not borrow the table used for zh_CN.
    /// </summary>
    [GameTheory]
    [InlineData("ru_RU", "УРОВЕНЬ 1")]
    [InlineData("zh_CN", "关卡 1")]
    [InlineData("ar_EG", "1 \uFEEF\uFEEE\uFE98\uFEB4\uFEE4\uFEDF\uFE8D")]
    [InlineData("zh_TW", "LEVEL 1")]
    [InlineData("it_IT", "LEVEL 1")]
    public void TheDeviceChoosesTheLanguage(string locale, string levelText)
    {
        BareShell.Play(new() { Locale = locale });

        Assert.True(BareShell.Shows(levelText));
    }

    [GameFact]
    public void EveryLanguageHasEveryTermAndEveryTextFits()
    {
        BareShell.Play();
        var levelEnd = UIContext.GetElement<UILevelEnd>()!;
        levelEnd.ActivateCanvas();
        // The tutorial hints are put on screen next to the level-end panel, so the search for
        // faults below measures them in their own place in each language.
        foreach (var term in Terms.Where(term => term.StartsWith("Tutorial_")))
            Scene.Place(HintHand.Hold(x: 0, fromBottom: 640, term));

        foreach (var language in LocalizationController.Instance.SupportedLanguages)
        {
            LocalizationController.Instance.ChangeLanguage(language);
            UIInGame.Instance.Refresh();
            UIContext.GetElement<UIRateUs>()!.Activate();

            // Compares the whole set of keys, so a surplus term fails as well as a missing one.
            Assert.Equal(Terms, Assets.Load<LanguageTable>(LanguageTable.PathOf(Localization.Language)).Texts.Keys);

            // That paragraph is longer than the level-end panel, and is measured on its own form.
            foreach (var term in Terms.Except([LocalizedTerms.AdConsent_Desc]))
            {
                // A single label shows each term in turn, and the faults are looked for after
                // each, while that text is still on screen.
                levelEnd.text.Text = Localization.Translate(term);
                Assert.Empty(UiSearch.TextFaults());
            }
        }
    }

    // The lines are in reading order; Arabic is then put into display order line by line, as every text is.
    [GameTheory]
    [InlineData("German", "Geld\neinlegen")]
    [InlineData("Japanese", "お札を\n入れてね")]
    [InlineData("Arabic", "أدخل\nالنقود")]
    public void ASignInTwoLinesPutsTheFirstWordOnTheFirstLine(string language, string lines)
    {
        BareShell.Play();
        // The sign is placed before the language changes, so it has to rewrite its text and not
        // just read the language once.
        var sign = Scene.Place(
            new SceneObject("Sign").With(new WorldLabel()).With(new LocalizedSign(LocalizedTerms.Common_InsertCash, hasTwoLines: true)));

        Localization.SetLanguage(language);

        Assert.Equal(ArabicShaper.Fix(lines), sign.Get<WorldLabel>().Text);
    }

    [GameFact]
    public void ABoundLabelFollowsTheLanguageAndFallsBackOnEnglish()
    {
        new LanguagePack().Register();
        // This table has only one term. Retry therefore shows the Dutch text, while Great, which
        // it lacks, comes from English.
        Assets.Add(LanguageTable.PathOf("Dutch"), () => new LanguageTable(new() { [LocalizedTerms.Common_Retry] = "Opnieuw" }));
        var label = new Label();
        Scene.Place(UiRect.Create("Text").With(label).With(new LocalizedLabel(LocalizedTerms.Common_Retry)));
        Assert.Equal("Retry", label.Text);

        Localization.SetLanguage("Dutch");

        Assert.Equal(("Opnieuw", "Great!"), (label.Text, LocalizedTexts.Common_Great));
    }
}
