/*
 * Each frame with the pointer held lowers the blade and the camera by the same step, steers
 * sideways, and checks two depths. Grip stores the reference that Move measures the drag from.
 * Below the first depth CheckPhase carries blade and camera over to the second stack with input
 * off; below the second, CheckEnd reports the win. The holdTimer field drives the blade's tilt in
 * both directions.
 */
using Core.Controllers;
using Vexa.Core;

namespace PapercutLevel;

/// <summary>
/// Sinks through the stacks while the pointer is held, takes the camera along, and is steered by sideways drags.
/// </summary>
public sealed class Cutter : Component
{
    private const float RestTilt = -15;
    private const float TiltSeconds = 0.2f;
    private const float MainStackBottom = -1;
    private const float SecondStackBottom = -15;
    private const float JumpLength = 36;
    private const float JumpSeconds = 0.5f;

    /// <summary>
    /// Limits of the blade's world X over each stack; isPassedToNewState chooses between them.
    /// </summary>
    private static readonly (float Min, float Max) MainStackReach = (-15, 13);
    private static readonly (float Min, float Max) SecondStackReach = (-51, -24);

    internal PapercutConfig configuration = null!;
    internal bool isInputEnabled;
    internal bool isPassedToNewState;

    private Camera sceneCamera = null!;
    private ParticleEmitter windParticles = null!;
    private Vector3 firstTouchPosition;
    private Vector3 firstCutterPosition;
    private Vector3 previousPosition;
    private float holdTimer;

    /// <summary>False for a touch that began unseen, before the level or during the jump, and so has no reference yet.</summary>
    private bool _hasGrip;

    /// <summary>
    /// Runs from -15 degrees at rest through -7.5 after 0.1 seconds of holding to 0 from 0.2
    /// seconds on.
    /// </summary>
    private float Tilt => RestTilt * (1 - Maths.Clamp01(holdTimer / TiltSeconds));

    protected override void OnEnable()
    {
        sceneCamera = Camera.Main;
        windParticles = Owner.GetInChildren<ParticleEmitter>(includeInactive: true);
        isInputEnabled = true;
        holdTimer = 0;
    }

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive)
            return;

        if (!isInputEnabled)
        {
            windParticles.Owner.SetActive(false);
            TipUp();
            return;
        }

        // The wind shows only while the blade is within a degree of level; angles read back from 0
        // to 360, hence the two ranges.
        windParticles.Owner.SetActive(Transform.EulerAngles.X is > 359 or < 1);

        if (Pointer.WentDown || (Pointer.IsHeld && !_hasGrip))
            Grip();

        if (Pointer.IsHeld)
        {
            holdTimer += Clock.DeltaTime;
            Move();
            CheckPhase();
            CheckEnd();
        }
        else
        {
            TipUp();
        }

        // After a hold of 3 seconds the timer would need 2.8 more before the blade began to tip
        // up; cut to 0.2, it starts at once.
        if (Pointer.WentUp)
            holdTimer = Math.Clamp(holdTimer, 0, TiltSeconds);
    }

    private void Grip()
    {
        _hasGrip = true;
        // TipUp lets the timer run below zero while idle, and the tilt would lag behind the new
        // hold by that much.
        holdTimer = Math.Clamp(holdTimer, 0, TiltSeconds);
        firstTouchPosition = new Vector3(Pointer.Position, 0);
        firstCutterPosition = previousPosition = Transform.Position;
    }

    private void TipUp()
    {
        _hasGrip &= Pointer.IsHeld;
        holdTimer -= Clock.DeltaTime;
        Transform.EulerAngles = new Vector3(Tilt, 180, 0);
    }

    private void Move()
    {
        // Scaled to a picture 540 wide: a drag of 100 pixels on a display 1080 wide counts as 50.
        float pixels = (Pointer.Position.X - firstTouchPosition.X) * PapercutConfig.ReferenceWidth / Display.Width;
        var (min, max) = isPassedToNewState ? SecondStackReach : MainStackReach;
        var position = Transform.Position + Vector3.Down * configuration.downSpeed;
        // Measured from the grip and not added up frame by frame, so the blade follows the
        // pointer's total travel. A drag to the right lowers X.
        position.X = Math.Clamp(firstCutterPosition.X - configuration.sensitivity * pixels, min, max);
        Transform.Position = position;

        // Straight down gives a heading of 90 and so no roll; moving as far towards positive X as
        // down gives 45, a roll of -45.
        float heading = MathF.Atan2(previousPosition.Y - position.Y, position.X - previousPosition.X) * Maths.ToDegrees;
        float share = Maths.Clamp01(Clock.DeltaTime * configuration.rotationSensitivity);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Euler(Tilt, 180, heading - 90), share);

        sceneCamera.Transform.Position += Vector3.Down * configuration.downSpeed;
        previousPosition = position;
    }

    private void CheckPhase()
    {
        if (isPassedToNewState || Transform.Position.Y >= MainStackBottom)
            return;

        isPassedToNewState = true;
        isInputEnabled = false;
        // Moves the drag's reference along with the jump, so a pointer held throughout steers on
        // without a new grip: a reference of -5 becomes -41.
        firstCutterPosition += Vector3.Left * JumpLength;
        Jump(Transform);
        Jump(sceneCamera.Transform).Then(() => isInputEnabled = true).TiedToLevel();

        static Tween Jump(Transform jumper) => jumper.MoveTo(Axis.X, jumper.Position.X - JumpLength, JumpSeconds);
    }

    private void CheckEnd()
    {
        if (PapercutLevelManager.isLevelFinished || Transform.Position.Y >= SecondStackBottom)
            return;

        isInputEnabled = false;
        Get<Collider>().IsEnabled = false;
        Scene.Get<PapercutLevelManager>().OnLevelCompleted();
    }
}
