/*
 * Builds a radio that thumps to a beat under swaying notes while it has power; the cabinet takes
 * the cable's colour and the dial lights up.
 */
namespace Tarrowin.Content.Plug;

internal static partial class Devices
{
    public static SceneObject Radio()
    {
        // The front is the z of the cabinet's face. The box is centred on z 0 and -2 * front = 1.7
        // deep, so the face falls at -0.85, and the parts on it are placed relative to that.
        const float beat = 0.5f, front = -0.85f;
        var dial = Prop("Dial").Piece(Panel(1.5f, 0.8f, 0.16f), Materials.Plastic, at: (1.15f, 2.1f, front - 0.02f));
        var cabinet = Prop("Cabinet")
            .Piece(RoundedBox(4.6f, 3, -2 * front, 0.4f).In(Detail.Medium), CableColor, at: (0, 1.5f, 0))
            .Piece(Washer(1.05f, 0.85f, 0.24f).In(Detail.Medium), Palette.Paper, at: (-1, 1.5f, front), pitch: 90)
            .Piece(Panel(Outline.Circle(0.9f)), Palette.Ink, at: (-1, 1.5f, front - 0.02f))
            .Piece(Dome(0.34f).In(new Detail(3)), Palette.Slate, at: (-1, 1.5f, front), pitch: -90)
            .Row(2, step: (0.85f, 0, 0), Cylinder(0.3f, 0.3f).Turned(pitch: 90).In(new Detail(3)), Palette.Paper,
                at: (1.15f, 1, front))
            .Piece(Wire(0.14f, 0.4f, (-1.4f, 2.9f, 0), (-1.4f, 3.8f, 0), (1.4f, 3.8f, 0), (1.4f, 2.9f, 0)).In(Detail.Low),
                Palette.Paper)
            .With(dial);
        // The two notes are baked into one before they are placed, so the clips scale and roll
        // them as a pair.
        var notes = Prop("Notes").With(Note(), at: (-1.7f, 0, 0), roll: 14).With(Note(), at: (1.5f, 0.4f, 0), roll: -14)
            .Baked().At(0, 4.4f, 0.1f).Turned(pitch: 45);

        // One loop lasts two beats, or 1 second. The cabinet swells to 1.08 a tenth of a second
        // into each beat, and the notes swing over on one beat and back on the next. Both end as
        // they began; Off hides the notes by scaling them to 0.
        var radio = Prop("Radio").With(cabinet, at: (0, 0.3f, -0.75f), pitch: 22).With(notes).With(Running(
            new Clip("Off", 1).Scale(notes, (0, 0)),
            new Clip("On", 2 * beat)
                .Scale(cabinet, (0, 1), (0.1f, 1.08f), (beat, 1), (beat + 0.1f, 1.08f), (2 * beat, 1))
                .Roll(notes, (0, -10), (beat, 10), (2 * beat, -10))));
        return AsDevice(radio, cabinet, Lighting(dial, Palette.Ink, Palette.Sun.Light(0.3f)), width: 4.4f);

        static SceneObject Note() => Prop("Note")
            .Piece(Panel(Outline.Circle(0.34f)), Palette.Ink)
            .Piece(Panel(0.15f, 1.2f), Palette.Ink, at: (0.26f, 0.6f, 0))
            .Piece(Panel(0.62f, 0.26f, 0.1f), Palette.Ink, at: (0.5f, 1.05f, 0), roll: -24);
    }
}
