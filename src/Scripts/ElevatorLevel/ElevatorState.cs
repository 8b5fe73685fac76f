/// <summary>
/// The car's phase, which riders read each frame to choose their own.
/// </summary>
public enum ElevatorState
{
    ElevatorMoving,
    ElevatorWaiting,
    ElevatorExploded,
}
