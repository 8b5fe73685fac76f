namespace Tarrowin.Content.ElevatorRide;

/// <summary>Turns a rider's figure the way he is going, and plays the clip that suits what he does.</summary>
internal sealed class Gait(Transform figure) : Component
{
    private const float TurnDegreesPerSecond = 540;
    private const float StrollPace = 0.55f;

    /// <summary>Closer than this to his spot, he stands and waits.</summary>
    private const float NearEnough = 3;

    /// <summary>Packed upright, a crowd seen from above is nothing but hair.</summary>
    private const float LeanBack = 16;

    private const float TumbleDegreesPerSecond = 70;

    private OfficePerson _person = null!;
    private float _yaw;
    private float _roll;

    protected override void OnEnable() => (_person, _yaw, _roll) = (Get<OfficePerson>(), 180, 0);

    protected override void OnFrame()
    {
        var way = _person.walkingDirection;
        var (clip, pace) = _person.currentState switch
        {
            OfficePersonState.BeingPushed => ("Walk", 1.3f),
            OfficePersonState.SlowPushed => ("Walk", StrollPace),
            OfficePersonState.WalkingtoField when way.Length() > NearEnough => ("Walk", StrollPace),
            OfficePersonState.Rising or OfficePersonState.Exploded => ("Cheer", 1),
            _ => ("Idle", 1),
        };
        _person.personAnimator.Play(clip);
        _person.personAnimator.Speed = pace;

        float heading = clip == "Walk" ? MathF.Atan2(way.X, way.Z) * Maths.ToDegrees : 180;
        _yaw += Maths.MoveTowards(0, Maths.DeltaAngle(_yaw, heading), TurnDegreesPerSecond * Clock.DeltaTime);
        if (_person.currentState == OfficePersonState.Exploded)
            _roll += way.X * TumbleDegreesPerSecond * Clock.DeltaTime;
        figure.Rotation = Quaternion.Euler(LeanBack, 0, 0) * Quaternion.Euler(0, _yaw, _roll);
    }
}
