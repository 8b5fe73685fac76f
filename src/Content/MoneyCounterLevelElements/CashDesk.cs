/*
 * Builds the scenery of the cash desk and the places where rolls and envelopes appear. Build makes
 * the colliders, the still life and the counting machine, while Spots fills a BankrollGenerator's
 * two position arrays and attaches it to their parent. The still life is laid out with z up the
 * screen and then turned half round, but the spots are given directly in desk space, where up is
 * -z. MiddleX and Top tie the two together, so a change to either moves both.
 */
using MoneyCounterLevel;

namespace Tarrowin.Content.MoneyCounter;

/// <summary>A cashier's desk with a green baize: the machine at the top, the rolls in the middle, the envelopes below.</summary>
internal static class CashDesk
{
    private const float Top = 3.6f;
    private const float MiddleX = -0.17f;
    private const float BaizeThickness = 0.04f;
    private const float BaizeZ = -2.75f;
    private const float BaizeCorner = 0.2f;
    /// <summary>
    /// The covered rectangle is measured from the middle of the planks, so this is taken off
    /// BaizeZ: -2.75 + 1.5 puts its middle at -1.25.
    /// </summary>
    private const float PlanksZ = -1.5f;

    /// <summary>Low, so that a roll let go on one envelope is out of reach of its neighbour.</summary>
    private const float DragHeight = Top + 0.15f;

    private static readonly Color Baize = Color.Hex(0x1F7F86);
    private static readonly Vector2 BaizeSize = new(3.9f, 6);

    /// <summary>The baize's footprint on the planks, kept clear of its round corners.</summary>
    private static readonly Rect UnderBaize = new(
        -BaizeSize.X / 2 + BaizeCorner, BaizeZ - PlanksZ - BaizeSize.Y / 2 + BaizeCorner,
        BaizeSize.X - 2 * BaizeCorner, BaizeSize.Y - 2 * BaizeCorner);

    /// <summary>
    /// The half turns reverse x and z: the baize's middle at z -2.75 ends up at 2.75, so that it
    /// reaches under the rolls and envelopes. The desk's collider ends exactly at Top, level with
    /// the baize.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Cash desk")
        .WithBoxCollider((12, 1, 14), at: (0, Top - 0.5f, 2))
        .With(new SceneObject("Drag surface").WithBoxCollider((30, 0.1f, 30), at: (0, DragHeight, 0), trigger: true)
            .OnLayer(Layers.Unpickable))
        .With(StillLife(), at: (MiddleX, Top, 0), yaw: 180)
        .With(CountingMachine.Build(), at: (MiddleX + 0.08f, Top, 1.2f), yaw: 180);

    public static SceneObject Spots(BankrollGenerator generator)
    {
        // A roll's origin is in its middle, so it is lifted by half its thickness, to 3.71. An
        // envelope's is at its underside, so its spots stay at Top.
        const float rollHeight = Top + Banknotes.RollThickness / 2;
        SceneObject[] rolls = [Spot(1.03f, rollHeight, 2.95f), Spot(0, rollHeight, 2.88f), Spot(-1.03f, rollHeight, 2.95f)];
        SceneObject[] envelopes = [Spot(0.98f, Top, 4.1f), Spot(0, Top, 4.1f), Spot(-0.98f, Top, 4.1f)];
        // Both arrays run from the player's left to right, which is from high x to low.
        generator.bankrollPosition = Array.ConvertAll(rolls, spot => spot.Transform);
        generator.envelopePosition = Array.ConvertAll(envelopes, spot => spot.Transform);
        return new SceneObject("Spots").With(rolls).With(envelopes).With(generator);

        static SceneObject Spot(float x, float y, float z) => new SceneObject("Spot").At(MiddleX + x, y, z);
    }

    /// <summary>Laid out as the player sees it: x to the right, z up the screen.</summary>
    private static SceneObject StillLife() => Prop("Still life")
        .With(Floors.Planks(9, 11, Palette.Wood.Dark(0.08f), 0.9f, covered: UnderBaize), at: (0, -BaizeThickness, PlanksZ))
        .With(Prop("Baize")
            .Piece(Slab(Outline.RoundedRect(BaizeSize.X, BaizeSize.Y, BaizeCorner), BaizeThickness), Baize,
                at: (0, -BaizeThickness / 2, BaizeZ))
            .Row(19, (0.2f, 0, 0), Patch(0.11f, 0.02f), Baize.Light(0.4f), at: (0, Props.PrintLift, 0.14f))
            .MadeOf(Materials.Matte))
        .With(Prop("Odds and ends")
            .With(Coins(5), at: (0.5f, 0, -2.15f))
            .With(Coins(3), at: (0.88f, 0, -2.08f))
            .With(Coins(1), at: (1.24f, 0, -2.22f))
            .With(Props.Pen(), at: (0.45f, 0, -4.98f), yaw: 84, scale: 0.6f)
            .With(Props.Mug(Palette.Coral), at: (-0.95f, -BaizeThickness, 0.58f), yaw: -25, scale: 0.55f)
            .With(Props.Succulent(), at: (1, -BaizeThickness, 0.55f), scale: 0.42f)
            .With(Props.StickyNote(Palette.Rose), at: (0.15f, -BaizeThickness, 0.58f), yaw: 12, scale: 0.6f)
            .Baked());

    private static SceneObject Coins(int count)
    {
        const float thickness = 0.05f;
        var pile = Prop("Coins");
        for (int i = 0; i < count; i++)
        {
            // The top coin stays centred, because the star on it is placed at x 0; those beneath
            // are shifted a little.
            float x = i == count - 1 ? 0 : (Scatter.At(i, count) - 0.5f) * 0.05f;
            pile.Piece(Cylinder(0.16f, thickness).In(Detail.Medium), Materials.Metal(Palette.Sun),
                at: (x, (i + 0.5f) * thickness, 0));
        }

        // Five coins of 0.05 reach 0.25, so their star lies at 0.253, just clear of the metal.
        return pile.Piece(Patch(Outline.Star(0.11f, 0.05f)), Palette.Tangerine, at: (0, count * thickness + 0.003f, 0));
    }
}
