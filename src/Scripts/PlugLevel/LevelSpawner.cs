/*
 * Turns the saved index into a level when it is enabled: the index picks a LevelData, its template
 * is instantiated, and the LevelView is announced through _onLevelSpawned. Winning or skipping
 * only raises the saved index; the next level goes up when this component is enabled again, after
 * disabling has destroyed the present one.
 */
using Core.Controllers;
using Helper.Variables;
using PlugLevel.Data;
using PlugLevel.View;

namespace PlugLevel;

/// <summary>Puts up the level that the stored progress has reached, and takes it down again.</summary>
public sealed class LevelSpawner : Component
{
    public const string LastPlayedLevelIndexKey = "PlugLevel-LastPlayedLevelIndexKey";

    internal readonly LevelViewEvent _onLevelSpawned = new();
    private SavedInt _currentLevelIndex = new(LastPlayedLevelIndexKey);
    private LevelView _spawnedLevel = null!;

    protected override void OnEnable()
    {
        LevelFinishController.OnLevelFinished += RaiseIndex;
        GameManager.OnLevelSkipped += RaiseIndex;
        Spawn(LevelContainer.Instance.Levels[GetNormalizedLevelIndex()].GetPrefab());
    }

    protected override void OnDisable()
    {
        if (GameManager.IsApplicationQuitting)
            return;

        LevelFinishController.OnLevelFinished -= RaiseIndex;
        GameManager.OnLevelSkipped -= RaiseIndex;
        Recycle(_spawnedLevel.Owner);
    }

    public void Spawn(Template template)
    {
        _spawnedLevel = template.Instantiate().Get<LevelView>();
        _onLevelSpawned.Raise(_spawnedLevel);
    }

    /// <summary>
    /// The saved index runs on past the end of the list and is wrapped only on reading, so with 5
    /// levels an index of 7 picks Levels[2].
    /// </summary>
    public int GetNormalizedLevelIndex() => Maths.Wrap(_currentLevelIndex, LevelContainer.Instance.Levels.Length);

    public void Recycle(SceneObject level) => level.Destroy();

    public void DeleteProgress() => _currentLevelIndex.Delete();

    private void RaiseIndex() => _currentLevelIndex++;
}
