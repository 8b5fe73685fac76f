using Core.View;
using Tarrowin.Content.Shell;

namespace Tarrowin.Content.Sifting;

/// <summary>The desk under the jar, with its top at y 0. The camera looks along -z, so the props are turned about.</summary>
internal static class CountingRoom
{
    public static SceneObject Build() => new SceneObject("Counting room")
        .SeenBy(new CameraAndLightPlacer(), from: (0, 14.4f, 11.4f), lookingAt: (0, 2.85f, 0), fieldOfView: 35, lightAngles: (72, 160, 0))
        .With(Prop("Still life").Turned(yaw: 180)
            .With(Props.Desk(22, 15), at: (0, -Props.DeskHeight - Props.DeskMatHeight, 1.2f))
            .With(Props.DeskMat(5.4f, 4.4f, Palette.Slate).WithoutShadow(), at: (0, -Props.DeskMatHeight, 0.2f))
            .With(Props.Wall(40, 30, Palette.Sky.Light(0.55f)), at: (0, -Props.DeskHeight, 8.6f))
            .With(Props.Binders(3, mix: 1), at: (-2.9f, -Props.DeskMatHeight, 7.4f), yaw: 8, scale: 0.8f)
            .With(Props.Plant(Palette.Paper), at: (3.1f, -Props.DeskMatHeight, 7), scale: 0.85f)
            .With(Props.Mug(Palette.Grape), at: (2.9f, -Props.DeskMatHeight, 3.8f), yaw: 150)
            .With(Props.PaperStack(0.3f), at: (-3.1f, -Props.DeskMatHeight, 4), yaw: 16, scale: 0.7f)
            .With(Props.Pen(), at: (1.4f, -Props.DeskMatHeight, -2.7f), yaw: 70)
            .With(Props.StickyNote(), at: (-1.6f, -Props.DeskMatHeight, -2.8f), yaw: -12)
            .Baked());
}
