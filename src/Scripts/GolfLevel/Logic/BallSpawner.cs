/*
 * Creates balls from a template under its own transform and destroys each one that a hole reports.
 * Spawn and Despawn are static, but Spawn works through the singleton, which must exist by then.
 */
using Tilwick.Patterns.Singleton;

namespace GolfLevel.Logic;

/// <summary>Makes the balls, and takes away those that drop into the hole.</summary>
public sealed class BallSpawner : MonoSingleton<BallSpawner>
{
    internal Template _ballPrefab = null!;

    public static event Action<Ball>? OnSpawned;

    protected override void OnEnable() => Hole.OnBallEntered += Hole_OnBallEntered;

    protected override void OnDisable() => Hole.OnBallEntered -= Hole_OnBallEntered;

    public static Ball Spawn()
    {
        var ball = Instance._ballPrefab.Instantiate(Instance.Transform).Get<Ball>();
        // Raised before the caller has placed the ball, so listeners should keep the reference and
        // read its position later.
        OnSpawned?.Invoke(ball);
        return ball;
    }

    public static void Despawn(Ball ball) => ball.Owner.Destroy();

    private void Hole_OnBallEntered(Hole hole, Ball ball) => Despawn(ball);
}
