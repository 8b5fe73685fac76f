/*
 * Dials by dragging. A press arms the input, then each frame FollowFinger measures the finger's
 * angle from the press and eases the dial toward the farthest angle reached, and a digit that
 * comes within StopReach of the needle is reported. The next enabled frame, or letting go earlier,
 * leads to SetNormal, which spins the dial back to rest. _shouldTakeInput spans one turn, and
 * _shouldEndInput limits it to one report.
 */
namespace PhoneLevel.Logic;

/// <summary>The finger drags a digit clockwise to the stop.</summary>
public sealed class TurnInput : DialInput
{
    public const float StopReach = 0.2f;

    private const float LargestJump = 60;
    private const float FollowRate = 6;
    private const float TurnTickDegrees = 10;
    private const float ReturnTickDegrees = 5;
    private const float ReturnSeconds = 0.5f;
    private const float BehindThePress = 30;
    private const float SmallestReturn = 5;

    private bool _shouldTakeInput;
    private bool _shouldEndInput;
    private float _lastVibrationAngle;

    public float CurrentAngle { get; private set; }

    /// <summary>The farthest that the finger has come in this turn.</summary>
    public float PreviousAngle { get; private set; }

    protected override void OnPointerPress()
    {
        base.OnPointerPress();
        if (Enabled)
            _shouldTakeInput = true;
    }

    protected override void OnFrame()
    {
        if (!Enabled || !_shouldTakeInput)
            return;

        // Not the release itself, which is missed if a turning page has switched the dial off.
        if (_shouldEndInput || !Pointer.IsHeld)
        {
            _shouldTakeInput = _shouldEndInput = false;
            SetNormal();
        }
        else
        {
            FollowFinger(_selectedDigit!);
        }
    }

    /// <summary>
    /// Throws if no entry has this digit.
    /// </summary>
    public Vector3 GetDigitPosition(int digit) => _digitTransforms.First(pair => pair.Key == digit).Value.Transform.Position;

    private void FollowFinger(IntPhoneNumberPair digit)
    {
        float angle = AngleFromPress(Pointer.Position);
        // A jump of more than 60 degrees is ignored: with 5 reached, a finger slipping behind the
        // pressed point may read 350, which would otherwise count as nearly a full turn.
        CurrentAngle = MathF.Abs(angle - PreviousAngle) > LargestJump ? PreviousAngle : angle;
        float share = Maths.Clamp01(Clock.DeltaTime * FollowRate);
        // Aims at the farthest angle, so the dial does not follow a finger that moves back.
        _center.LocalRotation = Quaternion.Lerp(_center.LocalRotation, TurnedBy(PreviousAngle), share);

        float yaw = _center.LocalEulerAngles.Y;
        if (MathF.Abs(yaw - _lastVibrationAngle) > TurnTickDegrees)
        {
            _lastVibrationAngle = yaw;
            Haptics.Play(Haptic.Light);
        }

        if (Vector3.Distance(digit.Value.Transform.Position, _needle.Position) < StopReach)
        {
            _shouldEndInput = true;
            Haptics.Play(Haptic.Medium);
            Report(digit.Key);
        }

        PreviousAngle = MathF.Max(PreviousAngle, CurrentAngle);
    }

    private void SetNormal()
    {
        // A digit that has hardly moved may still lie just behind the pressed point, which reads as nearly a full turn.
        float angle = AngleFromPress(OnScreen(_selectedDigit!.Value.Transform.Position));
        // A reading of 352 is 8 short of a full turn, so the farthest angle is used instead; if
        // that is 3, the next check makes it 0.
        if (360 - angle < BehindThePress)
            angle = PreviousAngle;
        if (angle < SmallestReturn)
            angle = 0;
        CurrentAngle = PreviousAngle = 0;

        float lastTick = angle;
        Spin(angle, 0, ReturnSeconds, degrees =>
        {
            if (MathF.Abs(degrees - lastTick) <= ReturnTickDegrees)
                return;

            lastTick = degrees;
            Haptics.Play(Haptic.Light);
        }).Then(ClearHighlight);
    }
}
