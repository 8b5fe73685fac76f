/*
 * Fills in the toss game's steps of the shared level flow: it picks the level's data, has
 * LevelSpawner build the room and the cups, and announces what was loaded. The data and the
 * objective index are static, so that the launcher and the finish check can read them without a
 * reference.
 */
using LevelFrame;
using TossLevel.Data.Level;

namespace TossLevel.Controller;

public sealed class LevelController : LevelControllerBase<LevelController>
{
    public const string LastPlayedLevelIndexKey = "TossLevel-LastPlayedLevelIndexKey";

    public static event Action<LevelData>? OnLevelLoaded;

    public static event Action<int, LevelData>? OnObjectiveChanged;

    public static LevelData CurrentLevelData { get; set; } = null!;

    public static int CurrentObjectiveIndex { get; private set; }

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override bool AdvancesAfterAnnouncing => true;

    public static void LoadObjective(int objectiveIndex)
    {
        // Stored before the event, so handlers that read the property see the new index.
        CurrentObjectiveIndex = objectiveIndex;
        OnObjectiveChanged?.Invoke(objectiveIndex, CurrentLevelData);
    }

    public static void LoadNextObjective() => LoadObjective(CurrentObjectiveIndex + 1);

    protected override void Spawn()
    {
        CurrentLevelData = LevelContainer.Instance.EntryAt(CurrentLevelIndex);
        // The room comes first, because the launcher in it has to be listening when the cups are
        // announced.
        LevelSpawner.SpawnEnvironment(CurrentLevelData);
        LevelSpawner.SpawnObjective(CurrentObjectiveIndex, CurrentLevelData);
    }

    protected override void FinishLoading(Action? onLoaded)
    {
        OnLevelLoaded?.Invoke(CurrentLevelData);
        onLoaded?.Invoke();
    }

    protected override void BeforeStart() => LoadObjective(CurrentObjectiveIndex);

    protected override void Clear() => LevelSpawner.Clear();
}
