/*
 * Checks the text conversions used for consent texts: Hindi for a legacy font, Arabic line breaks,
 * the wrapping of button texts and the reversal of words. Most tests call a conversion directly
 * with literal input and compare the whole result. The font check loads a font and runs as a
 * GameFact, in its own process.
 */
using Dravik.Consent;

namespace Tarrowin.Tests.Consent;

public class ScriptTests
{
    /// <summary>
    /// Some signs change place: the vowel sign in कि follows its letter in Unicode, but its code f
    /// comes first in "fd". Quotes alternate between an opening and a closing code, and single and
    /// double quotes are counted apart.
    /// </summary>
    [Theory]
    [InlineData("कि स्थि", "fd fLFk")]
    [InlineData("धर्म कर्मी", "/keZ dehZ")]
    [InlineData("हिन्दी नमस्ते प्रिय", "fgUnh ueLrs fç;")]
    [InlineData("र्क धर्म", "j~d /kj~e")]
    [InlineData("xग-.", "Ûx&-")]
    [InlineData("\u0921\u093C \u095C", "M+ M+")]
    [InlineData("a'b'c'd'", "a^b*c^d*")]
    [InlineData("\"a\" \"b 'c", "Þaß Þb ^c")]
    [InlineData("\u093Fकि", "ffd")]
    [InlineData("\u094Dकि", "~fd")]
    public void HindiIsRewrittenForTheLegacyFont(string unicode, string legacy) =>
        Assert.Equal(legacy, UnicodeToLegacyHindi.Convert(unicode));

    [GameFact]
    public void TheHindiFontHasEveryCodeThatALetterCanBecome()
    {
        var font = Font.Load("Fonts/TarrowinHindi-Bold.ttf");
        var legacy = "fZ !" + string.Concat(UnicodeToLegacyHindi.array_two);

        Assert.DoesNotContain(legacy, code => !font.Has(code));
    }

    /// <summary>Each row gives the lines in reading order, top to bottom.</summary>
    [Theory]
    [InlineData("Dravik", "لعبة <companyname> لها شروط سهلة", "لعبة Dravik", "لها شروط", "سهلة")]
    [InlineData("Dravik Games", "لعبة <companyname> لها شروط سهلة", "لعبة", "Dravik Games", "لها شروط", "سهلة")]
    [InlineData("Dravik", "لعبة <companyname> سهلة", "لعبة Dravik", "سهلة")]
    [InlineData("Dravik", "لعبة <companyname>", "لعبة Dravik")]
    [InlineData("", "لها شروط", "لها شروط")]
    public void ArabicBreaksAfterTheNameAndTheTahWhereItCan(string company, string description, params string[] lines)
    {
        var arabic = new UserConsentLanguage { languageIso = "ar", GDPRDescription = description };

        var shown = arabic.Description(company).Split('\n', StringSplitOptions.TrimEntries);

        // The text ends with a line break, so the split leaves one empty item at the end.
        Assert.Equal([.. lines.Select(line => ArabicShaper.Fix(line)), ""], shown);
    }

    [Theory]
    [InlineData(" Terms of Service", "Terms of Service")]
    [InlineData("Conditions de vente", "Conditions de\nvente")]
    [InlineData("Nutzungsbedingungen\t", "Nutzungsbedingungen")]
    public void ALongButtonTextGivesItsLastWordALine(string text, string shown)
    {
        // Only pt-BR has the button text, so a match on "pt" alone would find the wrong entry.
        // "Conditions de vente", at 19 characters, is broken before its last word, while "Terms of
        // Service", at 16 once trimmed, stays whole.
        var texts = new UserConsentLocalization
        {
            localizations = [new() { languageIso = "pt-PT" }, new() { languageIso = "pt-BR", GDPRTermsButton = text }],
        };
        texts.SetLanguage("pt-BR");

        Assert.Equal(shown, texts.GetGDPRTermsButtonTextLocalized());
    }

    [Fact]
    public void WordsAreTurnedRoundAndReshaped()
    {
        Assert.Equal("e\ndc  ba", TextRtlConverter.SwitchRTL("ab  cd\ne"));
        Assert.Equal(" ba dc", TextRtlConverter.ReverseEachWord(" ab cd"));
        // A dash or a space is dropped and raises the next letter, but an underscore stays as it
        // is.
        Assert.Equal("oneTwo_three", TextRtlConverter.ToCamelCase("one-two_three"));
        Assert.Equal("oneTwo", TextRtlConverter.ToCamelCase("one two"));
        Assert.Equal("bnn", TextRtlConverter.RemoveCharacters("banana", "a"));
    }
}
