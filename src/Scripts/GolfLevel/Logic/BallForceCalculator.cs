/*
 * Works out the launch velocity that a hold stands for, from the current ball to the current hole.
 * The hole comes from the level-spawned event and the ball from each spawn, so both must have been
 * raised before GetVelocity is called. Positions are read only at that call, when the ball is
 * already on its tee.
 */
using GolfLevel.Controller;
using Tilwick.Patterns.Singleton;
using TossLevel.Helper;

namespace GolfLevel.Logic;

/// <summary>Turns a hold into a shot. The direction is given; the player chooses the strength.</summary>
public sealed class BallForceCalculator : MonoSingleton<BallForceCalculator>
{
    public const float SnapDistance = 2;
    public const float MinBallDistance = 2;
    public const float MaxBallDistance = 40;

    /// <summary>A shot within this share of the right strength is made exactly right.</summary>
    public const float SnapGap = 0.05f;

    private const float ShotDegrees = 50;

    private Ball _currentBall = null!;
    private Hole _currentHole = null!;

    protected override void OnEnable()
    {
        LevelController.OnLevelSpawned += LevelController_OnLevelSpawned;
        BallSpawner.OnSpawned += BallSpawner_OnSpawned;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelSpawned -= LevelController_OnLevelSpawned;
        BallSpawner.OnSpawned -= BallSpawner_OnSpawned;
    }

    public Vector3 GetVelocity(float normalizedMultiplier)
    {
        var (from, to) = (_currentBall.Transform.Position, _currentHole.Transform.Position);
        float distance = Vector3.Distance(from, to);
        // The range is widened to take in the hole, so the right strength is within reach of a
        // hold at distances under 2 or over 40 too.
        float shortest = MathF.Min(distance, MinBallDistance);
        float longest = MathF.Max(distance, MaxBallDistance);

        // With the hole 20 away, a hold of 0.25 aims for 11.5, a ratio of 0.575; one of 0.48 aims
        // for 20.24, and its ratio of 1.012 snaps to 1.
        float ratio = float.Lerp(shortest, longest, normalizedMultiplier) / distance;
        if (MathF.Abs(ratio - 1) < SnapGap)
            ratio = 1;
        return PhysicsExtensionMethods.GetTravelVelocity(from, to, ShotDegrees) * ratio;
    }

    private void LevelController_OnLevelSpawned(SceneObject level) => _currentHole = level.GetInChildren<Hole>();

    private void BallSpawner_OnSpawned(Ball ball) => _currentBall = ball;
}
