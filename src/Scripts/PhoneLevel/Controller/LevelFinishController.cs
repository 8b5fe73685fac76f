/*
 * Builds the dialed number digit by digit and ends the level as soon as the outcome is known. The
 * wanted number arrives with LevelController's loaded event, so it must be raised before the first
 * digit is dialed.
 */
using Core.Controllers;
using PhoneLevel.Data;

namespace PhoneLevel.Controller;

/// <summary>Checks every digit against the contact's number the moment it is dialed.</summary>
public sealed class LevelFinishController : Component
{
    private const float WrongLastDigitDelay = 1;

    private int _userAnswer;
    private int _correctAnswer;

    protected override void OnEnable() => LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;

    /// <summary>
    /// The event is static and would otherwise go on calling this component after it is disabled.
    /// </summary>
    protected override void OnDisable() => LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;

    public void Telephone_OnDigitDialed(int digit)
    {
        // Shifts the earlier digits one place left: 12 followed by 3 becomes 123.
        _userAnswer = _userAnswer * 10 + digit;
        ControlAnswer();
        GameLog.Info($"User Answer : {_userAnswer}");
    }

    private void LevelController_OnLevelLoaded(LevelData levelData)
    {
        _correctAnswer = levelData.DialContact.PhoneNumber;
        GameLog.Info($"Correct Answer : {_correctAnswer}");
    }

    /// <summary>
    /// Only the newest digit is compared, as an earlier wrong one has already ended the level. If
    /// 123 is wanted, 1 goes on, 13 fails at once, 124 fails after a second and 123 wins.
    /// </summary>
    private void ControlAnswer()
    {
        var (dialed, wanted) = ($"{_userAnswer}", $"{_correctAnswer}");
        if (_userAnswer == _correctAnswer)
            LevelController.EndLevel(true);
        else if (dialed.Length >= wanted.Length)
            Tween.After(WrongLastDigitDelay, () => LevelController.EndLevel(false)).Unscaled().TiedToLevel();
        else if (dialed[^1] != wanted[dialed.Length - 1])
            LevelController.EndLevel(false);
    }
}
