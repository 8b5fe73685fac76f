using SkiaSharp;

namespace Tarrowin.Tests.Painting;

public class PaintingTests
{
    private static readonly Quaternion Down = Quaternion.Euler(90, 0, 0);

    private readonly Material _shared = new(Texture.Draw(100, 100, canvas => canvas.Clear(SKColors.White)));

    [GameFact]
    public void ADecalLandsUprightWhereItWasAimedOnThatObjectAloneAndIsReportedLater()
    {
        var (sheet, neighbour, below) = (Sheet(new(5, 0, 0), yaw: 90), Sheet(new(8, 0, 0)), Sheet(new(5, -1, 0)));
        var painter = Scene.Create("Painter").Add<DecalPainter>();
        painter.Decal.Radius = 0.2f;
        painter.Decal.Texture = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="4" height="4" fill="red"/></svg>""");

        painter.SubmitHit(new(5.5f, 0, 0), Down, pressure: 1);
        painter.EndStroke();
        painter.Decal.Texture = Texture.Draw(1, 1, canvas => canvas.Clear(SKColors.Blue));
        painter.SubmitHit(new(5, 0, 0), Down, pressure: 1);
        int notices = 0;
        sheet.Get<PaintableTexture>().Modified += _ => notices++;
        Frames.Run(3);

        // The sheet is turned, so the world's +x is the top of its picture and +z is its left.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White],
            [PixelOf(sheet, 45, 30), PixelOf(sheet, 55, 30), PixelOf(sheet, 45, 20)]);
        Assert.All(Enumerable.Range(42, 16), x => Assert.Equal(SKColors.Blue, PixelOf(sheet, x, 50)));
        Assert.Equal([SKColors.White, SKColors.White], [PixelOf(neighbour, 50, 50), PixelOf(below, 50, 50)]);
        Assert.Equal(1, notices);
    }

    private static SKColor PixelOf(SceneObject sheet, int x, int y) =>
        sheet.Get<Renderer>().SharedMaterial!.Texture!.Pixels.GetPixel(x, y);

    private SceneObject Sheet(Vector3 place, float yaw = 0) => Scene.Place(new SceneObject("Sheet").At(place).Turned(yaw: yaw)
        .With(new MeshRenderer { Mesh = Shapes.Patch(2, 2).Mesh, SharedMaterial = _shared })
        .With(new PaintableTexture()));
}
