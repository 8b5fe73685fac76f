/*
 * Builds a printer that pushes out a page on each loop of its running clip. The fresh page starts
 * inside the case and slides onto the pile, then the clip starts over. The loop event on the
 * indicator is bound to the material changer, which holds both pages' renderers and the list of
 * posters.
 */
using Helper;

namespace Tarrowin.Content.Plug;

internal static partial class Devices
{
    public static SceneObject Printer()
    {
        const float seconds = 1.3f;
        var lid = Prop("Lid").Piece(RoundedBox(4.7f, 0.5f, 2.9f, 0.22f).In(Detail.Medium), CableColor, at: (0, 2.5f, 0.7f));
        var light = Prop("Light")
            .Piece(RoundedBox(1.3f, 0.14f, 0.7f, 0.07f).In(Detail.Low), Materials.Plastic, at: (-1.2f, 2.8f, 0));
        // The page is 2.2 long and centred on z 0.5, so its near edge is at -0.6, still inside the
        // case, whose front is at -0.7. Its return to the start is thus hidden.
        var fresh = Page("Fresh page").At(0, 1.12f, 0.5f);
        var pile = Page("Pile").At(0, 1.06f, -1.75f);
        var changer = new PrinterMaterialChanger
        {
            TopRenderer = fresh.Get<Renderer>(),
            BottomRenderer = pile.Get<Renderer>(),
            texturesToSwitch = [.. Enum.GetValues<PosterPicture>().Select(picture => Artwork.Of(picture).Texture!)],
        };

        // The page waits 0.15 seconds, then moves by -2.25, from z 0.5 to -1.75, exactly over the
        // pile and 0.06 above it. It rests there for the last 0.2 seconds.
        var printer = Prop("Printer")
            .Piece(RoundedBox(4.6f, 2.4f, 2.8f, 0.35f).In(Detail.Medium), Palette.Paper, at: (0, 1.2f, 0.7f))
            .Piece(Panel(3, 0.6f, 0.2f), Palette.Ink, at: (0, 1.25f, -0.72f))
            .Piece(Slab(Outline.RoundedRect(2.7f, 2.5f, 0.3f), 0.16f).In(Detail.Medium), Palette.Steel, at: (0, 0.95f, -1.8f))
            .Piece(RoundedBox(3, 1.8f, 0.16f).In(Detail.Low), Palette.Slate, at: (0, 3.2f, 2.1f), pitch: 24)
            .Piece(Box(2.2f, 2.2f, 0.08f), Palette.Paper, at: (0, 3.55f, 2.08f), pitch: 24)
            .Row(2, step: (0.75f, 0, 0), Cylinder(0.24f, 0.2f).In(new Detail(3)), Palette.Paper, at: (1.2f, 2.8f, 0))
            .With(lid, light, fresh, pile)
            .With(changer)
            .With(Running(
                new Clip("Off", 1),
                new Clip("On", seconds)
                    .Move(fresh, Axis.Z, (0, 0), (0.15f, 0), (seconds - 0.2f, -2.25f), (seconds, -2.25f))
                    .Roll(lid, (0, 0), (seconds / 4, 1), (seconds * 3 / 4, -1), (seconds, 0)),
                new TriggerOnLoop()));

        var indicator = Lighting(light, Palette.Ink, Palette.Mint.Light(0.5f));
        // Keeps the change of pictures in time with the clip's loop, when the fresh page goes back
        // inside.
        indicator.oAnimationLoop.Bind(changer.Change);
        return AsDevice(printer, lid, indicator, width: 4.6f);

        static SceneObject Page(string name) => Prop(name).Piece(Patch(1.7f, 2.2f), Materials.Paint(Color.White)).WithoutShadow();
    }
}
