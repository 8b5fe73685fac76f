/*
 * Builds the puncher game's scene and takes it down again. The run's random choices are drawn
 * first, then the objects are instantiated, the camera and light placed, and the UI initialised
 * last. Arm reads the chosen hand from the static armIndex, and each PunchablePaper removes its
 * picture from Photos, which the next initialisation refills.
 */
using Core.Controllers;

namespace PuncherLevel;

/// <summary>The puncher game's entry. Its manager asks it for the desk, the machine and the folder.</summary>
public sealed class PuncherLevelGenerator : ManagedLevelGenerator
{
    /// <summary>
    /// Arm shows only the entry whose position equals armIndex, so its list needs an arm for each
    /// look.
    /// </summary>
    private const int HandLooks = 3;

    internal static int armIndex;

    internal List<Texture> PaperTypes = [];
    internal List<Texture> photos = [];

    /// <summary>The photos that no sheet of this run has worn yet.</summary>
    internal List<Texture> Photos = [];

    internal PuncherObject puncher = null!;
    internal IngameFolder folder = null!;
    private SceneObject background = null!;
    private Puncher puncherHelper = null!;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Puncher;

    public void InitializeParameters()
    {
        armIndex = Rng.Range(0, HandLooks);
        // A copy, because sheets remove what they use; photos itself stays whole for the next run.
        Photos = [.. photos];
    }

    protected override void InitializeLevel()
    {
        // Comes before anything is instantiated, so an Arm enabled from here on reads this run's
        // index.
        InitializeParameters();
        GenerateBackground();
        GeneratePuncher();
        GenerateFolder();
        GeneratePuncherHelper();
        RelocateLightAndCamera();
        Scene.Get<PuncherLevelUI>().Initialize();
    }

    protected override void ClearLevel()
    {
        background.DestroyNow();
        puncher.Owner.DestroyNow();
        folder.Owner.DestroyNow();
        puncherHelper.Owner.DestroyNow();
        // Unlike the lookup in InitializeLevel, this one allows for a UI that is not there.
        Scene.Find<PuncherLevelUI>()?.Deactivate();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(10.50033f, 15.33989f, -4.186241f), angles: new(64.2f, -90, 0), fieldOfView: 37.84922f);
        PlaceLight(angles: new(76.068f, 63.208f, -30.55f), intensity: 1.2f, shadowStrength: 0.315f);
    }

    private void GenerateBackground() => background = Assets.Instantiate("PuncherLevelElements/Background");

    private void GeneratePuncher() => puncher = Assets.Instantiate("PuncherLevelElements/Puncher").Get<PuncherObject>();

    private void GenerateFolder() => folder = Assets.Instantiate("PuncherLevelElements/Folder").Get<IngameFolder>();

    private void GeneratePuncherHelper() =>
        puncherHelper = Assets.Instantiate("PuncherLevelElements/PuncherHelper").Get<Puncher>();

    protected override void GameManager_OnLevelSkipped()
    {
        // Skipping counts as completing. The flag is set before EndLevel, so whatever runs on the
        // level's end already sees it.
        PuncherLevelManager.isLevelCompleted = true;
        Scene.Get<PuncherLevelUI>().Deactivate();
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
