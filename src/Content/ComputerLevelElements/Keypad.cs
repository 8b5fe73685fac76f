/*
 * Builds the keypad and connects it to the Computer it is given. Build lays the digit keys out in
 * two rows of three, with Enter in a third row nearest the player. Each digit key binds its click
 * to the computer and adds itself to the computer's list, while Enter only binds. Key makes the
 * shape and the collider for both kinds.
 */
using ComputerLevel.Logic;

namespace Tarrowin.Content.Computing;

/// <summary>Six digit keys and a wide Enter key, on a tray with a cable.</summary>
internal static class Keypad
{
    /// <summary>
    /// From one key's centre to the next, which leaves a gap of 0.25 between keys of 1.9.
    /// </summary>
    private const float Pitch = 2.15f;
    private const float KeySize = 1.9f;
    private const float KeyHeight = 0.8f;
    private const float TrayHeight = 0.55f;

    public static SceneObject Build(Computer computer, DeskStyle style)
    {
        var keypad = Prop("Keypad")
            .Piece(Slab(Outline.RoundedRect(7.3f, 7.2f, 0.8f), TrayHeight, 0.2f), style.Casing, at: (0, TrayHeight / 2, 0))
            .Piece(Patch(6.6f, 6.5f, 0.5f), Palette.Slate.Dark(0.25f), at: (0, TrayHeight + Props.PrintLift, 0))
            .Piece(Tube(0.09f, (2, 0.12f, 3.5f), (2.7f, 0.1f, 4.3f), (2.3f, 0.1f, 5.2f), (2.6f, 0.1f, 7)).In(Detail.Low),
                Palette.Slate);

        // Fills the far row first, from left to right: key 0 goes to x -2.15, z 2.15 and key 5 to
        // x 2.15, z 0. The computer's list gets the same order. The count of six matches the
        // digits given with each question.
        for (int i = 0; i < 6; i++)
            keypad.With(DigitKey(computer, style.Keys), at: ((i % 3 - 1) * Pitch, TrayHeight, (1 - i / 3) * Pitch));
        return keypad.With(EnterKey(computer), at: (0, TrayHeight, -Pitch));
    }

    private static SceneObject DigitKey(Computer computer, Color color)
    {
        var button = new DigitButton { _digitText = new WorldLabel { FontSize = 140, Color = Palette.Ink } };
        button._onDigitClicked.Bind(computer.OnDigitButtonClicked);
        computer._digitButtons.Add(button);
        return Key("Digit", KeySize, color, button)
            .With(new SceneObject("Label").With(button._digitText).At(0, KeyHeight + 0.03f, 0).Turned(pitch: 90));
    }

    private static SceneObject EnterKey(Computer computer)
    {
        var button = new BaseComputerButton();
        button._onMouseClick.Bind(computer.OnEnterButtonClicked);
        var arrow = Outline.Polygon(
            (-1.1f, -0.1f, 0.05f), (-0.4f, -0.6f, 0.05f), (-0.4f, -0.27f), (1, -0.27f, 0.3f), (1, 0.55f, 0.1f),
                (0.66f, 0.55f, 0.1f),
            (0.66f, 0.07f, 0.08f), (-0.4f, 0.07f), (-0.4f, 0.4f, 0.05f));
        // As wide as three keys with their gaps: 1.9 + 2 × 2.15 = 6.2, so its edges line up with
        // the digits above.
        return Key("Enter", KeySize + 2 * Pitch, Palette.Mint, button)
            .Piece(Patch(arrow), Palette.Paper, at: (0, KeyHeight + 0.02f, 0));
    }

    /// <summary>
    /// The dark base and the coloured cap overlap, and the cap's top comes to KeyHeight. The
    /// collider is 0.2 larger than the key, which leaves 0.05 between neighbours; any wider and a
    /// press could fall on two keys.
    /// </summary>
    private static SceneObject Key(string name, float width, Color color, BaseComputerButton button)
    {
        button._downAmount = 0.36f;
        return Prop(name)
            .Piece(Slab(Outline.RoundedRect(width, KeySize, 0.4f), 0.6f, 0.1f), color.Dark(0.14f), at: (0, 0.3f, 0))
            .Piece(Slab(Outline.RoundedRect(width - 0.14f, KeySize - 0.14f, 0.36f), 0.4f, 0.16f), color,
                at: (0, KeyHeight - 0.2f, 0))
            .WithBoxCollider((width + 0.2f, KeyHeight, KeySize + 0.2f), at: (0, KeyHeight / 2, 0))
            .With(button);
    }
}
