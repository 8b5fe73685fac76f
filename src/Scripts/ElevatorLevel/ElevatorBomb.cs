/// <summary>The wreck of an overloaded car. The further out a piece starts, the further it flies.</summary>
public sealed class ElevatorBomb : Component
{
    private const float Scatter = 20;
    private const float FlightSeconds = 2;

    public Elevator? elevator { get; private set; }

    protected override void OnEnable()
    {
        elevator = Scene.Find<Elevator>();
        foreach (var piece in Owner.FindAllInChildren<Renderer>())
            piece.Transform.MoveLocalTo(piece.Bounds.Center * Scatter, FlightSeconds);
    }
}
