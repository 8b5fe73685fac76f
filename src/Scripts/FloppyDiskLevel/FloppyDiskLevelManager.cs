using Core.Controllers;

namespace FloppyDiskLevel;

/// <summary>Starts the level, and calls the win when every disk is in its own cage.</summary>
public sealed class FloppyDiskLevelManager : Component
{
    internal static bool isLevelFinished;

    protected override void OnEnable()
    {
        isLevelFinished = false;
        Scene.Get<FloppyDiskLevelGenerator>().Build();
    }

    public void ControlLevelEnd()
    {
        if (isLevelFinished)
            return;

        isLevelFinished = ControlDiskPositions();
        if (isLevelFinished && LevelScope.TryEnd())
            FloppyDiskLevelGenerator.Advance();
    }

    public bool ControlDiskPositions() =>
        Scene.Get<FloppyDiskLevelGenerator>()._floppyDisks.TrueForAll(disk => disk.IsCorrectPlaced);
}
