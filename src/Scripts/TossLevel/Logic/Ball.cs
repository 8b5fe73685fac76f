/*
 * Dresses the ball for the current level and locks or frees its body, so that it hangs still until
 * thrown.
 */
using TossLevel.Controller;

namespace TossLevel.Logic;

/// <summary>A ball, whose look changes from level to level.</summary>
public sealed class Ball : Component
{
    internal Body _rigidbody = null!;
    internal Template[] _visualPrefabs = [];

    /// <summary>
    /// With 4 looks, level index 5 takes look 1.
    /// </summary>
    protected override void OnStart() =>
        _visualPrefabs[Maths.Wrap(LevelController.CurrentLevelIndex.Value, _visualPrefabs.Length)].Instantiate(Transform);

    public void EnableMovement(bool status) => _rigidbody.Locks = status ? AxisLocks.None : AxisLocks.All;
}
