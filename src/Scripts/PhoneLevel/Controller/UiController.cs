/*
 * Shows the dialing hint until a first digit has been dialed, and the success or fail screen when
 * a level ends. The phone book and telephone handlers drive the hint, whose passed state is kept
 * in the preferences, while LevelController's static events drive the rest. Success runs on
 * HandOver timers, but the fail screen's timer is tied to the level.
 */
using Core.Controllers;
using LevelFrame;
using PhoneLevel.Data;
using PhoneLevel.Logic;
using PhoneLevel.UI;

namespace PhoneLevel.Controller;

/// <summary>The dial's hint and the two screens. It is on the entry, as the success screen outlives its level.</summary>
public sealed class UiController : Component
{
    public const string TutorialKey = "PhoneLevel-TutorialImageKey";

    private const float SuccessDelay = 0.5f;
    private const float SuccessSeconds = 1;
    private const float HandOverDelay = 0.25f;
    private const float FailDelay = 1;

    internal SuccessScreen _successScreen = null!;
    internal FailScreen _failScreen = null!;
    internal UiRect _tutorialImage = null!;

    public bool IsTutorialPassed
    {
        // Only a stored 1 counts as passed, so ResetTutorial can simply delete the key.
        get => Preferences.GetInt(TutorialKey) == 1;
        set => Preferences.SetInt(TutorialKey, value ? 1 : 0);
    }

    protected override void OnEnable()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        HideAll();
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
        HideAll();
    }

    public void ResetTutorial() => Preferences.Delete(TutorialKey);

    public void PhoneBook_OnCorrectPageOpened()
    {
        // The hint is for dialing on the wheel, so it stays hidden when tab input is in use.
        if (!Telephone.ShouldUseTabInput && !IsTutorialPassed)
            _tutorialImage.Owner.SetActive(true);
    }

    public void Telephone_OnDigitDialed(int digit)
    {
        if (IsTutorialPassed)
            return;

        // Saved at the first digit, right or wrong, so the hint does not return in later levels.
        IsTutorialPassed = true;
        _tutorialImage.Owner.SetActive(false);
    }

    private void HideAll()
    {
        _successScreen.Hide(useAnimation: false);
        _failScreen.Hide(useAnimation: false);
        _tutorialImage.Owner.SetActive(false);
    }

    private void LevelController_OnLevelLoaded(LevelData levelData) => _tutorialImage.Owner.SetActive(false);

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful)
    {
        // Counted from a win, the screen shows at 0.5 seconds, the hand-over is due at 0.75 and
        // hiding starts at 1.5.
        if (isSuccessful)
            HandOver.Delay(SuccessDelay, Celebrate);
        else
            Tween.After(FailDelay, () => _failScreen.Show(useAnimation: true)).Unscaled().TiedToLevel();
    }

    private void Celebrate()
    {
        _successScreen.Show(useAnimation: true);
        // Without a GameIgniter there is no game to hand over to, so the level is rebuilt here,
        // behind the success screen.
        if (GameIgniter.IsNull)
            LevelController.Rebuild();
        else
            HandOver.After(HandOverDelay);
        HandOver.Delay(SuccessSeconds, () => _successScreen.Hide(useAnimation: true));
    }
}
