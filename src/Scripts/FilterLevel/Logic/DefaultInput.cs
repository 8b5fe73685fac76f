using Vexa.Core;

namespace FilterLevel.Logic;

/// <summary>The finger as the physics steps see it, in shares of the screen's width and height.</summary>
public sealed class DefaultInput : Component
{
    private Vector2 _pressedMousePosition;
    private Vector2 _previousMousePosition;

    public bool Enabled { get; set; }

    public bool IsMouseDown { get; private set; }

    public bool IsDuringMousePress { get; private set; }

    /// <summary>Since the press.</summary>
    public Vector2 NormalizedMoveAmount { get; private set; }

    /// <summary>Since the previous step.</summary>
    public Vector2 NormalizedDeltaMoveAmount { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (VexaReview.Instance.IsRateUsActive || !Enabled)
            return;

        // A finger that was down before the input came on is pressed now, or the filter would jump from some old place.
        IsMouseDown = Pointer.WentDown || (Pointer.IsHeld && !IsDuringMousePress);
        IsDuringMousePress = Pointer.IsHeld;
        if (IsMouseDown)
            _pressedMousePosition = _previousMousePosition = Pointer.Position;

        if (IsDuringMousePress)
        {
            NormalizedMoveAmount = (Pointer.Position - _pressedMousePosition) / Display.Size;
            NormalizedDeltaMoveAmount = (Pointer.Position - _previousMousePosition) / Display.Size;
            _previousMousePosition = Pointer.Position;
        }
        else
        {
            NormalizedMoveAmount = NormalizedDeltaMoveAmount = Vector2.Zero;
        }
    }
}
