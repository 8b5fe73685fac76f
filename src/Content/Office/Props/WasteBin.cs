/*
 * Builds a tapering bin with slats round it and, when filled, a raised floor with paper balls on
 * it, so that nothing has to be modelled further down.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>3 x 3.4 x 3.</summary>
    public static SceneObject WasteBin(Color? color = null, bool filled = true)
    {
        var paint = color ?? Palette.Slate;
        // The slats lean by 5.5 degrees to follow the side, which widens by 0.32 over a height of
        // 3.3.
        var bin = Prop("Waste bin")
            .Piece(Vessel(1.1f, 1.42f, 3.3f, 0.1f), paint)
            .Piece(Washer(1.52f, 1.28f, 0.24f), paint.Light(), at: (0, 3.28f, 0))
            .Around(12, Panel(0.16f, 2, 0.08f).Turned(pitch: -5.5f).Moved(0, 0, -1.27f).In(Detail.Low), paint.Dark(),
                at: (0, 1.6f, 0));
        if (!filled)
            return bin;

        // At this height the inside is about 1.22 in radius, so the disc's edge sinks into the
        // side and leaves no gap.
        return bin
            .Piece(Patch(Outline.Circle(1.25f)), Palette.Steel, at: (0, 2.3f, 0))
            .With(PaperBall(), at: (-0.5f, 2.4f, -0.3f))
            .With(PaperBall(Palette.Sun.Light()), at: (0.58f, 2.35f, -0.25f), yaw: 70)
            .With(PaperBall(), at: (0.05f, 2.65f, 0.55f), yaw: 150)
            .Baked();
    }

    /// <summary>A crumpled sheet, about 1.1 across.</summary>
    public static SceneObject PaperBall(Color? color = null) => Prop("Paper ball")
        .Piece(Sphere(0.52f).Crumpled(0.065f).In(new Detail(3)), color ?? Palette.Paper, at: (0, 0.54f, 0), pitch: 70);
}
