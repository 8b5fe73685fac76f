/*
 * Sets the scene for plug levels: enabling it places the camera and the light and starts listening
 * for skips, and a skip ends the level through the game manager. ClearLevel has nothing to do,
 * since the spawner destroys its own level.
 */
using Core.Controllers;

/// <summary>
/// The plug entry: camera, light and skip. The level itself belongs to the <see cref="PlugLevel.LevelSpawner"/>.
/// </summary>
public sealed class PlugLevelGenerator : LevelGenerator
{
    internal Material ExtensionCableMaterial = null!;
    /// <summary>
    /// Must not be empty, as ObjectController.SetColors takes the order modulo its length: with 3
    /// materials, order 3 gets the first one again.
    /// </summary>
    internal Material[] CableColorMaterials = [];

    protected override void OnEnable()
    {
        InitializeLevel();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnDisable() => GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Plug;

    protected override void InitializeLevel() => RelocateLightAndCamera();

    protected override void ClearLevel() { }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(0, 45.3f, -18.5f), angles: new(61.2f, 0, 0), fieldOfView: 37.84f);
        var light = PlaceLight(angles: new(109.4f, 210, 147.4f), intensity: 1.05f, shadowStrength: 0.619f);
        light.Color = new Color(1, 0.957f, 0.839f);
    }

    private void GameManager_OnLevelSkipped() => GameIgniter.Instance.gameManager.EndLevel();
}
