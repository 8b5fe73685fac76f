/*
 * Assembles one complete desk and connects its parts through events. Build first creates the book,
 * telephone and finish controller, then passes them to the builders, which fill in their fields
 * and bind the handlers between book and phone. What remains is bound here: dialled digits go to
 * the finish controller and the screens, and the correct page goes to the screens. The phone
 * stands nearest the camera, with the book behind it.
 */
using PhoneLevel.Controller;
using PhoneLevel.Logic;
using PhoneLevel.View;
using Tarrowin.Content.Shell;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Phoning;

/// <summary>A whole level: the desk, the book and the phone, wired to each other. The desk's top is at y 0.</summary>
internal static class PhoneDesk
{
    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 80,
        Duration = 0,
        Life = (1, 1.5f),
        Spread = (15, 65),
        Speed = (5, 11),
        Gravity = 10,
        Drag = 1.5f,
        Size = (0.14f, 0.24f),
        Spin = (200, 500),
        Tumbles = true,
        Colors = [Palette.Grape, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Paper],
    };

    // The screens are the entry's, and so are no part of this template.
    private static UiController Screens => Scene.Get<UiController>();

    public static SceneObject Build(PhoneStyle style, Template dot, Template digit)
    {
        var (book, telephone, finish) = (new PhoneBook(), new Telephone(), new LevelFinishController());
        var confetti = new ParticleEmitter { Style = Confetti };
        var level = new SceneObject("Phone desk")
            .SeenBy(new LevelView(), from: (0, 19, -9.5f), lookingAt: (0, 0, 0), fieldOfView: 30, lightAngles: (60, 35, 0))
            .With(finish)
            .With(
                Desk(style),
                ContactBook.Build(book, style.Book).At(0, 0, 2.15f),
                RotaryPhone.Build(telephone, book, style.Phone).At(0, 0, -3.35f),
                SwipeHint(book),
                CallOverlay.Build(book, telephone, dot, digit),
                new SceneObject("Confetti").At(0, 2, -1).With(confetti).With(new ConfettiView { _particle = confetti }));

        // Read after ContactBook.Build has attached the book to its scene object.
        telephone._phoneBookTransform = book.Transform;
        telephone._onDigitDialed.Bind(finish.Telephone_OnDigitDialed);
        // The lambda looks the screens up when a digit is dialled. Binding the method directly
        // would evaluate Screens now, while the template is being built.
        telephone._onDigitDialed.Bind(dialed => Screens.Telephone_OnDigitDialed(dialed));
        book._onCorrectPageOpened.Bind(() => Screens.PhoneBook_OnCorrectPageOpened());
        return level;
    }

    /// <summary>A hand that faces the camera.</summary>
    public static SceneObject HintHand(string name, out SpriteRenderer sprite) =>
        new SceneObject(name).With(sprite = new SpriteRenderer { Sprite = Pictures.Hand }).Turned(pitch: 70).Scaled(0.62f);

    private static SceneObject SwipeHint(PhoneBook book)
    {
        // The hand strokes from x 1 to x -1.2. The book is centred on z 2.15 and 3 deep, so z 1 is
        // on its near part, which starts at 0.65.
        var hint = new TutorialHandView { _moveStartPosition = new(1, 1.4f, 1), _moveEndPosition = new(-1.2f, 1.4f, 1) };
        book._onBookOpened.Bind(hint.PhoneBook_OnCoverOpened);
        return HintHand("Swipe hint", out _).With(hint);
    }

    /// <summary>
    /// The planks and the clutter are joined before baking, so nothing on the desk can be added or
    /// moved separately afterwards.
    /// </summary>
    private static SceneObject Desk(PhoneStyle style) => Prop("Desk")
        .With(Floors.Planks(30, 30, style.Desk, plankWidth: 1.7f), yaw: 90)
        .With(style.Clutter())
        .Baked();
}
