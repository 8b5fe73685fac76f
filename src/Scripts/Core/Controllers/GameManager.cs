namespace Core.Controllers;

/// <summary>Chooses the next mini-game, switches the mini-games on and off, and tells everyone how the level is going.</summary>
public sealed class GameManager : Component
{
    private const int NoLevel = -1;

    private static readonly int[] BuiltInOrder = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    /// <summary>
    /// The mini-games' entries, all inactive at first. The level order names them by position; a slot may be empty.
    /// </summary>
    public List<LevelGenerator?> levelgenerators = [];

    private float _levelStartTime;

    /// <summary>Raised before the previous mini-game is switched off.</summary>
    public static event Action? OnLevelLoaded;

    public static event Action? OnLevelStarted;

    /// <summary>True for a win. Raised on every report, so one level can finish more than once.</summary>
    public static event Action<bool>? OnLevelFinished;

    public static event Action? OnLevelSkipped;

    public static bool IsApplicationQuitting { get; private set; }

    public static int CurrentLevelGeneratorIndex { get; private set; } = NoLevel;

    /// <summary>Real seconds from the level's loading to its last finish.</summary>
    public static float LevelFinishDuration { get; private set; }

    /// <summary>Null while no level is loaded.</summary>
    public LevelGenerator? CurrentLevelGenerator => levelgenerators.ElementAtOrDefault(CurrentLevelGeneratorIndex);

    private static PlayerData Progress => GameIgniter.Instance.playerData;

    private static int[] LevelOrder => GameIgniter.Instance.Config.Model.levelOrder is { Length: > 0 } order ? order : BuiltInOrder;

    protected override void OnWake() => CurrentLevelGeneratorIndex = NoLevel;

    protected override void OnEnable()
    {
        IsApplicationQuitting = false;
        LoadLevel();
        StartLevel();
    }

    protected override void OnAppQuit() => IsApplicationQuitting = true;

    public void LoadLevel()
    {
        // Between levels a pause goes unnoticed. The next level works out the triangles that it shows, the renderer lets go of
        // the copies that the last level drew and this one does not, and the collector gives back the room it no longer needs.
        MeshRecipe.ForgetTriangles();
        GraphicsMemory.SceneChanged();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _levelStartTime = Clock.UnscaledTime;
        OnLevelLoaded?.Invoke();

        var previous = CurrentLevelGenerator;
        CurrentLevelGeneratorIndex =
            MiniGameSettings.ShouldLoadSpecificGame ? MiniGameSettings.MiniGameIndex : GetCurrentLevelGeneratorIndex();
        previous?.Owner.SetActive(false);
        LevelScope.Clear();

        if (!IsPlayable(CurrentLevelGeneratorIndex))
            CurrentLevelGeneratorIndex = LevelOrder.Any(IsPlayable) ? StepToPlayable() : FallBackOnBuiltInOrder();
        CurrentLevelGenerator?.Owner.SetActive(true);
    }

    public void StartLevel() => OnLevelStarted?.Invoke();

    public void EndLevel()
    {
        LevelScope.MarkReported();
        FinishLevel(isWon: true);
    }

    public void FailLevel() => FinishLevel(isWon: false);

    /// <summary>A level that has ended, even if its win is still on its way here, cannot be skipped as well.</summary>
    public void SkipLevel()
    {
        if (!LevelScope.HasEnded)
            OnLevelSkipped?.Invoke();
    }

    /// <summary>Counts the level as passed without finishing it.</summary>
    public void LoadNextLevel()
    {
        Progress.IncreaseProgress();
        LoadLevel();
        StartLevel();
    }

    public int GetCurrentLevelGeneratorIndex() => EntryOf(LevelOrder, Progress.Model.LevelsPassed);

    private static int EntryOf(int[] order, int level) => order[(uint)level % order.Length];

    private void FinishLevel(bool isWon)
    {
        LevelFinishDuration = Clock.UnscaledTime - _levelStartTime;
        OnLevelFinished?.Invoke(isWon);
    }

    private bool IsPlayable(int index) => levelgenerators.ElementAtOrDefault(index) is not null;

    /// <summary>A mini-game that this build does not have counts as passed.</summary>
    private int StepToPlayable()
    {
        do
        {
            Progress.IncreaseProgress();
        }
        while (!IsPlayable(GetCurrentLevelGeneratorIndex()));

        return GetCurrentLevelGeneratorIndex();
    }

    private int FallBackOnBuiltInOrder()
    {
        GameLog.Error($"The level order [{string.Join(", ", LevelOrder)}] names no mini-game of this build.");
        var playable = Array.FindAll(BuiltInOrder, IsPlayable);
        return playable.Length > 0 ? EntryOf(playable, Progress.Model.LevelsPassed) : NoLevel;
    }
}
