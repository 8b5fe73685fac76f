/*
 * Runs the golfer's turn from tee to shot. A level start spawns a locked ball; a hold draws the
 * club back, its release starts the downswing, and the animation calls HitBall when the club meets
 * the ball. HitBall launches the ball and schedules the next one. The hit count limits the balls,
 * and the end of the level stops both input and a pending ball.
 */
using Core.Controllers;
using GolfLevel.Controller;

namespace GolfLevel.Logic;

/// <summary>The golfer: tees up a ball, draws back during a hold, and hits when the swing comes down.</summary>
public sealed class Player : Component
{
    private const float NextBallDelay = 1;

    internal HoldInput _input = null!;
    internal PlayerAnimationBehaviour _animationBehaviour = null!;
    internal Transform _ballContainer = null!;

    private int _totalHitBallCount;
    private Ball? _currentBall;
    private Routine? _createBallCoroutine;

    public static event Action<Player, Ball>? OnBallHit;

    protected override void OnEnable()
    {
        LevelController.OnLevelStarted += LevelController_OnLevelStarted;
        LevelFinishController.LevelFinished += LevelFinishController_LevelFinished;
        _input.OnStarted += Input_OnStarted;
        _input.OnEnded += Input_OnEnded;
        _input.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (_input.IsTakingInput)
            _animationBehaviour.SetDrawStartAmount(_input.NormalizedHoldAmount);
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelStarted -= LevelController_OnLevelStarted;
        LevelFinishController.LevelFinished -= LevelFinishController_LevelFinished;
        _input.OnStarted -= Input_OnStarted;
        _input.OnEnded -= Input_OnEnded;
    }

    /// <summary>
    /// With three balls in the level, the count is 3 after the third hit, and 3 &lt; 3 ends the
    /// supply.
    /// </summary>
    public bool CanCreateBall() => _totalHitBallCount < LevelController.CurrentLevelData.TotalBallCount;

    public void CreateBall()
    {
        // The delayed call can arrive after this player is gone or the last ball is hit.
        if (!IsAlive || !CanCreateBall())
            return;

        _currentBall = BallSpawner.Spawn();
        _currentBall.Transform.Position = _ballContainer.Position;
        // Locked so that it stays on the tee until it is hit.
        _currentBall.EnableMovement(false);
    }

    public void HitBall()
    {
        // Between a hit and the next tee-up there is no ball, so a swing then, or a repeated
        // callback, costs nothing.
        if (!_currentBall.Exists())
            return;

        // Counted before CanCreateBall is asked below, so that the last ball closes the input.
        _totalHitBallCount++;
        _currentBall.EnableMovement(true);
        // The hold amount outlasts the release, so it can still be read at the moment of impact.
        _currentBall.SetVelocity(BallForceCalculator.Instance.GetVelocity(_input.NormalizedHoldAmount));
        OnBallHit?.Invoke(this, _currentBall);

        _currentBall = null;
        _createBallCoroutine = LevelScope.After(NextBallDelay, CreateBall);
        if (!CanCreateBall())
            _input.Enabled = false;
    }

    private void LevelController_OnLevelStarted(int levelIndex)
    {
        _totalHitBallCount = 0;
        CreateBall();
    }

    private void LevelFinishController_LevelFinished()
    {
        _input.Enabled = false;
        _createBallCoroutine?.Stop();
    }

    private void Input_OnStarted() => _animationBehaviour.PlayStrikeStart();

    private void Input_OnEnded() => _animationBehaviour.PlayStrikeEnd(HitBall);
}
