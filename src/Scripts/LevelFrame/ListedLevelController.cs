namespace LevelFrame;

/// <summary>The usual way to build a level: the environment and the level template of the next entry in a list.</summary>
public abstract class ListedLevelController<TSelf, TData> : LevelControllerBase<TSelf>
    where TSelf : ListedLevelController<TSelf, TData>, new()
    where TData : LevelTemplates
{
    public static event Action<SceneObject>? OnLevelSpawned;

    public static event Action<int>? OnLevelLoaded;

    public static TData CurrentLevelData { get; set; } = null!;

    public static SceneObject? SpawnedEnvironment { get; set; }

    public static SceneObject? SpawnedLevel { get; set; }

    protected abstract LevelList<TData> Levels { get; }

    protected virtual bool HasEnvironment => true;

    protected sealed override void Spawn()
    {
        Clear();
        CurrentLevelData = Levels.EntryAt(CurrentLevelIndex);
        if (HasEnvironment)
            SpawnedEnvironment = Levels.GetEnvironment(CurrentLevelIndex).Instantiate();
        SpawnedLevel = Levels.GetLevel(CurrentLevelIndex).Instantiate();
        Survey(SpawnedLevel);
        OnLevelSpawned?.Invoke(SpawnedLevel);
    }

    /// <summary>A look at the new level before anyone hears of it.</summary>
    protected virtual void Survey(SceneObject level) { }

    protected sealed override void FinishLoading(Action? onLoaded)
    {
        OnLevelLoaded?.Invoke(CurrentLevelIndex);
        onLoaded?.Invoke();
    }

    protected sealed override void Clear()
    {
        SpawnedEnvironment?.Destroy();
        SpawnedLevel?.Destroy();
    }
}
