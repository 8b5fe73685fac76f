namespace Core.Controllers;

/// <summary>
/// The entry of a mini-game whose manager builds the level: the manager, enabled together with the entry, calls
/// <see cref="BuildLevel"/> once it has read what the level needs. The entry itself only listens for a skip while it
/// is enabled, and clears the level when it is disabled. While the application quits it leaves everything as it is,
/// since the whole scene goes anyway.
/// </summary>
public abstract class ManagedLevelGenerator : LevelGenerator
{
    protected override void OnEnable() => GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;

    protected override void OnDisable()
    {
        if (GameManager.IsApplicationQuitting)
            return;

        ClearLevel();
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
    }

    internal void BuildLevel() => InitializeLevel();

    /// <summary>Ends the level as won; most mini-games move their progress on first.</summary>
    protected abstract void GameManager_OnLevelSkipped();
}
