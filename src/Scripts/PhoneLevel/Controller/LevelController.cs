/*
 * Supplies the phone level's own steps to the shared level controller: where progress is saved,
 * what is spawned and how loading is announced. Spawn picks the data and creates the view, and
 * FinishLoading then hands that same data to the listeners.
 */
using LevelFrame;
using PhoneLevel.Data;
using PhoneLevel.View;

namespace PhoneLevel.Controller;

public sealed class LevelController : LevelControllerBase<LevelController>
{
    public const string LastPlayedLevelIndexKey = "PhoneLevel-LastPlayedLevelIndexKey";

    /// <summary>
    /// Carries the entry chosen in Spawn over to FinishLoading, which must run after it.
    /// </summary>
    private LevelData _loading = null!;

    /// <summary>Never raised: the pieces of a level wait for <see cref="OnLevelLoaded"/>.</summary>
    public static event Action<LevelView>? OnLevelSpawned { add { } remove { } }

    public static event Action<LevelData>? OnLevelLoaded;

    public static LevelView? SpawnedLevel { get; set; }

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override bool AdvancesAfterAnnouncing => true;

    protected override void Spawn()
    {
        _loading = LevelContainer.Instance.EntryAt(CurrentLevelIndex);
        SpawnedLevel = _loading.GetPrefab().Instantiate().Get<LevelView>();
    }

    protected override void FinishLoading(Action? onLoaded)
    {
        // Listeners run before the caller's callback, so it finds them already set up.
        OnLevelLoaded?.Invoke(_loading);
        onLoaded?.Invoke();
    }

    protected override void Clear() => SpawnedLevel?.Owner.Destroy();
}
