/// <summary>Keeps a revolving door turning.</summary>
public sealed class DoorRoll : Component
{
    private const float DegreesPerSecond = 150;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, -DegreesPerSecond * Clock.DeltaTime, 0));
}
