/*
 * Builds the rotary telephone and wires it to the book. The dial has a fixed face, which carries
 * the needle, the collider, the telephone and both inputs, and a separate wheel, which carries the
 * digits and can turn without them. Both use the same centre and lean, so positions from OnDial
 * hold for either. The turn and tap inputs share one wheel, needle and digit list, while events
 * from the book and the telephone drive the handset and the turning hint.
 */
using PhoneLevel.Logic;
using PhoneLevel.View;

namespace Tarrowin.Content.Phoning;

/// <summary>A desk telephone. Its origin is on the desk under the dial, whose face leans towards the camera.</summary>
internal static class RotaryPhone
{
    /// <summary>
    /// Matches the slope of the body: its side rises from 0.57 to 1.6 over a run of 3.35, which is
    /// about 17 degrees.
    /// </summary>
    private const float Lean = -17;
    private const float DigitRadius = 1;
    private const float DigitHeight = 0.14f;

    // Clockwise from twelve o'clock.
    private const float StopBearing = 120;
    /// <summary>
    /// Digit 1 is at 75 and the stop at 120, so 1 travels 45 degrees. Each later digit sits 30
    /// further back: 2 travels 75, and 0, the tenth, travels 45 + 270 = 315.
    /// </summary>
    private const float FirstDigitBearing = 75;
    private const float DigitPitch = 30;

    private static readonly Vector3 DialCenter = new(0, 1.15f, 0);
    private static readonly Vector3 HandsetRest = new(-1.8f, 1.65f, 2.05f);

    public static SceneObject Build(Telephone telephone, PhoneBook book, Color color)
    {
        var (turn, tap) = (new TurnInput(), new TapInput { _telephone = telephone });
        // Wheel has to run before the inputs are set up, since it creates the digit list they are
        // given.
        var wheel = Wheel(color, out var digits).At(DialCenter).Turned(pitch: Lean);
        // The needle marks the stop and becomes a child of the face, so it stays put while the
        // wheel turns.
        var needle = new SceneObject("Needle").At(OnDial(StopBearing));
        foreach (var input in new DialInput[] { turn, tap })
            (input._center, input._needle, input._digitTransforms) = (wheel.Transform, needle.Transform, digits);
        (telephone._turnInput, telephone._tapInput) = (turn, tap);

        // Adds up to (-1.8, 2, 1.45) when raised: 0.35 higher than at rest and 0.6 nearer the
        // camera.
        var handset = new PhoneHandsetView
        {
            _raisedLocalPosition = HandsetRest + new Vector3(0, 0.35f, -0.6f),
            _raisedLocalRotation = new(35, 5, 9),
        };
        var hint = new TutorialHandForTurnView { _input = turn };
        // Turning a page reaches both the telephone and the handset, and so does opening the
        // correct page; the latter also reaches the hint.
        book._onPageChanged.Bind(telephone.PhoneBook_OnPageChanged);
        book._onPageChanged.Bind(handset.PhoneBook_OnPageChanged);
        book._onCorrectPageOpened.Bind(telephone.PhoneBook_OnCorrectPageOpened);
        book._onCorrectPageOpened.Bind(handset.PhoneBook_OnCorrectPageOpened);
        book._onCorrectPageOpened.Bind(hint.PhoneBook_OnCorrectPageOpened);
        telephone._onDigitDialed.Bind(hint.Telephone_OnDigitDialed);

        // One collider serves the telephone and both inputs, so that a press on the dial too points at an unread book.
        var face = Face().At(DialCenter).Turned(pitch: Lean)
            .With(needle)
            .WithCylinderCollider(1.5f, 0.3f)
            .With(telephone)
            .With(turn)
            .With(tap);
        return Prop("Telephone").With(
            Body(color).With(new TelephoneBody { _telephone = telephone }),
            face,
            wheel,
            Handset(color.Dark(0.16f)).At(HandsetRest).With(handset),
            PhoneDesk.HintHand("Turn hint", out hint._sprite).With(hint));
    }

    /// <summary>A little white handset, lying flat.</summary>
    public static SceneObject Emblem() =>
        new SceneObject("Emblem").With(new SpriteRenderer { Sprite = PhonePack.Picture("Handset") }).Turned(pitch: 90);

    /// <summary>
    /// Turns a clockwise bearing into a point in the dial's own plane: 0 gives (0, 0.14, 1), 90
    /// gives (1, 0.14, 0), and 75 gives about (0.97, 0.14, 0.26).
    /// </summary>
    private static Vector3 OnDial(float bearing) => Quaternion.Euler(0, bearing, 0) * new Vector3(0, DigitHeight, DigitRadius);

