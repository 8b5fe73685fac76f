/*
 * Builds the scenery that all sifting levels share, which FilterPack adds as their environment
 * template. The still life is turned by 180 degrees, so x and z inside it change sign: the wall at
 * z 8.6 ends up at -8.6, across from the camera at z 11.4, and the pen at -2.7 lands in front, at
 * 2.7.
 */
using Core.View;
using Tarrowin.Content.Shell;

namespace Tarrowin.Content.Sifting;

/// <summary>The counter under the jar, with its top at y 0. The camera looks along -z, so the props are turned about.</summary>
internal static class CountingRoom
{
    public static SceneObject Build() => new SceneObject("Counting room")
        .SeenBy(new CameraAndLightPlacer(), from: (0, 14.4f, 11.4f), lookingAt: (0, 2.85f, 0), fieldOfView: 35,
            lightAngles: (72, 160, 0))
        .With(Prop("Still life").Turned(yaw: 180)
            .With(Floors.Planks(22, 18, Palette.Aqua.Dark(0.06f), plankWidth: 1.8f))
            .With(Props.Wall(24, 14, Palette.Sun.Light(0.45f)), at: (0, 0, 8.6f))
            .With(Props.Binders(3, mix: 1), at: (-2.9f, 0, 7.4f), yaw: 8, scale: 0.8f)
            .With(Props.Plant(Palette.Paper), at: (3.1f, 0, 7), scale: 0.85f)
            .With(Props.Mug(Palette.Grape), at: (2.9f, 0, 3.8f), yaw: 150)
            .With(Props.PaperStack(0.3f), at: (-3.1f, 0, 4), yaw: 16, scale: 0.7f)
            .With(Props.Pen(), at: (1.4f, 0, -2.7f), yaw: 70)
            .With(Props.StickyNote(), at: (-1.6f, 0, -2.8f), yaw: -12)
            .Baked());
}
