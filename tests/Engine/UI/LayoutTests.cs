/*
 * Checks where rectangles end up on the screen and how columns and rows size and place their
 * children. Each test builds a small tree with Box and Canvas and compares exact numbers. Layout
 * results are read after Frames.Run, whereas anchored rectangles are read at once.
 */
using static Tarrowin.Tests.UI.UiFixtures;

namespace Tarrowin.Tests.UI;

public class LayoutTests
{
    [GameFact]
    public void AnchorsPivotsAndScalesPlaceARectangleAtAnyScreenSize()
    {
        var corner = Box("Corner", 200, 100, x: -20, y: -40).Rect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;
        var inset = Box("Inset", -40, -20).Rect;
        (inset.AnchorMin, inset.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        var canvas = Canvas(0, corner.Owner.With(inset.Owner));
        Scene.Place(new SceneObject("Level").At(5, 6, 7).Scaled(3).With(canvas));

        // The screen is 540 by 960 here and canvas units count half: the right edge is 540 - 10 =
        // 530 and the width 100, so x is 430. Level's position and scale have no effect.
        Assert.Equal(new Rect(430, 890, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(440, 895, 80, 40), inset.ScreenRect);

        Display.Resize(1080, 1920);
        corner.LocalScale = new Vector3(2);
        Assert.Equal(new Rect(700, 1700, 320, 160), inset.ScreenRect);

        inset.ScreenPosition = new Vector2(100, 200);
        Assert.Equal(new Vector2(100, 200), inset.ScreenRect.Center);
    }

    [GameFact]
    public void AColumnFitsItsParagraphsAndClosesGaps()
    {
        var (first, last) = (Box("First", 10, 100), Box("Last", 10, 100));
        var label = new Label { Text = "one two three four five six seven", FontSize = 40, FitsHeight = true };
        var layout = new ColumnLayout { Spacing = 10, Padding = new Vector2(20), StretchesChildren = true, FitsChildren = true };
        var column = Box("Column", 440, 0).With(layout).With(first, Box("Text", 0, 0).With(label), last);
        Canvas(0, column);

        Frames.Run();
        Assert.Equal(new Vector2(400, 100), label.Rect.Size);
        // Padding, children and gaps add up: 20 + 100 + 10 + 100 + 10 + 100 + 20. Later it is 20 +
        // 100 + 10 + 30 + 20 = 180.
        Assert.Equal(360, column.Rect.Size.Y);
        Assert.Equal(column.Rect.ScreenRect.Y + 10, last.Rect.ScreenRect.Y);

        first.Destroy();
        last.Add(new LayoutItem { PreferredHeight = 30 });
        Frames.Run();
        Assert.Equal(180, column.Rect.Size.Y);
    }

    [GameFact]
    public void ARowCentresItsActiveChildren()
    {
        SceneObject[] dots = [Box("A", 100, 60), Box("B", 100, 60).Inactive(), Box("C", 200, 20)];
        Canvas(0, Box("Row", 1000, 100).With(new RowLayout { Spacing = 40 }).With(dots));

        Frames.Run();

        // The inactive B takes neither width nor gap: 100 + 40 + 200 = 340 starts at -170, which
        // centres A at -120 and C at 70.
        Assert.Equal(new Vector3(-120, 0, 0), dots[0].Transform.LocalPosition);
        Assert.Equal(new Vector3(70, 0, 0), dots[2].Transform.LocalPosition);
    }
}
