/*
 * Plays the keypad mini-game by taking the expected answer from the Computer object and tapping it
 * in, digit by digit, followed by the key that is no digit. Play repeats this until the count of
 * correct answers reaches the required number. Type and PressEnter both go through Tap, which aims
 * at the middle of a key's collider.
 */
using ComputerLevel.Controller;
using ComputerLevel.Data;
using ComputerLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Types each answer on the keypad. Wrong answers would win as well, so it insists on seeing right ones.</summary>
public sealed class ComputerPlayer : ScriptedPlayer
{
    public override MiniGame MiniGame => MiniGame.Computer;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    /// <summary>Enough levels to ask every question.</summary>
    public override IEnumerable<Stage> Stages =>
        Levels(LevelContainer.Instance.QuestionCount / LevelFinishController.REQUIRED_LEVEL_COUNT);

    public override void Play()
    {
        var computer = Scene.Get<Computer>();
        while (LevelFinishController.TotalCorrectQuestionCount < LevelFinishController.REQUIRED_LEVEL_COUNT)
        {
            Hand.Await(() => computer._shouldTakeInput);
            Game.RunFor(0.6f);
            Type($"{computer._correctAnswer}");
            PressEnter();
            // Checked straight after Enter, while the screen still shows the verdict on this
            // answer and not on a later one.
            PlaytestFailure.Unless(computer._screen._positiveEmojis.Contains(computer._screen._emojiSprite.Sprite!),
                "The answer was wrong.");
        }
    }

    public void Type(string digits)
    {
        foreach (char digit in digits)
        {
            // Subtracting '0' turns the character '7' into the number 7; a character that matches
            // no key stops the run.
            Tap(Scene.FindAll<DigitButton>().Find(key => key._digit == digit - '0')
                ?? throw new PlaytestFailure($"No key shows {digit}."));
            Game.RunFor(0.2f);
        }
    }

    public void PressEnter() => Tap(Scene.FindAll<BaseComputerButton>().Single(key => key is not DigitButton));

    private void Tap(BaseComputerButton key) => Hand.Tap(key.Get<Collider>().Bounds.Center);
}
