/*
 * Spawns obstacles at spawnPoint one after another and the flag as the last of them.
 * StartGenerating resets the count and spawns the first at once; OnFrame sends the others until
 * the flag is out or StopGenerating is called.
 */
using Core.Controllers;

namespace DinoLevel;

/// <summary>Sends obstacles at the runner in a steady rhythm, and after them the flag.</summary>
public sealed class ObstacleGenerator : Component
{
    internal const float FlagDrop = 0.1f;

    internal Template[] obstacles = [];
    internal Template flag = null!;
    internal Transform spawnPoint = null!;
    /// <summary>
    /// The gap in seconds between two spawns, so a higher value means fewer obstacles in the same
    /// time.
    /// </summary>
    internal float spawnRate = 2;

    /// <summary>The flag included.</summary>
    internal int TotalSpawnAmount = 3;

    private float nextSpawn;
    private bool isSpawning;
    private int spawnCounter;

    protected override void OnFrame()
    {
        if (isSpawning && Clock.Time > nextSpawn)
            SpawnObstacle();
    }

    public void StartGenerating()
    {
        spawnCounter = 0;
        isSpawning = true;
        SpawnObstacle();
    }

    public void StopGenerating() => isSpawning = false;

    public void SpawnObstacle()
    {
        if (DinoLevelManager.isLevelFinished)
            return;

        GameLog.Info("ObjectSpawned");
        // With a total of 3, counts 1 and 2 bring obstacles and count 3 brings the flag.
        if (++spawnCounter < TotalSpawnAmount)
        {
            nextSpawn = Clock.Time + spawnRate;
            Rng.Pick(obstacles).Instantiate(spawnPoint.Position, Quaternion.Identity).TiedToLevel();
        }
        else
        {
            flag.Instantiate(spawnPoint.Position + Vector3.Down * FlagDrop, Quaternion.Identity).TiedToLevel();
            isSpawning = false;
        }
    }
}
