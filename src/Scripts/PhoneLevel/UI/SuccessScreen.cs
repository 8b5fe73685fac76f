/*
 * Shows a random avatar, answer and bubble image, picked anew at each Show. The picks are made
 * before the animated and the plain way part, so both have them. With animation the avatar grows
 * first and the bubble follows, and the callback waits for both; without it the callback runs at
 * once. Hide acts immediately whichever way it is asked.
 */
namespace PhoneLevel.UI;

/// <summary>Somebody picks up, and says something.</summary>
public sealed class SuccessScreen : Component
{
    private const float GrowSeconds = 0.2f;
    private const float BubbleDelay = 0.1f;

    internal Image _avatarImage = null!;
    internal Label _answerText = null!;
    internal Image _thoughtBubbleImage = null!;
    internal Sprite[] _avatarSprites = [];
    internal Sprite[] _thoughtBubbleSprites = [];
    internal UiRect _avatarPanel = null!;
    internal UiRect _thoughtBubblePanel = null!;
    private List<string> _answers = [];

    public void Init() => _answers =
    [
        LocalizedTexts.Phone_Answer_01, LocalizedTexts.Phone_Answer_02, LocalizedTexts.Phone_Answer_03,
        LocalizedTexts.Phone_Answer_04, LocalizedTexts.Phone_Answer_05, LocalizedTexts.Phone_Answer_06,
        LocalizedTexts.Phone_Answer_07, LocalizedTexts.Phone_Answer_08, LocalizedTexts.Phone_Answer_09,
    ];

    public void Show(bool useAnimation, Action? onComplete = null)
    {
        // Fills the answers before one is picked, since the list starts empty.
        Init();
        Owner.SetActive(true);
        _avatarImage.Sprite = Rng.Pick(_avatarSprites);
        _answerText.Text = Rng.Pick(_answers);
        _thoughtBubbleImage.Sprite = Rng.Pick(_thoughtBubbleSprites);
        if (!useAnimation)
        {
            onComplete?.Invoke();
            return;
        }

        _avatarPanel.GrowIn(GrowSeconds);
        _thoughtBubblePanel.GrowIn(GrowSeconds).Delayed(BubbleDelay);
        // 0.1 + 0.2 = 0.3 seconds, when the later bubble is due at full size.
        Tween.After(BubbleDelay + GrowSeconds, onComplete).Unscaled();
    }

    public void Hide(bool useAnimation, Action? onComplete = null)
    {
        Owner.SetActive(false);
        onComplete?.Invoke();
    }
}
