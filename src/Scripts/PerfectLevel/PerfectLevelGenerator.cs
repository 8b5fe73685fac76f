/*
 * Builds one desk from the saved index and keeps what PerfectLevelManager and the Bad objects need
 * while it is played. InitializeLevel creates the environment and the level, then gathers the
 * level's Bad objects into the list that the manager tests for a win. The environment also
 * supplies the static particle emitter that those objects share. A win and a skip both go through
 * Advance.
 */
using Core.Controllers;

namespace PerfectLevel;

/// <summary>The perfect-desk entry: lays out a desk that is not quite tidy, and clears it away.</summary>
public sealed class PerfectLevelGenerator : ManagedLevelGenerator
{
    internal const string IndexKey = "PerfectLevelIndex";
    internal const string LevelTypesFolder = "PerfectLevelElements/LevelTypes/";

    internal static ParticleEmitter perfectParticles = null!;

    internal readonly List<Bad> BadObjects = [];
    private Template[]? levelTypes;
    private PerfectLevelType currentLevelType = null!;
    private SceneObject environment = null!;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Perfect;

    /// <summary>What a win and a skip both do.</summary>
    internal static void Advance()
    {
        // Saved before EndLevel, so a level built as a result already reads the new index. The
        // saturating add keeps a huge count from overflowing to a negative one.
        Preferences.SetInt(IndexKey, Maths.SaturatingAdd(Preferences.GetInt(IndexKey)));
        GameIgniter.Instance.gameManager.EndLevel();
    }

    protected override void InitializeLevel()
    {
        InitializeParameters();
        GenerateEnvironment();
        // Must come before the next two calls, which read currentLevelType to find the Bad objects
        // and to place the camera.
        GenerateLevel();
        PopulateBadObjects();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        currentLevelType.Owner.DestroyNow();
        environment.DestroyNow();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(currentLevelType.CameraPosition, currentLevelType.CameraRotation, fieldOfView: 37.4f);
        PlaceLight(angles: new(73.2f, 122.808f, 55.596f), intensity: 1, shadowStrength: 1);
    }

    private void InitializeParameters()
    {
        // The list outlives a level, and entries left from the last one would still count in the
        // manager's win test.
        BadObjects.Clear();
        // Loaded on the first build and kept for later ones.
        levelTypes ??= Assets.LoadAll<Template>(LevelTypesFolder);
    }

    private void GenerateEnvironment()
    {
        environment = Assets.Instantiate("PerfectLevelElements/Environment");
        perfectParticles = environment.GetInChildren<ParticleEmitter>();
    }

    /// <summary>
    /// The saved index only grows, so it is wrapped: with 3 level types, index 7 gives entry 1.
    /// </summary>
    private void GenerateLevel() =>
        currentLevelType =
            levelTypes![Maths.Wrap(Preferences.GetInt(IndexKey), levelTypes.Length)].Instantiate().Get<PerfectLevelType>();

    private void PopulateBadObjects() => BadObjects.AddRange(currentLevelType.Owner.FindAllInChildren<Bad>());

    protected override void GameManager_OnLevelSkipped() => Advance();
}
