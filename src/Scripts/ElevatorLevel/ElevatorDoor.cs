/// <summary>Marks the child of the car whose animator opens the door.</summary>
public sealed class ElevatorDoor : Component;
