using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Workstation
{
    /// <summary>A keyboard lying crooked on its pad, between a monitor and a mouse that stand square.</summary>
    public static SceneObject Build(float by)
    {
        var keyboard = Props.Keyboard(Palette.Grape).Misplaced(new BadKeyboard());
        return Prop("Workstation")
            .With(Props.Monitor(ScreenPicture.Trend), at: (0, 0, 1.9f), scale: 0.8f)
            .With(Props.DeskMat(5.2f, 2.3f, Palette.Ink), at: (-0.7f, 0, -0.7f))
            .With(keyboard, at: (-0.7f, Props.DeskMatHeight, -0.7f), yaw: by, scale: 1.08f)
            .With(Props.Mouse(), at: (2.7f, 0, -0.7f), scale: 1.15f);
    }
}
