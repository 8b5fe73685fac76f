/*
 * Instantiates the room, the worker and the current puzzle, and keeps their roots so that
 * ClearLevel can destroy them. UnblockLevelManager must have read the control type before it calls
 * BuildLevel, because that choice selects both the worker's asset and the list of puzzles.
 */
using Core.Controllers;
using Helper.Variables;

namespace UnblockLevel;

/// <summary>The unblock entry: spawns the room, the chair and the furniture, and clears them away.</summary>
public sealed class UnblockLevelGenerator : ManagedLevelGenerator
{
    public const string UnblockLevelIndexKey = "UnblockLevel-LastPlayedLevelIndexKey";

    private SceneObject? background;
    private SceneObject? chairAndBoi;
    private SceneObject? levelObstacles;

    /// <summary>
    /// Raised by UnblockLevelManager.OnLevelFinished at the win, before the closing animation is
    /// over.
    /// </summary>
    public static SavedInt UnblockLevelIndex { get; set; } = new(UnblockLevelIndexKey);

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Unblock;

    protected override void InitializeLevel()
    {
        GenerateBackground();
        GenerateObstaclesAndPerson();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        // The references are null until a level has been built, and clearing then does nothing.
        background?.DestroyNow();
        chairAndBoi?.DestroyNow();
        levelObstacles?.DestroyNow();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(12.54f, 108.4f, -27.2f), angles: new(73.2f, 0, 0), fieldOfView: 37.84f);
        PlaceLight(angles: new(103.551f, -35.01999f, -124.723f), intensity: 1.2f, shadowStrength: 1);
    }

    private void GenerateBackground() => background = Assets.Instantiate("UnblockLevelElements/Background");

    private void GenerateObstaclesAndPerson()
    {
        // Must follow the same flag as ChairAndBoi.OnEnable, which picks the matching set-up for
        // the worker and chair.
        chairAndBoi = Assets.Instantiate(
            UnblockLevelManager.IsDragMechanic ? "UnblockLevelElements/ChairAndBoi" : "UnblockLevelElements/ChairAndBoiType2");
        // GetLevel wraps the index, so it may grow past the number of puzzles.
        levelObstacles = LevelContainer.Instance.GetLevel(UnblockLevelIndex).Instantiate();
    }

    /// <summary>The index stays, so a skipped puzzle comes up again.</summary>
    protected override void GameManager_OnLevelSkipped() => GameIgniter.Instance.gameManager.EndLevel();
}
