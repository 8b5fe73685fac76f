/*
 * Checks how text breaks into lines, fits its box, carries links and spends atlas pixels. The
 * first test drives TextBlock directly. The others mostly put a label on a canvas through Show,
 * change its properties in place and read the result back. The atlas tests fill pages with ever
 * larger glyphs or discs, then look at the pixels held and the textures released.
 */
using static Tarrowin.Tests.UI.UiFixtures;

namespace Tarrowin.Tests.UI;

public class LabelTests
{
    [GameFact]
    public void LinesBreakWhereEachScriptAllows()
    {
        (string Text, float Width, string Lines)[] cases =
        [
            ("one two three", 4, "one two|three"),
            ("one\n\ntwo", 9, "one||two"),
            ("well-known", 4, "well-|known"),
            ("mmmm", 2, "mm|mm"),
            ("できた。次へ", 3, "でき|た。次|へ"),
            ("한국어 문장", 4.5f, "한국어|문장"),
            ("םלוע םולש", 3, "םולש|םלוע"),
        ];
        // Spaces at a break are dropped, while a blank line stays as an empty entry. At width 3
        // the Japanese text breaks after two characters, since taking a third would leave 。 to
        // open the next line. The Hebrew is stored in display order, so its last stored word makes
        // the first line.
        foreach (var (text, width, expected) in cases)
        {
            var block = new TextBlock();
            block.Shape(text, Font.Default, hasTags: false);
            block.Wrap(width, lineSpacing: 1);
            var lines = Enumerable.Range(0, block.LineCount)
                .Select(i => string.Concat(block.Line(i).ToArray().Select(g => g.Character)));
            Assert.Equal(expected, string.Join('|', lines));
        }
    }

    [GameFact]
    public void BestFitShrinksUntilNoWordIsCutAndAdmitsDefeat()
    {
        var label = Show(new Label { Text = "OK", BestFit = true, MinFontSize = 34, MaxFontSize = 80 });
        Assert.Equal(80, label.FittedFontSize);

        label.Text = "Einstellungen";
        Assert.InRange(label.FittedFontSize, 50, 70);
        Assert.Equal(1, label.LineCount);
        Assert.Empty(UiSearch.TextFaults());

        (label.Text, label.MaxFontSize, label.BalancesLines) = ("Hold to swing and let it go", 36, true);
        (label.FitsWidth, label.MaxWidth) = (true, 400);
        // The new width is read after a frame has run. Balancing evens out the two lines, so the
        // box shrinks to 200-260 instead of filling the 400 allowed.
        Frames.Run();
        Assert.Equal(2, label.LineCount);
        Assert.InRange(label.Rect.Size.X, 200, 260);

        // One word without a break can't fit even at the minimum of 34, so the size stops there
        // and the fault is reported.
        label.Text = "Datenschutzgrundverordnungsbeauftragte";
        Assert.Equal(34, label.FittedFontSize);
        Assert.Contains("is cut off", Assert.Single(UiSearch.TextFaults()));
    }

    [GameFact]
    public void EveryShippedScriptHasItsGlyphs()
    {
        var label = Show(new Label { Text = "Größe ça não ñ Уровень Ελλάδα レベル完了 关卡 레벨 ﻯﻮﺘﺴﻤﻟﺍ ﻻ םולש ยอมรับที่นี่ हिंदी … ★ €" });
        Assert.False(label.HasMissingGlyph);

        // A hieroglyph the font lacks shows that the flag can turn true at all.
        label.Text = "\U00013000";
        Assert.True(label.HasMissingGlyph);
    }