    private static SceneObject Body(Color color)
    {
        // The profile is drawn from the side, as depth and height. The yaw of -90 below turns its
        // first coordinate into z, so the low end faces the camera.
        var side = Outline.Polygon(
            (-1.75f, 0.1f), (2.45f, 0.1f), (2.45f, 1.6f, 0.45f), (1.6f, 1.6f, 0.5f), (-1.75f, 0.57f, 0.35f));
        // Two boxes make up the body's colliders. The second is 5 wide to take in the handset,
        // whose cups reach 1.8 + 0.62 = 2.42 to either side.
        return Prop("Body")
            .Piece(Slab(Outline.RoundedRect(3.85f, 4.45f, 0.5f), 0.26f, 0.1f), color.Dark(0.3f), at: (0, 0.13f, 0.35f))
            .Piece(Extrude(side, 3.6f, 0.24f), color, yaw: -90)
            .Pair(RoundedBox(0.3f, 0.6f, 0.9f, 0.14f), Palette.Paper, at: (0.85f, 1.7f, 2.05f))
            .Pair(Cylinder(0.13f, 0.14f), Palette.Paper, at: (1.35f, 0.72f, -1.25f), pitch: Lean)
            .WithBoxCollider((3.85f, 0.5f, 4.45f), at: (0, 0.25f, 0.35f))
            .WithBoxCollider((5, 2.2f, 0.9f), at: (0, 1.1f, 2.05f))
            .With(Prop("Cord").Piece(Tube(0.055f, [.. Coil()]).In(Detail.Low), color.Dark(0.2f)));
    }

    /// <summary>Hangs from the earpiece, and curls along the desk into the phone's side.</summary>
    private static IEnumerable<Xyz> Coil()
    {
        // Each step is a quarter turn, so 44 steps make 11 full loops, and the loop yields 45
        // points because it includes both ends.
        const int Steps = 44;
        yield return HandsetRest + new Vector3(0, 0.1f, 0);
        for (int i = 0; i <= Steps; i++)
        {
            float share = (float)i / Steps;
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2);
            // The cube makes the cord fall steeply at first and then level out: 1 at the start,
            // 0.125 halfway, 0 at the end. The lowest centre line is 0.22 - 0.15 = 0.07, more than
            // the cord's radius of 0.055, so it stays above the desk.
            float drop = MathF.Pow(1 - share, 3);
            // Bows the cord outwards, by 0.42 halfway and by nothing at either end.
            float bulge = 0.42f * MathF.Sin(share * MathF.PI);
            yield return (-2.15f - bulge + 0.15f * cos, 0.22f + drop + 0.15f * sin, 1.6f - 2.5f * share);
        }

        yield return (-1.7f, 0.35f, -1.1f);
    }

    /// <summary>Its origin is in the earpiece, where the cord hangs.</summary>
    private static SceneObject Handset(Color color)
    {
        const float Length = 3.6f;
        var cup = Lathe((0, -0.3f), (0.62f, -0.3f, 0.1f), (0.62f, 0.42f, 0.5f), (0, 0.42f));
        var bow = Tube(0.3f, (-Length / 2, 0.1f, 0), (-1.2f, 0.5f, 0), (0, 0.6f, 0), (1.2f, 0.5f, 0), (Length / 2, 0.1f, 0));
        var grip = Prop("Grip")
            .Piece(bow, color)
            .Pair(cup, color, at: (Length / 2, 0, 0))
            .Pair(Cylinder(0.66f, 0.2f, 0.08f), Palette.Paper, at: (Length / 2, -0.3f, 0))
            .Pair(Cylinder(0.36f, 0.06f), Palette.Slate, at: (Length / 2, -0.4f, 0));
        // Shifting the grip by half its length puts the origin in the left cup, so a rotation of
        // the handset pivots about the end where the cord hangs.
        return Prop("Handset").With(grip, at: (Length / 2, 0, 0));
    }

    /// <summary>
    /// The stop is moved outwards first and then turned to StopBearing, which brings it to the
    /// needle's bearing.
    /// </summary>
    private static SceneObject Face() => Prop("Dial")
        .Piece(Cylinder(1.5f, 0.14f, 0.06f).In(Detail.Fine), Palette.Steel)
        .Piece(Patch(Outline.Circle(1.4f)).In(Detail.Fine), Palette.Ink, at: (0, 0.08f, 0))
        .Piece(RoundedBox(0.15f, 0.16f, 0.78f, 0.07f).Moved(0.1f, 0.22f, 1.16f), Palette.Slate, yaw: StopBearing);

    private static SceneObject Wheel(Color color, out List<IntPhoneNumberPair> digits)
    {
        var wheel = Prop("Wheel");
        var disc = Outline.Circle(1.33f);
        digits = [];
        for (int i = 0; i < 10; i++)
        {
            // The first pass places 1 at bearing 75; the last has i = 9, so the digit is 10 % 10 =
            // 0 and the bearing 75 - 270 = -195, the same as 165. The list therefore runs 1 to 9,
            // then 0.
            var (place, digit, view) = (OnDial(FirstDigitBearing - i * DigitPitch), (i + 1) % 10, new PhoneNumberView());
            var label = new WorldLabel { Text = $"{digit}", FontSize = 35 };
            // The holes are cut before the disc becomes a slab below. Neighbouring centres are
            // about 0.52 apart and a hole is 0.456 wide, so a thin bridge remains between them.
            disc = disc.WithHole(Outline.Circle(0.228f), place.X, place.Z);
            wheel.With(new SceneObject($"Digit {digit}").With(label).With(view).At(place).Turned(pitch: 90));
            digits.Add(new IntPhoneNumberPair(digit, view));
        }

        return wheel
            .Piece(Slab(disc, 0.05f, 0), Palette.Paper, at: (0, 0.11f, 0))
            .Piece(Cylinder(0.58f, 0.14f, 0.06f), color, at: (0, 0.18f, 0))
            .With(Emblem(), at: (0, 0.27f, 0), scale: 0.62f);
    }
}
