/// <summary>
/// What a rider is doing: ChangeState picks it, Move acts on it.
/// </summary>
public enum OfficePersonState
{
    WalkingtoField,
    BeingPushed,
    SlowPushed,
    IntheElevator,
    alwaysInElevator,
    Rising,
    Exploded,
}
