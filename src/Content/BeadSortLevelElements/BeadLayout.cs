/*
 * Holds the six bead levels as plain numbers, which BeadLevel turns into scene objects. A pot is
 * known by its index, so the order of the pots decides which beads belong to which. The order of
 * the trays counts too, since the magnet starts at the depth of the last one.
 */
namespace Tarrowin.Content.BeadSort;

/// <summary>Where a level's trays and pots stand, as the player sees them: x to the right, y away from the camera.</summary>
/// <param name="BeadsOfEachColor">In each tray.</param>
internal sealed record BeadLayout(int BeadsOfEachColor, Rect[] Trays, (Color Color, Vector2 Place)[] Pots)
{
    private static readonly Color Berry = Palette.Coral;
    private static readonly Color Ocean = Palette.Sky.Dark(0.08f);
    private static readonly Color Lemon = Palette.Sun;
    private static readonly Color Frog = Palette.Mint;
    private static readonly Color Plum = Palette.Grape.Dark(0.2f);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above this
    /// array.
    /// </summary>
    public static readonly BeadLayout[] All =
    [
        new(30, [Tray(0, -1.6f, 4.6f, 3.6f)], [(Berry, new(-1.7f, 3.2f)), (Ocean, new(1.7f, 3.2f))]),
        new(26, [Tray(0, -1.6f, 5.6f, 3.8f)], Row(3.2f, 2.5f, Lemon, Plum, Frog)),
        new(15, [Tray(-1.8f, -1.5f, 2.8f, 4), Tray(1.8f, -1.5f, 2.8f, 4)], Row(3.4f, 2.5f, Ocean, Berry, Lemon)),
        new(34, [Tray(-1.3f, 0.3f, 3.8f, 6.6f)], [(Frog, new(2.5f, 3.3f)), (Berry, new(2.5f, 0.3f)), (Plum, new(2.5f, -2.7f))]),
        new(18, [Tray(0, 3.9f, 5.6f, 2.2f), Tray(0, -3, 5.6f, 2.2f)], Row(0.7f, 2.5f, Lemon, Ocean, Berry)),
        new(35, [Tray(0, -1.5f, 6.4f, 4.4f)], Row(3.5f, 2.14f, Berry, Lemon, Frog, Plum)),
    ];

    private static Rect Tray(float x, float y, float width, float depth) => new(x - width / 2, y - depth / 2, width, depth);

    /// <summary>
    /// Centres the pots on x 0: three at 2.5 stand at -2.5, 0 and 2.5. Dividing by 2f keeps the
    /// half step, so four at 2.14 start at -3.21.
    /// </summary>
    private static (Color, Vector2)[] Row(float y, float spacing, params Color[] colors) =>
        [.. colors.Select((color, i) => (color, new Vector2((i - (colors.Length - 1) / 2f) * spacing, y)))];
}
