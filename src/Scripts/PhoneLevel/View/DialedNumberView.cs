/*
 * Builds the dialed number digit by digit and adds an item for each, coloured by comparison with
 * the contact's number at the same position. The level load supplies that number, so it has to
 * come before the first digit. When the level ends, the row shrinks and deactivates itself.
 */
using PhoneLevel.Data;

namespace PhoneLevel.View;

/// <summary>The digits dialed so far, each coloured right or wrong.</summary>
public sealed class DialedNumberView : LevelListener
{
    private const float PunchScale = 1.125f;
    private const float PunchSeconds = 0.2f;
    private const float LeaveDelay = 0.6f;
    private const float LeaveSeconds = 0.175f;

    internal Template _numberItemPrefab = null!;
    internal Color _correctNumberColor;
    internal Color _wrongNumberColor;
    private int _correctAnswer;
    private int _userAnswer;

    public void Telephone_OnDigitDialed(int digit)
    {
        _userAnswer = _userAnswer * 10 + digit;
        AddNumberItem(digit);
    }

    protected override void LevelController_OnLevelLoaded(LevelData levelData) =>
        _correctAnswer = levelData.DialContact.PhoneNumber;

    protected override void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) =>
        Transform.ScaleTo(0, LeaveSeconds).Delayed(LeaveDelay).Then(() => Owner.SetActive(false));

    private void AddNumberItem(int digit)
    {
        var (dialed, wanted) = ($"{_userAnswer}", $"{_correctAnswer}");
        // Digits past the wanted length get no item, which also keeps the index below in range.
        if (dialed.Length > wanted.Length)
            return;

        var item = _numberItemPrefab.Instantiate(Transform).Get<NumberItemView>();
        // With 4821 wanted and 49 dialed, the 9 is compared with the 8 at index 1 and is wrong.
        bool isCorrect = dialed[^1] == wanted[dialed.Length - 1];
        item.SetNumber(digit);
        item.SetColor(isCorrect ? _correctNumberColor : _wrongNumberColor);
        if (!isCorrect)
            item.Transform.ScaleTo(item.Transform.LocalScale * PunchScale, PunchSeconds).ThereAndBack();
    }
}
