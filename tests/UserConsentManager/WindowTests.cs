/*
 * Opens the consent window in the running shell and reads its visible labels, first in the
 * language the device's locale leads to and then in each language of the localization asset.
 */
using Dravik.Consent;
using Tarrowin.Tests.Shell;

namespace Tarrowin.Tests.Consent;

public class WindowTests
{
    /// <summary>
    /// Hebrew is expected with its letters in reverse order and Hindi in legacy font codes. "C"
    /// gives English without complaint, while it_IT gives English and logs the missing language.
    /// </summary>
    [GameTheory]
    [InlineData("pt_PT", "Aceitar", false)]
    [InlineData("he_IL", "\u05E8\u05D5\u05E9\u05D9\u05D0", false)]
    [InlineData("hi_IN", "Lohdkj djsa", false)]
    [InlineData("th_TH", "ยอมรับ", false)]
    [InlineData("C", "Accept", false)]
    [InlineData("it_IT", "Accept", true)]
    public void TheDeviceChoosesTheLanguage(string locale, string accept, bool isMissing)
    {
        BareShell.Start(new() { Locale = locale }, hasConsented: false);
        Frames.Run(3);

        Assert.True(BareShell.Shows(accept));
        Assert.Equal(isMissing, BareShell.HasLogged("Can't find language with iso"));
    }

    [GameTheory]
    [InlineData("Dravik")]
    [InlineData("Dravik Games Ltd")]
    public void EveryLanguageFitsAndNamesTheCompany(string company)
    {
        BareShell.Play();
        Assets.Load<UserConsentSettings>("UserConsentSettings").companyName = company;

        foreach (var language in Assets.Load<UserConsentLocalization>("UserConsentLocalization").localizations)
        {
            UserConsentManager.Instance.ShowGdprWithoutConsentWithLanguage(language.languageIso);
            Frames.Run(2);

            var texts = UiSearch.Visible<Label>().Select(label => label.Text).ToList();
            Assert.Single(texts, text => text.Contains(company));
            // No Devanagari character may be left, because Hindi has to reach the label already
            // converted.
            Assert.DoesNotContain(texts, text => text.Any(unit => unit is >= '\u0900' and <= '\u097F'));
            Assert.Empty(UiSearch.TextFaults());
            // Closes the window, so the next round does not find the company's name twice.
            BareShell.Click("Accept");
        }
    }
}
