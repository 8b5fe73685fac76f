/*
 * Takes the dino game from the run-up to a loss or a win. OnEnable builds the level first, then
 * BeginRunUp sets the Dino running and starts the obstacles 1.15 seconds later. An obstacle leads
 * to OnDinoHit, which stops the run but leaves the level open for RestartLevel; the flag leads to
 * OnDinoFlagHit, which ends the level. Both stop the world through the static isLevelFinished.
 */
using Core.Controllers;

namespace DinoLevel;

/// <summary>Starts each run, and ends it at an obstacle or at the flag.</summary>
public sealed class DinoLevelManager : Component
{
    private const float RunUpSeconds = 1.15f;

    /// <summary>While it is set, the world on the screen stands still and the space bar is dead.</summary>
    internal static bool isLevelFinished;

    private static ObstacleGenerator Obstacles => Scene.Get<ObstacleGenerator>();
    private static DinoIngameUI Screen => Scene.Get<DinoIngameUI>();
    private static DinoLevelUI Panel => Scene.Get<DinoLevelUI>();

    protected override void OnEnable()
    {
        GameManager.OnLevelSkipped += ClearOldObjects;
        isLevelFinished = false;
        Get<DinoLevelGenerator>().BuildLevel();
        Panel.Initialize();
        BeginRunUp();
    }

    protected override void OnDisable() => GameManager.OnLevelSkipped -= ClearOldObjects;

    public void StartLevel() => Obstacles.StartGenerating();

    public void OnDinoHit()
    {
        // A hit that comes after the level has ended must not show a loss.
        if (LevelScope.HasEnded)
            return;

        EndRun();
        Screen.OnLevelFailed();
        Panel.OnLevelFailed();
    }

    public void OnDinoFlagHit()
    {
        if (!LevelScope.TryEnd())
            return;

        EndRun();
        GameIgniter.Instance.gameManager.EndLevel();
        Screen.OnLevelCompleted();
        Panel.Deactivate();
    }

    public void ClearOldObjects()
    {
        Scene.FindAll<Obstacle>().ForEach(obstacle => obstacle.Owner.Destroy());
        Scene.Find<DinoLevelFlag>()?.Owner.Destroy();
    }

    public void RestartLevel()
    {
        ClearOldObjects();
        // Has to be cleared before the new run, or the world would stand still and nothing would
        // spawn.
        isLevelFinished = false;
        BeginRunUp();
    }

    private void BeginRunUp()
    {
        Scene.Get<Dino>().Run();
        LevelScope.After(RunUpSeconds, StartLevel);
    }

    private void EndRun()
    {
        isLevelFinished = true;
        ClearOldObjects();
        Obstacles.StopGenerating();
    }
}
