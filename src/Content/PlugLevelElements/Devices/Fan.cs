/*
 * Builds a fan that sweeps from side to side and spins its blades while it has power; the blades
 * take the cable's colour and a small light shows the state.
 */
namespace Tarrowin.Content.Plug;

internal static partial class Devices
{
    public static SceneObject Fan()
    {
        const float radius = 2.05f, seconds = 3;
        var blade = Slab(Outline.RoundedRect(1.15f, 1.6f, 0.55f), 0.1f, 0).Turned(roll: 16).Moved(0, 0, 1.05f);
        var blades = Prop("Blades")
            .Around(4, blade.In(Detail.Medium), CableColor)
            .Piece(Dome(0.48f).In(Detail.Medium), Palette.Paper, at: (0, 0.1f, 0));
        var head = Prop("Head")
            .Piece(Ring(radius, 0.24f), Palette.Paper)
            .Around(8, Box(0.08f, 0.08f, radius).Moved(0, -0.3f, radius / 2).Turned(pitch: -7), Palette.Paper)
            .Piece(Cylinder(0.65f, 1.1f, 0.3f).In(new Detail(3)), Palette.Paper, at: (0, -0.9f, 0))
            .With(blades);
        // The neck is a joint of its own, so the sweep turns about an upright axis although the
        // head below it is pitched by -55.
        var neck = new SceneObject("Neck").At(0, 3.7f, 0.6f).With(head, at: (0, 0.2f, -0.3f), pitch: -55);
        var light = Prop("Light").Piece(Dome(0.26f).In(Detail.Medium), Materials.Plastic, at: (0, 0.45f, -0.95f));

        // The blades make six whole turns in 3 seconds and the neck ends at 0 where it began, so
        // the loop has no jump. Linear easing keeps the spin even across the seam.
        var fan = Prop("Fan")
            .Piece(Cylinder(1.5f, 0.5f, 0.22f), Palette.Paper, at: (0, 0.25f, 0))
            .Piece(Cylinder(0.24f, 3.2f, 0).In(new Detail(3)), Palette.Steel, at: (0, 1.9f, 0.7f))
            .With(neck, light)
            .With(Running(
                new Clip("Off", 1),
                new Clip("On", seconds)
                    .Yaw(neck, (0, 0), (seconds / 4, 22), (seconds * 3 / 4, -22), (seconds, 0))
                    .Yaw(blades, (0, 0), (seconds, 6 * 360)).Eased(Ease.Linear)));
        return AsDevice(fan, blades, Lighting(light, Palette.Ink, Palette.Mint), width: 2.8f);
    }
}
