/*
 * Finds a contact in the phone book and dials digits derived from the number on its page. Call
 * links the steps: FindContact leafs and reads, the given function keeps or spoils the number, and
 * Dial enters it. Dial taps or turns the wheel according to the telephone's input mode, which the
 * stages set both ways for each level.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;
using PhoneLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Leafs to the contact that the header names, reads the number off the page, and dials it.</summary>
public sealed class PhonePlayer : ScriptedPlayer
{
    private const float DegreesPerSecond = 420;

    /// <summary>A person pulls a little past the stop.</summary>
    private const float Overshoot = 12;

    public override MiniGame MiniGame => MiniGame.Phone;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length).SelectMany(level => new[]
    {
        level.With("rotary", config => config.Telephone_UseTabInput = false),
        level.With("tap", config => config.Telephone_UseTabInput = true),
    });

    /// <summary>
    /// Both losses look up the contact first. The last digit becomes 1, or 2 if it was 1 already,
    /// so it always differs: 5557 gives 5551, and 5551 gives 5552.
    /// </summary>
    public override IEnumerable<Loss> Losses =>
    [
        new("a wrong first digit", () => Call(_ => "0")),
        new("a wrong last digit", () => Call(number => number[..^1] + (number[^1] == '1' ? '2' : '1'))),
    ];

    public static string OpenPage => Scene.Get<PhoneBook>()._turningPage._text.Text;

    public override void Play() => Call(number => number);

    /// <summary>Returns the contact's number.</summary>
    public string FindContact()
    {
        Game.RunFor(0.4f);
        var header = Scene.Get<PhoneLevel.View.DialedContactNameView>()._nameText.Text;
        // At least one swipe is made before a page is compared. The page's first word must stand
        // between ">" and "!" in the header, so "Ann" does not match "Anna".
        for (int swipes = 0; swipes == 0 || !header.Contains($">{OpenPage.Split(' ')[0]}!"); swipes++)
        {
            PlaytestFailure.Unless(swipes < 10, "The contact is not in the book.");
            Swipe(-1);
            Game.RunFor(0.7f);
        }

        // Keeps the digits alone, so a page reading "Anna 555-01" gives "55501".
        return string.Concat(OpenPage.Where(char.IsAsciiDigit));
    }

    /// <summary>To the left for -1, to the right for 1.</summary>
    public void Swipe(int direction)
    {
        var book = Hand.Seen(Scene.Get<PhoneBook>().Transform.Position);
        // For -1 the reach is negative, so the drag starts right of the book's middle and ends
        // left of it.
        var reach = new Vector2(direction * 0.15f * Display.Width, 0);
        Hand.Drag(book - reach, book + reach, seconds: 0.2f);
    }

    public void Dial(string digits)
    {
        foreach (int digit in digits.Select(character => character - '0'))
        {
            if (Telephone.ShouldUseTabInput)
                Hand.Tap(Scene.Get<TurnInput>().GetDigitPosition(digit));
            else
                Turn(digit);
            Game.RunFor(Telephone.ShouldUseTabInput ? 0.95f : 0.55f);
        }
    }

    /// <summary>Drags a digit to the stop, waits for the wheel to catch up, and lets go.</summary>
    public void Turn(int digit)
    {
        var dial = Scene.Get<TurnInput>();
        var center = Hand.Seen(dial._center.Position);
        var arm = Hand.Seen(dial.GetDigitPosition(digit)) - center;
        // The angle to pull through depends on the digit's place relative to the needle, plus the
        // overshoot.
        float degrees = dial.GetAngleAroundCenter(dial._center.Position, Hand.Seen(dial._needle.Position), arm) + Overshoot;

        Hand.Press(center + arm);
        // Turning the arm about the centre keeps the finger on a circle; the minus sign makes it
        // clockwise. A pull of 210 degrees takes 0.1 + 210 / 420 = 0.6 seconds.
        Hand.Trace(
            way => center + Vector2.Transform(arm, Matrix3x2.CreateRotation(-way * degrees * Maths.ToRadians)),
            seconds: 0.1f + degrees / DegreesPerSecond);
        // The finger stays down meanwhile, for letting go earlier could leave the digit short of
        // the stop.
        Game.RunsInto(() => dial.PreviousAngle == 0, withinSeconds: 0.8f);
        Hand.Release();
    }

    private void Call(Func<string, string> digitsFor) => Dial(digitsFor(FindContact()));
}
