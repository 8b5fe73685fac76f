/*
 * Checks that Arabic text is turned into joined letter forms in left-to-right display order, while
 * Latin text and numbers inside it keep their own order.
 */
namespace Tarrowin.Tests.Text;

public class ArabicShaperTests
{
    /// <summary>
    /// Expected strings run left to right, so a word's last letter comes first. Vowel marks are
    /// dropped, and lam with alef becomes one glyph.
    /// </summary>
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")] // alef does not join onward
    [InlineData("شيء", "\uFE80\uFEF2\uFEB7")] // hamza joins nothing
    [InlineData("لا", "\uFEFB")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بَيْت", "\uFE96\uFEF4\uFE91")]
    [InlineData("لا Dravik Games 2.5 لا!", "!\uFEFB Dravik Games 2.5 \uFEFB")]
    [InlineData("لا (12) 34", "34 (12) \uFEFB")]
    [InlineData("لا\nباب", "\uFEFB\n\uFE8F\uFE8E\uFE91")]
    [InlineData("Level 1!", "Level 1!")]
    public void JoinsLettersAndPutsThemInDisplayOrder(string text, string shown) => Assert.Equal(shown, ArabicShaper.Fix(text));

    [Fact]
    public void EasternDigitsKeepTheirOrder() =>
        Assert.Equal("\u0661\u0668 \uFEFB", ArabicShaper.Fix("لا 18", easternDigits: true));
}
