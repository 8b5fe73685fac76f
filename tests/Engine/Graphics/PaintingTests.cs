/*
 * Aims decals at flat sheets and reads the painted pixels back. SubmitHit takes a place, a
 * direction and a pressure, and paints with the Decal settings of that moment. The sheets start
 * with one shared material, so the tests can tell whether paint reaches only the sheet that was
 * hit. A sheet is 2 units wide with 100 pixels across, so one unit is 50 pixels.
 */
using SkiaSharp;

namespace Tarrowin.Tests.Painting;

public class PaintingTests
{
    private static readonly Quaternion Down = Quaternion.Euler(90, 0, 0);

    private readonly Material _shared = new(Texture.Draw(100, 100, canvas => canvas.Clear(SKColors.White)));

    [GameFact]
    public void ADecalLandsUprightWhereItWasAimedOnThatObjectAloneAndIsReportedLater()
    {
        // The neighbour lies at the same height but out of reach, and the other sheet directly
        // below the one aimed at, where paint could leak through.
        var (sheet, neighbour, below) = (Sheet(new(5, 0, 0), yaw: 90), Sheet(new(8, 0, 0)), Sheet(new(5, -1, 0)));
        var painter = Scene.Create("Painter").Add<DecalPainter>();
        painter.Decal.Radius = 0.2f;
        // Only the top left quarter is red, so a decal that is turned or mirrored puts red in the
        // wrong place.
        painter.Decal.Texture = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="4" height="4" fill="red"/></svg>""");

        painter.SubmitHit(new(5.5f, 0, 0), Down, pressure: 1);
        painter.EndStroke();
        // Changing the texture after the first hit must not recolour that decal.
        painter.Decal.Texture = Texture.Draw(1, 1, canvas => canvas.Clear(SKColors.Blue));
        painter.SubmitHit(new(5, 0, 0), Down, pressure: 1);
        int notices = 0;
        // Subscribed after both hits and still told once, so the notice comes in a later frame and
        // covers both together.
        sheet.Get<PaintableTexture>().Modified += _ => notices++;
        Frames.Run(3);

        // The sheet is turned, so the world's +x is the top of its picture and +z is its left.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White],
            [PixelOf(sheet, 45, 30), PixelOf(sheet, 55, 30), PixelOf(sheet, 45, 20)]);
        // The decal reaches 0.2 * 50 = 10 pixels from the centre at column 50. Columns 42 to 57
        // stay just inside its edges.
        Assert.All(Enumerable.Range(42, 16), x => Assert.Equal(SKColors.Blue, PixelOf(sheet, x, 50)));
        Assert.Equal([SKColors.White, SKColors.White], [PixelOf(neighbour, 50, 50), PixelOf(below, 50, 50)]);
        Assert.Equal(1, notices);
    }

    [GameFact]
    public void APaleDecalLandsEvenlyAcrossTheTrianglesOfTheSheetAndOnlyWhereItsShapeIs()
    {
        var sheet = Sheet(new(5, 0, 0));
        var painter = Scene.Create("Painter").Add<DecalPainter>();
        painter.Decal.Radius = 0.5f;
        painter.Decal.Texture = Texture.Draw(1, 1, canvas => canvas.Clear(SKColors.Blue));
        painter.Decal.Shape = Texture.Draw(2, 1, canvas =>
        {
            // Fills only the left of two pixels; the other stays transparent and should keep paint
            // away.
            using var ink = new SKPaint { Color = SKColors.Black };
            canvas.DrawRect(0, 0, 1, 1, ink);
        });

        painter.SubmitHit(new(5, 0, 0), Down, pressure: 0.5f);

        // The footprint is the middle half of the picture; its middle column is where the shape's edge may be soft.
        int[] rows = [.. Enumerable.Range(27, 46)];
        // Collects the distinct colours of each half and puts the half without white first, so the
        // test need not know on which side the shape lands.
        var halves = new[] { Enumerable.Range(27, 20), Enumerable.Range(53, 20) }
            .Select(columns => columns.SelectMany(x => rows.Select(y => PixelOf(sheet, x, y))).Distinct().ToList())
            .OrderBy(colours => colours.Contains(SKColors.White))
            .ToList();
        // One single colour means that no pixel was painted twice where triangles meet.
        var paint = Assert.Single(halves[0]);
        Assert.Equal([SKColors.White], halves[1]);
        // Half pressure of blue over white leaves blue at 255 and red near 127, a difference of
        // about 128.
        Assert.InRange(paint.Blue - paint.Red, 120, 135);
    }

    private static SKColor PixelOf(SceneObject sheet, int x, int y) =>
        sheet.Get<Renderer>().SharedMaterial!.Texture!.Pixels.GetPixel(x, y);

    private SceneObject Sheet(Vector3 place, float yaw = 0) => Scene.Place(new SceneObject("Sheet").At(place).Turned(yaw: yaw)
        .With(new MeshRenderer { Mesh = Shapes.Patch(2, 2).Mesh, SharedMaterial = _shared })
        .With(new PaintableTexture()));
}
