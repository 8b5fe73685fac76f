/*
 * Ties the two static level events to the time a view is enabled, so a disabled view hears
 * neither. Subclasses override only the handlers they need; one that overrides OnEnable or
 * OnDisable must call the base to keep the pairing.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;

namespace PhoneLevel.View;

/// <summary>A view that hears of the level's loading and end while it is enabled.</summary>
public abstract class LevelListener : Component
{
    protected override void OnEnable()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    protected virtual void LevelController_OnLevelLoaded(LevelData levelData) { }

    protected virtual void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) { }
}
