/*
 * Shows the name of the contact to call from the level's load until its end, then slides away and
 * deactivates itself. It subscribes in OnWake and unsubscribes in OnDestroy, because it is
 * inactive until a load, and subscriptions tied to enabling would miss the very event that has to
 * show it.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;
using Tarrowin.Services;

namespace PhoneLevel.View;

/// <summary>The header that says whom to call.</summary>
public sealed class DialedContactNameView : Component
{
    private const string NameColor = "00C900";
    private const float OffScreenY = 300;
    private const float LeaveDelay = 0.2f;
    private const float LeaveSeconds = 0.25f;

    internal Label _nameText = null!;
    private UiRect? _rectTransform;
    private Vector2 _initialAnchoredPosition;

    private UiRect RectTransform => _rectTransform ??= Owner.Rect;

    protected override void OnWake()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        _initialAnchoredPosition = RectTransform.AnchoredPosition;
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    private void LevelController_OnLevelLoaded(LevelData levelData)
    {
        Owner.SetActive(true);
        var name = $"<color=#{NameColor}>{levelData.DialContact.Name}!</color>";
        _nameText.Text = Localization.Phrase(LocalizedTexts.Common_Call, name);
    }

    /// <summary>
    /// Moves only Y and keeps the stored X; the owner is deactivated after 0.2 + 0.25 = 0.45
    /// seconds, once the slide is over.
    /// </summary>
    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => RectTransform
        .SlideTo(_initialAnchoredPosition with { Y = OffScreenY }, LeaveSeconds)
        .Delayed(LeaveDelay)
        .Then(() => Owner.SetActive(false));
}
