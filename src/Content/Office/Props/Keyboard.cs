/*
 * Builds a keyboard from a flat deck and four rows of keys. Key makes a cap some keys wide, and
 * Place turns a column and row into a position, so the layout is written in key widths.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>4.4 x 0.35 x 1.75.</summary>
    public static SceneObject Keyboard(Color? color = null)
    {
        const float pitch = 0.37f, deck = 0.2f;
        Shape Key(float keysWide) => Moulded(
            Outline.RoundedRect(keysWide * pitch - 0.04f, pitch - 0.04f, 0.06f), (0, 0), (-0.035f, 0.14f)).In(new Detail(1));
        // Columns count from the middle and row 0 lies furthest towards +z. Rows are centred on
        // their place: ten keys at 0.5 fill columns -4 to 5, beside the coral key at -5.
        Vector3 Place(float column, int row) => new(column * pitch, deck, (1.5f - row) * pitch);

        return Prop("Keyboard")
            .Piece(Slab(Outline.RoundedRect(4.4f, 1.75f, 0.22f), deck), color ?? Palette.Steel, at: (0, deck / 2, 0))
            .Piece(Key(1), Palette.Coral, at: Place(-5, 0))
            .Row(10, step: (pitch, 0, 0), Key(1), Palette.Paper, at: Place(0.5f, 0))
            .Row(9, step: (pitch, 0, 0), Key(1), Palette.Paper, at: Place(-1, 1))
            .Piece(Key(2), Palette.Mint, at: Place(4.5f, 1))
            .Row(8, step: (pitch, 0, 0), Key(1), Palette.Paper, at: Place(0, 2))
            .Pair(Key(1.5f), Palette.Sky.Light(), at: Place(4.75f, 2))
            .Piece(Key(5), Palette.Paper, at: Place(0, 3))
            .Pair(Key(1.5f), Palette.Paper, at: Place(3.25f, 3))
            .Pair(Key(1.5f), Palette.Paper, at: Place(4.75f, 3));
    }
}
