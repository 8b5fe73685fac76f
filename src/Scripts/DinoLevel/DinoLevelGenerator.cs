/*
 * Creates the environment, the computer and the runner for the dino game, and places the camera
 * and the light. DinoLevelManager calls BuildLevel before it looks up the Dino to set it running,
 * so the runner has to exist by then. ClearLevel destroys the three objects and puts the panel
 * away.
 */
using Core.Controllers;

namespace DinoLevel;

/// <summary>The dino entry: sets up the computer with its runner, and clears it away.</summary>
public sealed class DinoLevelGenerator : ManagedLevelGenerator
{
    private SceneObject environment = null!;
    private SceneObject computer = null!;
    private SceneObject dino = null!;

    protected override void OnDisable()
    {
        // Quitting silences only the log line; the base clean-up runs either way.
        if (!GameManager.IsApplicationQuitting)
            GameLog.Info("DinoGeneratorDisabled");
        base.OnDisable();
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Dino;

    protected override void InitializeLevel()
    {
        GenerateEnvironment();
        GenerateComputer();
        GenerateDino();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel()
    {
        GameLog.Info("DinoClearLevel");
        environment.DestroyNow();
        computer.DestroyNow();
        dino.DestroyNow();
        UIContext.GetElement<DinoLevelUI>()?.Deactivate();
    }

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(0.457f, 10.792f, 7.938f), angles: new(18.08f, 180, 0), fieldOfView: 35);
        PlaceLight(angles: new(109.279f, 109.279f, 147.428f), intensity: 1.2f, shadowStrength: 0.315f);
    }

    private void GenerateEnvironment() => environment = Assets.Instantiate("DinoLevelElements/Environment");

    private void GenerateComputer() => computer = Assets.Instantiate("DinoLevelElements/Computer");

    private void GenerateDino() => dino = Assets.Instantiate("DinoLevelElements/Dino");

    protected override void GameManager_OnLevelSkipped()
    {
        // Halts the scrollers and the space bar, and makes SpawnObstacle return at once if the
        // run-up's delayed start still comes.
        DinoLevelManager.isLevelFinished = true;
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
