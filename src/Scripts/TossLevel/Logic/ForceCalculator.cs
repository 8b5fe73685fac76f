/*
 * Works out a throw from the ideal arc to the cup that was spawned last. The forward speed is kept
 * from that arc, the upward speed is scaled by the swipe's height, and the sideways speed follows
 * from where the swipe ended. All of this happens in the launch point's local axes and is turned
 * back into world space at the end.
 */
using TossLevel.Constants;
using TossLevel.Controller;
using TossLevel.Data;
using TossLevel.Helper;
using TossLevel.View;

namespace TossLevel.Logic;

/// <summary>Turns a swipe into a throw. The depth is given; the player chooses the side and the height.</summary>
public sealed class ForceCalculator : Component
{
    public const string FLOOR_LAYER_NAME = Tags.FLOOR;

    private const float ThrowDegrees = 47.5f;
    private const int TrajectorySteps = 15;
    private const float TrajectoryStepSeconds = 0.25f;

    internal static Camera? _mainCamera;

    /// <summary>
    /// Set when cups are spawned; GetVelocity must not be called before that.
    /// </summary>
    private static SceneObject _spawnedCup = null!;

    protected override void OnEnable()
    {
        _mainCamera = Camera.Main;
        LevelSpawner.OnObjectiveSpawned += LevelSpawner_OnObjectiveSpawned;
    }

    protected override void OnDisable() => LevelSpawner.OnObjectiveSpawned -= LevelSpawner_OnObjectiveSpawned;

    public static Vector3 GetVelocity(Vector2 normalizedSwipeAmount, Transform launchPoint, Vector3 mouseEndWorldPos)
    {
        var cup = _spawnedCup.Get<Cup>();
        var ideal = launchPoint.DirectionToLocal(
            PhysicsExtensionMethods.GetTravelVelocity(launchPoint.Position, cup.Center.Position, ThrowDegrees));
        // Flight time is depth over forward speed: a cup 6 ahead at speed 4 takes 1.5 seconds. An
        // aim 0.3 to the side then needs a sideways speed of 0.2.
        float secondsToCup = launchPoint.PointToLocal(cup.Transform.Position).Z / ideal.Z;
        float aim = launchPoint.PointToLocal(mouseEndWorldPos).X;

        var settings = ForceCalculationSettings.Instance;
        float strength =
            Maths.InverseLerp(settings.MinHorizontalSwipeAmount, settings.MaxHorizontalSwipeAmount, normalizedSwipeAmount.Y);
        // An ideal upward speed of 5 and a curve value of 0.9 give 4.5, a slightly lower throw.
        float lift = ideal.Y * settings.CupSnapCurve.Evaluate(strength);
        return launchPoint.DirectionToWorld(new Vector3(aim / secondsToCup, lift, ideal.Z));
    }

    /// <summary>Where a throw would meet the floor, or zero.</summary>
    public static Vector3 GetContactPoint(Vector3 velocity, Vector3 launchPosition)
    {
        Vector3[] points = [];
        PhysicsExtensionMethods.Get3DTrajectoryPoints(
            ref points, launchPosition, velocity, TrajectorySteps, TrajectoryStepSeconds);
        // The arc is tested as straight pieces between neighbouring points, hence the start at 1.
        // Fifteen points 0.25 seconds apart cover 3.5 seconds of flight; a later landing gives
        // zero.
        for (int i = 1; i < points.Length; i++)
        {
            if (Physics.CastLine(points[i - 1], points[i], out var hit, LayerMask.Of(FLOOR_LAYER_NAME)))
                return hit.Point;
        }

        return Vector3.Zero;
    }

    /// <summary>
    /// Takes the cup found among the objective's children as the target for coming throws.
    /// </summary>
    private void LevelSpawner_OnObjectiveSpawned(ObjectiveView objective) =>
        _spawnedCup = objective.Owner.GetInChildren<Cup>().Owner;
}
