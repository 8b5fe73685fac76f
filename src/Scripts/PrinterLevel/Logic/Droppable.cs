namespace PrinterLevel.Logic;

/// <summary>A place for one piece: a slot of the printer, or the neck of a refill.</summary>
public sealed class Droppable : Component
{
    private const float PlacingSeconds = 0.15f;

    internal Transform _placementLocation = null!;

    public static event Action<Droppable, Draggable>? OnPlaced;

    public bool IsFilled { get; private set; }

    public bool CanPlace() => !IsFilled;

    /// <summary>Only an animated placing calls back.</summary>
    public void Place(Draggable draggable, bool useAnimation, Action? onComplete)
    {
        OnPlaced?.Invoke(this, draggable);
        IsFilled = true;
        draggable.IsEnabled = false;
        if (useAnimation)
            draggable.Transform.MoveTo(_placementLocation.Position, PlacingSeconds).Then(onComplete);
        else
            draggable.Transform.Position = _placementLocation.Position;
    }
}
