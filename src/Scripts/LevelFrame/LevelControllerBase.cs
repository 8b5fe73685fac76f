using Core.Controllers;
using Helper.Variables;

namespace LevelFrame;

/// <summary>
/// The life of a level in a controller-style mini-game: built, loaded one physics step later, started, ended. Each mini-game
/// derives its own <c>LevelController</c>, and so gets static state and events of its own.
/// </summary>
public abstract class LevelControllerBase<TSelf> where TSelf : LevelControllerBase<TSelf>, new()
{
    public static SavedInt CurrentLevelIndex = new(new TSelf().IndexKey);

    private static readonly TSelf Rules = new();

    public static event Action<int>? OnLevelStarted;

    /// <summary>Carries the index that the level was played under, and whether it was won.</summary>
    public static event Action<int, bool>? OnLevelEnded;

    public static bool IsDuringLevel { get; set; }

    protected abstract string IndexKey { get; }

    /// <summary>Whether the listeners of a win still see the old progress.</summary>
    protected virtual bool AdvancesAfterAnnouncing => false;

    public static void LoadCurrentLevel(Action? onLoaded)
    {
        Rules.Spawn();
        LevelScope.After(Clock.PhysicsStep, () => Rules.FinishLoading(onLoaded));
    }

    public static void StartLevel()
    {
        if (IsDuringLevel)
            return;

        IsDuringLevel = true;
        Rules.BeforeStart();
        OnLevelStarted?.Invoke(CurrentLevelIndex);
    }

    public static void EndLevel(bool isSuccessful)
    {
        if (!IsDuringLevel || LevelScope.HasEnded)
            return;

        IsDuringLevel = false;
        int index = CurrentLevelIndex;
        if (isSuccessful)
            LevelScope.TryEnd();

        if (isSuccessful && !Rules.AdvancesAfterAnnouncing)
            Rules.Advance();
        OnLevelEnded?.Invoke(index, isSuccessful);
        if (isSuccessful && Rules.AdvancesAfterAnnouncing)
            Rules.Advance();
    }

    public static void ClearLevel() => Rules.Clear();

    /// <summary>What a retry button does: builds the same level again, unless it has been won or skipped meanwhile.</summary>
    public static void Retry(bool reportsLoss = true)
    {
        if (!LevelScope.TryRetry())
            return;

        if (reportsLoss && !GameIgniter.IsNull)
            GameIgniter.Instance.gameManager.FailLevel();
        Rebuild();
    }

    /// <summary>Builds and starts the current level in place of the running one, without telling the shell.</summary>
    public static void Rebuild()
    {
        ClearLevel();
        LevelScope.Clear();
        LoadCurrentLevel(StartLevel);
    }

    public static void DeleteProgress() => Rules.Forget();

    protected abstract void Spawn();

    /// <summary>Raises the mini-game's own <c>OnLevelLoaded</c>, and then calls back.</summary>
    protected abstract void FinishLoading(Action? onLoaded);

    protected abstract void Clear();

    protected virtual void BeforeStart() { }

    protected virtual void Advance() => CurrentLevelIndex++;

    protected virtual void Forget() => CurrentLevelIndex.Delete();
}
