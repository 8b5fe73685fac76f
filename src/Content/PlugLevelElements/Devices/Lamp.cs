/*
 * Builds a lamp whose shade glows and whose rays pulse while it has power; the foot takes the
 * cable's colour.
 */
namespace Tarrowin.Content.Plug;

internal static partial class Devices
{
    public static SceneObject Lamp()
    {
        const float top = 5.2f;
        var foot = Prop("Foot").Piece(
            Lathe((0, 0), (1.5f, 0, 0.1f), (1.5f, 0.4f, 0.25f), (0.4f, 0.8f, 0.4f), (0.8f, 1.7f, 0.6f), (0.25f, 2.8f), (0, 4)),
            CableColor);
        // The profile ends on the point it began with, giving a thin wall open above and below.
        // The shade's lower rim is at 5.2 - 1.9 = 3.3, so it hides the tip of the foot at 4.
        var shade = Prop("Shade")
            .Piece(Lathe((1.8f, 0), (1.9f, 0), (1.15f, 1.9f), (1.05f, 1.9f), (1.8f, 0)), Materials.Plastic,
                at: (0, top - 1.9f, 0))
            .Piece(Sphere(0.6f).In(Detail.Medium), Materials.Plastic, at: (0, top - 0.6f, 0))
            .Piece(Ring(1.12f, 0.2f).In(Detail.Medium), Materials.Paint(Palette.Paper), at: (0, top, 0))
            .Piece(Ring(1.86f, 0.2f), Materials.Paint(Palette.Paper), at: (0, top - 1.9f, 0));
        var rays = Prop("Rays")
            .Around(10, Patch(0.26f, 0.7f, 0.13f).Moved(0, 0, 2.6f).In(Detail.Low), Materials.Glow(Palette.Sun))
            .WithoutShadow().At(0, top - 1.2f, 0).Turned(pitch: -30);

        // Off shrinks the rays to nothing. On begins and ends at scale 1, so the pulse repeats
        // without a step.
        var lamp = Prop("Lamp").With(foot, shade, rays).With(Running(
            new Clip("Off", 1).Scale(rays, (0, 0)),
            new Clip("On", 1.2f).Scale(rays, (0, 1), (0.6f, 1.12f), (1.2f, 1))));
        return AsDevice(lamp, foot, Lighting(shade, Palette.Slate.Light(0.3f), Palette.Sun.Light(0.4f)), width: 2.6f);
    }
}
