/*
 * Sets up the desk scene when enabled and takes it down when disabled, handing the desk and its
 * surroundings to the DeskSortLevelManager on the same object. The manager looks things up under
 * DeskObject in its own OnEnable, so InitializeLevel has to run first. The gravity is saved here
 * before the manager replaces it, and ClearLevel puts it back.
 */
using Core.Controllers;

/// <summary>The desk-sort entry: sets the desk up and clears it away. It must come before the manager on their object.</summary>
public sealed class DeskSortLevelGenerator : LevelGenerator
{
    private DeskSortLevelManager _levelManager = null!;
    private float _oldGravity;

    protected override void OnEnable()
    {
        InitializeLevel();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnDisable()
    {
        if (!GameManager.IsApplicationQuitting)
            ClearLevel();
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_DeskSort;

    protected override void InitializeLevel()
    {
        RelocateLightAndCamera();
        _levelManager = Get<DeskSortLevelManager>();
        _levelManager.DeskObject = Assets.Instantiate("DeskSortLevelElements/DeskPrefab");
        _levelManager.DeskSortEnvironment = Assets.Instantiate("DeskSortLevelElements/DeskSortEnvironmentPrefab");
        // Only the y part is kept, so ClearLevel restores gravity with x and z at 0.
        _oldGravity = Physics.Gravity.Y;
    }

    protected override void ClearLevel()
    {
        _levelManager.DeskSortEnvironment.Destroy();
        _levelManager.DeskObject.Destroy();
        // The boxes and supplies went with the desk; left in the lists, they would still count in
        // the next deal's layout and win check.
        _levelManager.boxes.Clear();
        _levelManager.supplies.Clear();
        Physics.Gravity = new Vector3(0, _oldGravity, 0);
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(0, 57.4f, -25.4f), angles: new(60, 0, 0), fieldOfView: 16.5f);
        PlaceLight(angles: new(78, 224, 350), intensity: 1.05f, shadowStrength: 0.655f).Color = new Color(1, 0.957f, 0.839f);
    }

    private void GameManager_OnLevelSkipped() => GameIgniter.Instance.gameManager.EndLevel();
}
