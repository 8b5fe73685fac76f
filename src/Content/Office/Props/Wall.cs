namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>Brighter than the palette's aqua, because an upright face gets less of the sun.</summary>
    private static readonly Color WallPaint = Color.Hex(0xBDFBF0);

    /// <summary>
    /// A wall with skirting and panelling to a third of its height. Its face is at z 0 and its thickness lies behind that.
    /// It casts no shadow, so a room is lit wherever the sun stands.
    /// </summary>
    public static SceneObject Wall(float width = 60, float height = 28, Color? color = null, float thickness = 1)
    {
        var paint = color ?? WallPaint;
        float rail = Math.Min(height / 3, 9), skirting = Math.Min(height / 8, 1.3f), trim = skirting / 4;
        int boards = Math.Max(1, (int)(width / (rail / 3)));
        return Prop("Wall")
            .Piece(RoundedBox(width, skirting, 2 * trim), Palette.Paper, at: (0, skirting / 2, 0))
            .Piece(RoundedBox(width, skirting * 0.4f, 2 * trim), Palette.Paper, at: (0, rail, 0))
            .Row(boards, step: (width / boards, 0, 0), Panel(trim * 0.4f, rail), paint.Dark(0.2f), at: (0, rail / 2, -PrintLift))
            .Piece(Box(width, rail, thickness), paint.Dark(0.12f), at: (0, rail / 2, thickness / 2))
            .Piece(Box(width, height - rail, thickness), paint, at: (0, (height + rail) / 2, thickness / 2))
            .MadeOf(Materials.Matte)
            .WithoutShadow();
    }
}
