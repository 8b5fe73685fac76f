/*
 * Ties a mini-game's level to the life of this component: enabling builds and starts the current
 * level, disabling clears it. The static level controller does the work and holds the state. A
 * skip from the game manager and the development keys both end the level through EndLevel, which
 * ignores calls while no level is running.
 */
using Core.Controllers;

namespace LevelFrame;

/// <summary>The entry of a controller-style mini-game. Its levels place the camera and the light themselves.</summary>
public abstract class FramedLevelGenerator<TController> : LevelGenerator where TController : LevelControllerBase<TController>, new()
{
    /// <summary>Whether Space wins and R loses.</summary>
    protected virtual bool ReadsDevelopmentKeys => true;

    protected override void OnEnable()
    {
        InitializeLevel();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnFrame()
    {
        // If both keys go down in one frame, the win is handled first and clears IsDuringLevel, so
        // the loss is ignored.
        if (ReadsDevelopmentKeys && Keyboard.WentDown(Key.Space))
            LevelControllerBase<TController>.EndLevel(true);
        if (ReadsDevelopmentKeys && Keyboard.WentDown(Key.R))
            LevelControllerBase<TController>.EndLevel(false);
    }

    protected override void OnDisable()
    {
        ClearLevel();
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
        // The flag is static and outlives this component; left true, it would make the next
        // StartLevel return without starting anything.
        LevelControllerBase<TController>.IsDuringLevel = false;

        // Otherwise the game manager sees to this.
        if (GameIgniter.IsNull)
            LevelScope.Clear();
    }

    public void DeleteProgress() => LevelControllerBase<TController>.DeleteProgress();

    /// <summary>
    /// StartLevel is passed as the callback, so the level starts only after loading has finished,
    /// one physics step after it is built.
    /// </summary>
    protected override void InitializeLevel() =>
        LevelControllerBase<TController>.LoadCurrentLevel(LevelControllerBase<TController>.StartLevel);

    protected override void ClearLevel() => LevelControllerBase<TController>.ClearLevel();

    protected override void RelocateLightAndCamera() { }

    protected virtual void GameManager_OnLevelSkipped() => LevelControllerBase<TController>.EndLevel(true);
}
