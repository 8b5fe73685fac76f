/*
 * Instantiates the room and the cups from a level's templates, remembers the current one of each,
 * and announces them to listeners such as BallLauncher and ForceCalculator. Room and cups are
 * replaced separately, so new cups can appear in the same room.
 */
using Core.Controllers;
using TossLevel.Data.Level;
using TossLevel.View;

namespace TossLevel.Controller;

/// <summary>Holds the two halves of a level: the room with the launcher, and the cups.</summary>
public static class LevelSpawner
{
    private const float OldObjectiveSeconds = 0.4f;

    private static EnvironmentView? _currentEnvironmentView;
    private static ObjectiveView? _currentObjectiveView;

    public static event Action<EnvironmentView>? OnEnvironmentSpawned;

    public static event Action<ObjectiveView>? OnObjectiveSpawned;

    public static void SpawnEnvironment(LevelData levelData)
    {
        _currentEnvironmentView?.Owner.Destroy();
        _currentEnvironmentView = levelData.GetEnvironmentPrefab().Instantiate().Get<EnvironmentView>();
        OnEnvironmentSpawned?.Invoke(_currentEnvironmentView);
    }

    public static void SpawnObjective(int objectiveIndex, LevelData levelData)
    {
        // The old cups stay for another 0.4 seconds, in unscaled time, while the new ones are
        // already in place. They are held in a local because the field is overwritten below.
        if (_currentObjectiveView.Exists())
        {
            var old = _currentObjectiveView.Owner.TiedToLevel();
            Tween.After(OldObjectiveSeconds, old.Destroy).Unscaled().TiedToLevel();
        }

        _currentObjectiveView = levelData.GetObjectivePrefab(objectiveIndex).Instantiate().Get<ObjectiveView>();
        // Raised after the field is set; the launcher moves to its new position in response.
        OnObjectiveSpawned?.Invoke(_currentObjectiveView);
    }

    public static void Clear()
    {
        _currentEnvironmentView?.Owner.Destroy();
        _currentObjectiveView?.Owner.Destroy();
    }
}
