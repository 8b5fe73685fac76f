/*
 * Pairs the name of each thing to sort with a recipe that builds one. Kind ties a model builder to
 * a collider size, and Supply later puts the model under a body with a controller and adds a grip
 * for the finger. Sizes are full extents in x, y and z, written by hand beside the models, so a
 * reshaped model needs its size checked as well.
 */
namespace Tarrowin.Content.DeskSort;

/// <summary>The things to sort. Each has a colour of its own, stands on its origin, and fits a place of 1 by 1.5.</summary>
internal static class Supplies
{
    public static readonly (string Name, Func<SceneObject> Recipe)[] Kinds =
    [
        Kind("Stapler", () => Props.Stapler().Scaled(1.35f, 1.05f, 1), size: (0.6f, 0.7f, 1.5f)),
        Kind("Tape", () => Props.TapeRoll().Scaled(0.9f, 1.1f, 0.9f), size: (0.99f, 0.44f, 0.99f), isRound: true),
        Kind("Pencil", Pencil, size: (0.44f, 0.38f, 1.5f)),
        Kind("Eraser", Eraser, size: (0.76f, 0.38f, 1.3f)),
        Kind("Marker", Marker, size: (0.6f, 0.4f, 1.5f)),
        Kind("Calculator", Calculator, size: (0.94f, 0.26f, 1.36f)),
    ];

    /// <summary>
    /// The model builder runs inside the returned recipe, not here, so setting up Kinds builds
    /// nothing and each supply asks for a model of its own.
    /// </summary>
    private static (string, Func<SceneObject>) Kind(string name, Func<SceneObject> model, Xyz size, bool isRound = false) =>
        (name, () => Supply(name, model(), size, isRound));

    private static SceneObject Supply(string name, SceneObject model, Xyz size, bool isRound)
    {
        // The grip is on the layer that the desk's InputManager masks for. Its collider is lifted
        // by half its height to stand on the origin: the tape, 0.44 high, is centred at 0.22.
        var grip = new SceneObject("Grip").With(new SupplyInputController()).OnLayer(DeskSortPack.ClickableLayer);
        // A round supply takes its radius from X alone and Z is not read: the tape's 0.99 gives
        // 0.495.
        if (isRound)
            grip.WithCylinderCollider(size.X / 2, size.Y, at: (0, size.Y / 2, 0));
        else
            grip.WithBoxCollider(size, at: (0, size.Y / 2, 0));

        return new SceneObject(name)
            .WithBody(mass: 1)
            .With(new SupplyController { SupplyIcon = DeskSortPack.Picture(name) })
            .With(model, grip);
    }

    /// <summary>
    /// Lies along z with its parts end to end: the barrel, 0.8 long about -0.02, stops at 0.38,
    /// where the wooden cone, 0.3 long about 0.53, begins. Changing one length means moving its
    /// neighbours.
    /// </summary>
    private static SceneObject Pencil() => Prop("Pencil")
        .Piece(Extrude(Outline.Regular(6, 0.23f).Rounded(0.03f), 0.8f, 0.01f), Palette.Sun, at: (0, 0.2f, -0.02f), roll: 30)
        .Piece(Cone(0.2f, 0.3f, topRadius: 0.07f).In(Detail.Medium), Palette.Wood.Light(0.3f), at: (0, 0.2f, 0.53f), pitch: 90)
        .Piece(Cone(0.075f, 0.13f, topRadius: 0.015f).In(Detail.Low), Palette.Ink, at: (0, 0.2f, 0.72f), pitch: 90)
        .Piece(Cylinder(0.215f, 0.17f, 0.02f).In(Detail.Medium), Palette.Steel, at: (0, 0.2f, -0.48f), pitch: 90)
        .Piece(Cylinder(0.195f, 0.26f, 0.09f).In(Detail.Medium), Palette.Rose, at: (0, 0.2f, -0.64f), pitch: 90);

    /// <summary>
    /// The sleeve and its stripe are each slightly wider and higher than the piece beneath (0.72,
    /// 0.76, then 0.78 wide), or they would be buried in the rubber.
    /// </summary>
    private static SceneObject Eraser() => Prop("Eraser")
        .Piece(RoundedBox(0.72f, 0.35f, 1.3f, 0.13f), Palette.Rose, at: (0, 0.19f, 0))
        .Piece(RoundedBox(0.76f, 0.38f, 0.62f, 0.06f), Palette.Paper, at: (0, 0.19f, -0.16f))
        .Piece(RoundedBox(0.78f, 0.4f, 0.2f, 0.06f), Palette.Rose.Dark(0.22f), at: (0, 0.19f, -0.16f));

    private static SceneObject Marker() => Prop("Marker")
        .Piece(RoundedBox(0.6f, 0.4f, 1.02f, 0.16f), Palette.Mint, at: (0, 0.2f, -0.24f))
        .Piece(RoundedBox(0.28f, 0.42f, 0.52f, 0.06f), Palette.Paper, at: (0, 0.2f, -0.28f))
        .Piece(RoundedBox(0.42f, 0.3f, 0.36f, 0.08f), Palette.Ink, at: (0, 0.2f, 0.36f))
        .Piece(Slab(Outline.Polygon((-0.11f, 0), (0.11f, 0), (0.11f, 0.26f, 0.03f), (-0.11f, 0.16f, 0.03f)), 0.16f), Palette.Mint,
            at: (0, 0.2f, 0.5f));

    /// <summary>
    /// The display lies at 0.23, just over the body's top at 0.22, and the dark patch just under
    /// its base, turned to face down. On the same plane as the body they would flicker.
    /// </summary>
    private static SceneObject Calculator()
    {
        var calculator = Prop("Calculator")
            .Piece(RoundedBox(0.94f, 0.22f, 1.36f, 0.1f), Palette.Grape, at: (0, 0.11f, 0))
            .Piece(Patch(0.7f, 0.28f, 0.05f), Palette.Aqua.Light(0.4f), at: (0, 0.23f, 0.4f))
            .Piece(Patch(0.5f, 0.6f, 0.08f).Turned(roll: 180), Palette.Grape.Dark(0.2f), at: (0, -Props.PrintLift, 0));
        // Rows step towards -z, at 0.06, -0.19 and -0.44; the first, nearest the display, is the
        // coloured one.
        for (int row = 0; row < 3; row++)
        {
            calculator.Row(3, (0.26f, 0, 0), Slab(Outline.RoundedRect(0.19f, 0.18f, 0.04f), 0.07f, 0).In(Detail.Low),
                row == 0 ? Palette.Sun : Palette.Paper, at: (0, 0.24f, 0.06f - 0.25f * row));
        }

        return calculator;
    }
}