    [GameFact]
    public void LinksAreFoundUnderAPointAndTagsCanBeOff()
    {
        var label = Show(new Label
        {
            Text = "See <link=\"https://a.example/?x=1\"><color=#307BF6>terms</color></link>\n<link=b>privacy</link> 1 < 2",
            Alignment = Anchor.TopLeft,
        });
        // Screen y grows upward, so points inside the label have negative offsets from its top:
        // -15 is in the first line, -45 in the second.
        var corner = new Vector2(label.Rect.ScreenRect.X, label.Rect.ScreenRect.Max.Y);

        Assert.Null(label.LinkAt(corner + new Vector2(10, -15)));
        Assert.Equal(new TextLink(0, "https://a.example/?x=1"), label.LinkAt(corner + new Vector2(80, -15)));
        Assert.Equal(new TextLink(1, "b"), label.LinkAt(corner + new Vector2(10, -45)));
        Assert.Equal("b", label.LinkAt(label.PointOnLink(1)!.Value)?.Id);
        // The wider second line sets the preferred width; tags take no room, and the lone < counts
        // as text.
        Assert.Equal(label.PreferredWidthOf("privacy 1 < 2"), label.PreferredWidth);

        label.HasTags = false;
        Assert.Null(label.PointOnLink(0));
    }

    [GameFact]
    public void AStillScreenIsOneTextureAndCostsNoAllocation()
    {
        var label = Show(new Label { Text = "LEVEL 7", Outline = 0.1f });
        var pill = Box("Pill", 300, 90).With(new Image { CornerRadius = 45 });
        label.Rect.Canvas!.Owner.With(Box("Row", 500, 100).With(new RowLayout()).With(pill));
        Action draw = () => Overlay.Collect();
        // Sixty frames run first so that one-time work, such as JIT compilation, stays out of the
        // measured frame.
        for (var i = 0; i < 60; i++)
            GameLoop.Step(draw: draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Step(draw: draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(Overlay.Collect().ToArray().Select(quad => quad.Texture).Distinct());
    }

    [GameFact]
    public void TheAtlasStaysBoundedWhileTextKeepsChangingSize()
    {
        var label = Show(new Label { Text = "ABCDEFGH" });
        for (label.FontSize = 200; label.FontSize < 500; label.FontSize++)
        {
            Overlay.Collect();
            Assert.InRange(UiAtlas.PixelsHeld, 1, 6 * 1024 * 1024);
        }
    }

    [GameFact]
    public void ANewSceneStartsAFullAtlasAfreshAndItsOldPagesAreReleased()
    {
        var released = new List<Texture>();
        GraphicsMemory.Released += released.Add;
        var label = Show(new Label { Text = "ABCDEFGH" });
        // Each larger size needs new glyphs, which fills pages until 2,097,152 pixels are held.
        for (label.FontSize = 200; UiAtlas.PixelsHeld < 2 * 1024 * 1024; label.FontSize += 10)
            Overlay.Collect();
        Assert.InRange(label.FontSize, 220, 400);
        Assert.Empty(released);

        GraphicsMemory.SceneChanged();
        var shown = Overlay.Collect().ToArray().Select(quad => quad.Texture).Distinct().ToList();

        Assert.Equal(1024 * 1024, UiAtlas.PixelsHeld);
        Assert.InRange(released.Count, 2, 4);
        Assert.DoesNotContain(shown.Single(), released);
    }

    [GameFact]
    public void AFullPageLetsGoOfItsPixelsAndDrawsTheSameAgain()
    {
        var first = UiAtlas.Disc(100).Texture;
        byte[] full = [];
        // The copy is renewed after each disc that still lands on the first page. It can't wait
        // until the loop ends, because the page has let go of its pixels by then.
        for (var radius = 101; UiAtlas.Disc(radius).Texture == first; radius++)
            full = first.Pixels.GetPixelSpan().ToArray();

        Assert.False(first.HoldsPixels);
        byte[] again = [];
        first.Read(pixels => again = pixels.GetPixelSpan().ToArray());
        // Two empty or blank arrays would be equal too, so over half the bytes must be non-zero.
        Assert.True(full.Count(value => value != 0) > full.Length / 2);
        Assert.Equal(full, again);
    }

    private static Label Show(Label label)
    {
        Canvas(0, Box("Label", 400, 200).With(label));
        return label;
    }
}
