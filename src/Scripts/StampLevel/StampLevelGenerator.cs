/*
 * Builds a round of the stamp game in a fixed order: the surroundings, then the form chosen by the
 * saved level index, then the camera and light. The form's StampLevelType goes to
 * StampLevelManager through a static field, which the manager reads for its texture and places.
 * Clearing destroys both objects and closes the panel.
 */
using Core.Controllers;
using Helper.Variables;

namespace StampLevel;

/// <summary>The stamp game's entry. Its manager asks it for the machine and the form.</summary>
public sealed class StampLevelGenerator : ManagedLevelGenerator
{
    internal const string IndexKey = "StampLevelIndex";
    internal const string LevelTypesFolder = "StampLevelElements/LevelTypes/";

    internal static SavedInt LevelIndex = new(IndexKey);

    private Template[]? _levelTypes;
    private SceneObject? _environment;
    private SceneObject? _level;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Stamp;

    protected override void InitializeLevel()
    {
        InitializeParameters();
        GenerateEnvironment();
        GenerateLevel();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        _level?.DestroyNow();
        _environment?.DestroyNow();
        (_level, _environment) = (null, null);
        Scene.Find<StampLevelUI>()?.Deactivate();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(58, 195, 131), angles: new(46.992f, -156.508f, -12.297f), fieldOfView: 35.8f);
        PlaceLight(angles: new(73.2f, 122.808f, 55.596f), intensity: 1, shadowStrength: 1);
    }

    /// <summary>
    /// Loaded on the first build and kept for later ones.
    /// </summary>
    private void InitializeParameters() => _levelTypes ??= Assets.LoadAll<Template>(LevelTypesFolder);

    private void GenerateEnvironment() => _environment = Assets.Instantiate("StampLevelElements/Environment");

    private void GenerateLevel()
    {
        // The saved index may grow past the number of forms: with 5 forms, index 7 picks form 2.
        int index = Maths.Wrap(LevelIndex, _levelTypes!.Length);
        GameLog.Info($"Stamp level index: {index}");
        _level = _levelTypes[index].Instantiate();
        StampLevelManager.currentLevelType = _level.Get<StampLevelType>();
    }

    protected override void GameManager_OnLevelSkipped()
    {
        // A skip moves the saved index on before the level ends, just as a win does.
        LevelIndex++;
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
