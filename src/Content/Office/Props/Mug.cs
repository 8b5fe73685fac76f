/*
 * Builds a mug, a tea cup and a takeaway cup, mostly from turned profiles and cones stacked by
 * height. Mug makes the plain mug first and then lets the style add pieces to it. Drinks are flat
 * discs below the rim, with nothing modelled under them.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>1 x 1.1 x 1, and a handle that reaches x 0.9.</summary>
    public static SceneObject Mug(Color? color = null, MugStyle style = MugStyle.Plain)
    {
        var glaze = color ?? Palette.Grape;
        // The coffee lies 0.2 below the rim. Its radius, 0.42, is a little more than 0.5 - 0.09 =
        // 0.41, so its edge ends inside the wall.
        var mug = Prop("Mug")
            .Piece(Vessel(0.5f, 0.5f, 1.1f, 0.09f), glaze)
            .Piece(Ring(0.27f, 0.14f).Scaled(1, 1, 1.1f).In(Detail.Medium), glaze, at: (0.62f + 0.08f, 0.58f, 0), pitch: 90)
            .Piece(Patch(Outline.Circle(0.42f)), Palette.Coffee, at: (0, 0.9f, 0));
        // The stripes lie at 0.43 and 0.69, with a radius 0.005 over the wall's so that they show.
        // The heart on the front stands out 0.03, and the one on the coffee is lifted off its
        // surface. A value without its own case leaves the mug plain.
        return style switch
        {
            MugStyle.Striped => mug.Row(2, step: (0, 0.26f, 0), Band(0.505f, 0.12f), Palette.Paper, at: (0, 0.56f, 0)),
            MugStyle.Heart => mug
                .Piece(Extrude(Outline.Heart(0.44f), 0.1f), Palette.Paper, at: (0, 0.56f, -0.48f))
                .Piece(Patch(Outline.Heart(0.42f)), Palette.Wood.Light(), at: (0, 0.9f + PrintLift, 0)),
            _ => mug,
        };
    }

    /// <summary>A cup on a saucer, 1.5 x 0.8 x 1.5.</summary>
    public static SceneObject TeaCup(Color? color = null) => Prop("Tea cup")
        .Piece(Lathe((0, 0), (0.45f, 0), (0.8f, 0.17f, 0.02f), (0.76f, 0.21f, 0.02f), (0.4f, 0.08f), (0, 0.08f)), Palette.Paper)
        .Piece(Lathe((0, 0.08f), (0.46f, 0.08f, 0.35f), (0.55f, 0.8f, 0.035f), (0.48f, 0.8f, 0.035f), (0.45f, 0.6f)),
            color ?? Palette.Rose)
        .Piece(Patch(Outline.Circle(0.48f)), Palette.Cardboard.Dark(), at: (0, 0.66f, 0))
        .Piece(Ring(0.16f, 0.09f), color ?? Palette.Rose, at: (0.65f, 0.52f, 0), pitch: 90);

    /// <summary>A paper cup with a lid and a sleeve, 1 x 1.5 x 1.</summary>
    public static SceneObject TakeawayCup(Color? sleeve = null) => Prop("Takeaway cup")
        .Piece(Cone(0.33f, 1.3f, topRadius: 0.46f, rounding: 0.04f), Palette.Paper, at: (0, 0.65f, 0))
        .Piece(Cone(0.39f, 0.55f, topRadius: 0.445f, rounding: 0.02f), sleeve ?? Palette.Cardboard, at: (0, 0.66f, 0))
        .Piece(Lathe((0, 0), (0.51f, 0, 0.03f), (0.51f, 0.11f, 0.03f), (0.42f, 0.11f), (0.38f, 0.25f, 0.04f), (0, 0.23f)),
            Palette.Coffee, at: (0, 1.25f, 0))
        .Piece(Patch(0.2f, 0.07f, 0.035f), Palette.Ink, at: (0, 1.5f + PrintLift, -0.24f));

    /// <summary>A stripe painted round something cylindrical.</summary>
    private static Shape Band(float radius, float height) => Lathe((radius, -height / 2), (radius, height / 2)).In(Detail.High);
}
