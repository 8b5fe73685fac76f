using Core.Controllers;

namespace FixLevel;

/// <summary>The fix entry: lays a device with flat batteries on the desk, and clears it away.</summary>
public sealed class FixLevelGenerator : ManagedLevelGenerator
{
    internal const string IndexKey = "FixLevelIndex";
    internal const string LevelTypesFolder = "FixLevelElements/LevelTypes/";

    private SceneObject environment = null!;
    private Template[]? levelTypes;
    private FixLevelType currentLevelType = null!;
    private SceneObject brokenItem = null!;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Fix;

    /// <summary>What a win and a skip both do.</summary>
    internal static void Advance()
    {
        Preferences.SetInt(IndexKey, Maths.SaturatingAdd(Preferences.GetInt(IndexKey)));
        GameIgniter.Instance.gameManager.EndLevel();
    }

    protected override void InitializeLevel()
    {
        levelTypes ??= Assets.LoadAll<Template>(LevelTypesFolder);
        currentLevelType =
            levelTypes[Maths.Wrap(Preferences.GetInt(IndexKey), levelTypes.Length)].Instantiate().Get<FixLevelType>();
        environment = currentLevelType.Environment.Instantiate();
        brokenItem = currentLevelType.BrokenItem.Instantiate();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        Battery.DesiredPositionHolders.Clear();
        currentLevelType.Owner.DestroyNow();
        environment.DestroyNow();
        brokenItem.DestroyNow();

        // Those that wait and those in the bin are not part of the device.
        foreach (var battery in Scene.FindAll<Battery>())
            battery.Owner.DestroyNow();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(-0.07f, 9.44f, -1.71f), angles: new(70.27901f, -180, 0), fieldOfView: 35.8f);
        PlaceLight(angles: new(73.2f, 122.808f, 55.596f), intensity: 1, shadowStrength: 1);
    }

    protected override void GameManager_OnLevelSkipped() => Advance();
}
