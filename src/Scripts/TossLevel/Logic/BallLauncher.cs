/*
 * Keeps one ball waiting and turns a swipe into a throw. New cups move the launcher into position
 * and bring out a ball if none is waiting. A swipe gets its velocity from ForceCalculator, frees
 * the ball and announces the launch; a delayed call then brings the next ball, as long as the
 * level is active and balls are left. CurrentBall is empty in between.
 */
using Core.Controllers;
using TossLevel.Controller;
using TossLevel.View;

namespace TossLevel.Logic;

/// <summary>Holds the next ball in front of the camera, and throws it on a swipe.</summary>
public sealed class BallLauncher : Component
{
    private const float LeastSwipe = 0.1f;
    private const float RespawnDelay = 0.75f;

    private static readonly Vector3 Spin = new(0, 0, 10);

    internal Template _ballPrefab = null!;
    internal Vector3 _mouseStartWorldPos = Vector3.Zero;

    private readonly List<Ball> _spawnedBalls = [];
    private Camera _mainCamera = null!;
    private Vector3 _mouseEndWorldPos;
    private bool _isActive;
    private Routine? _spawnCoroutine;

    public static event Action<Transform>? OnInitialized;

    public static event Action<Ball>? OnLaunched;

    /// <summary>The ball that waits to be thrown.</summary>
    public static Ball? CurrentBall { get; private set; }

    protected override void OnEnable()
    {
        _mainCamera = Camera.Main;
        LevelSpawner.OnObjectiveSpawned += LevelSpawner_OnObjectiveSpawned;
        LevelController.OnLevelStarted += LevelController_OnLevelStarted;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelSpawner.OnObjectiveSpawned -= LevelSpawner_OnObjectiveSpawned;
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;

        _isActive = false;
        CurrentBall = null;
        // A respawn still pending would otherwise bring out a ball after the launcher was
        // disabled.
        _spawnCoroutine?.Stop();
        _spawnedBalls.ForEach(ball => ball.Owner.Destroy());
        _spawnedBalls.Clear();
    }

    public void SwipeInput_OnSwiped(Vector2 normalizedSwipeAmount)
    {
        _mouseEndWorldPos = WorldInput.MousePosition;
        // Swipes are ignored between a throw and the next ball, outside an active level, and at a
        // length of 0.1 or less.
        if (CurrentBall.Exists() && _isActive && normalizedSwipeAmount.Length() > LeastSwipe)
            LaunchBall(CurrentBall, ForceCalculator.GetVelocity(normalizedSwipeAmount, Transform, _mouseEndWorldPos));
    }

    private void LevelSpawner_OnObjectiveSpawned(ObjectiveView objective)
    {
        _isActive = true;
        Transform.Position = objective.LaunchPosition;
        Init();
    }

    private void LevelController_OnLevelStarted(int levelIndex) => _isActive = true;

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => _isActive = false;

    private void Init()
    {
        // A ball still waiting from the previous cups is kept, so changing cups does not use one
        // up.
        if (!CurrentBall.Exists())
            SpawnBall();
        // Only the camera's heading is taken. Its downward tilt would otherwise tilt the throw,
        // which is worked out in the launcher's own axes.
        Transform.EulerAngles = new Vector3(0, _mainCamera.Transform.EulerAngles.Y, 0);
        OnInitialized?.Invoke(Transform);
    }

    private void SpawnBall()
    {
        CurrentBall = _ballPrefab.Instantiate(Transform).Get<Ball>();
        CurrentBall.EnableMovement(false);
        _spawnedBalls.Add(CurrentBall);
    }

    private void LaunchBall(Ball ball, Vector3 velocity)
    {
        Haptics.Play(Haptic.Medium);
        // The locks have to go first, as a body locked on all axes cannot take up the throw.
        ball.EnableMovement(true);
        ball._rigidbody.Velocity = velocity;
        ball._rigidbody.AngularVelocity = Spin;
        OnLaunched?.Invoke(ball);

        // Cleared after the event, so handlers still find the thrown ball here, and a second swipe
        // cannot throw it again.
        CurrentBall = null;
        _spawnCoroutine = LevelScope.After(RespawnDelay, SpawnBallIfAnyLeft);
    }

    private void SpawnBallIfAnyLeft()
    {
        // The list also holds the balls already thrown: with 5 allowed, the fifth spawn is the
        // last. The level may have ended during the delay, hence the first test.
        if (_isActive && _spawnedBalls.Count < LevelController.CurrentLevelData.TotalBallCount)
            SpawnBall();
    }
}
