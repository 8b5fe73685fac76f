/*
 * Builds a computer whose screen shows a picture when powered; the casing takes the cable's
 * colour, and AsDevice adds the switch and the collider.
 */
namespace Tarrowin.Content.Plug;

internal static partial class Devices
{
    public static SceneObject Computer()
    {
        const float lean = 24;
        var dark = Materials.Paint(Palette.Ink);
        var screen = Prop("Screen").Piece(Panel(4.3f, 2.9f, 0.14f), dark, at: (0, 0.1f, -0.22f));
        var casing = Prop("Casing").Piece(Extrude(Outline.RoundedRect(4.9f, 3.7f, 0.36f), 0.4f, 0.14f), CableColor).With(screen);
        var computer = Prop("Computer")
            .Piece(Slab(Outline.RoundedRect(2.4f, 1.6f, 0.5f), 0.2f).In(Detail.Medium), Palette.Steel, at: (0, 0.1f, 0.9f))
            .Piece(RoundedBox(0.8f, 2.6f, 0.26f).In(Detail.Low), Palette.Steel, at: (0, 1.4f, 1.2f))
            .With(casing, at: (0, 2.9f, 0.9f), pitch: lean)
            .With(Props.Keyboard(), at: (0, 0.28f, -1), scale: 0.95f);

        // The screen is built with the same dark material that serves as OffMaterial, so it looks
        // switched off from the start.
        var indicator = new MaterialSwitchable
        {
            IndicatorRenderer = screen.Get<Renderer>(),
            OffMaterial = dark,
            OnMaterial = Artwork.Of(ScreenPicture.Bars),
        };
        return AsDevice(computer, casing, indicator, width: 4.4f);
    }
}
