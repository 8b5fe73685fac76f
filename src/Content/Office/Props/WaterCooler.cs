/*
 * Builds a water cooler as a cabinet with a recess, tray, taps and grille set against its front,
 * and a bottle standing neck down on top.
 */
namespace Tarrowin.Content.Office;

public static partial class Props
{
    /// <summary>3.6 x 13.4 x 3.6.</summary>
    public static SceneObject WaterCooler()
    {
        // Half the cabinet's depth of 3.4, towards -z. Whatever sits on the front is placed from
        // here, so the two must change together.
        const float front = -1.7f;
        var water = Palette.Sky.Light(0.25f);
        // Turned from a profile of radius, height and an optional rounding, starting at the neck.
        // Set at 8.8, its 4.6 brings the top to 13.4, and the steel collar covers where the neck
        // meets the cabinet.
        var bottle = Lathe((0, 0), (0.6f, 0), (0.6f, 0.4f), (1.55f, 0.9f, 0.6f), (1.55f, 4.6f, 0.7f), (0, 4.6f));
        return Prop("Water cooler")
            .Piece(RoundedBox(3.2f, 0.5f, 3.2f), Palette.Slate, at: (0, 0.25f, 0))
            .Piece(RoundedBox(3.4f, 8.4f, 3.4f, 0.5f), Palette.Paper, at: (0, 4.5f, 0))
            .Piece(Panel(2.3f, 2.9f, 0.35f), Palette.Slate, at: (0, 6.3f, front - PrintLift))
            .Piece(RoundedBox(2.4f, 0.35f, 1.1f), Palette.Steel, at: (0, 4.85f, front - 0.3f))
            .Piece(RoundedBox(0.5f, 0.6f, 0.7f), Palette.Coral, at: (-0.55f, 7, front - 0.2f))
            .Piece(RoundedBox(0.5f, 0.6f, 0.7f), Palette.Sky, at: (0.55f, 7, front - 0.2f))
            .Piece(Vessel(0.24f, 0.34f, 0.8f, 0.05f), Palette.Paper, at: (0.55f, 5.02f, front - 0.42f))
            .Row(3, step: (0, 0.45f, 0), Panel(1.9f, 0.16f, 0.08f), Palette.Steel, at: (0, 1.9f, front - PrintLift))
            .Piece(Cylinder(1.1f, 0.4f), Palette.Steel, at: (0, 8.8f, 0))
            .Piece(bottle, water, at: (0, 8.8f, 0))
            .Row(2, step: (0, 1.2f, 0), Cylinder(1.64f, 0.3f, 0.15f), water.Light(), at: (0, 11.4f, 0));
    }
}
