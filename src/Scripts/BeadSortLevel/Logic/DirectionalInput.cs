/*
 * Turns the pointer into screen-relative positions and motion for each frame. OnFrame handles
 * press, hold and release in that order, so a press sets the starting points before the hold step
 * measures from them. Nothing is updated while Enabled is false or the rating prompt is active.
 */
using Vexa.Core;

namespace BeadSortLevel.Logic;

/// <summary>The finger's motion, in shares of the screen's width and height.</summary>
public sealed class DirectionalInput : Component
{
    private Vector2 _currentNormalizedMousePosition;
    private Vector2 _previousNormalizedMousePosition;

    public event Action? OnTouchStarted;

    public event Action? OnTouchEnded;

    public bool Enabled { get; set; }

    public Vector2 StartNormalizedMousePos { get; private set; }

    public Vector2 CurrentNormalizedMousePos { get; private set; }

    /// <summary>Since the previous frame.</summary>
    public Vector2 NormalizedMoveAmount { get; private set; }

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || !Enabled)
            return;

        // On a display of 1000 by 2000, the point (250, 500) becomes (0.25, 0.25).
        var position = Pointer.Position / Display.Size;
        if (Pointer.WentDown)
        {
            // Moving the previous position too keeps the jump from the last touch out of the first
            // motion.
            _previousNormalizedMousePosition = StartNormalizedMousePos = CurrentNormalizedMousePos = position;
            OnTouchStarted?.Invoke();
        }

        if (Pointer.IsHeld)
        {
            _currentNormalizedMousePosition = CurrentNormalizedMousePos = position;
            NormalizedMoveAmount = _currentNormalizedMousePosition - _previousNormalizedMousePosition;
            _previousNormalizedMousePosition = _currentNormalizedMousePosition;
        }

        if (Pointer.WentUp)
        {
            // Cleared before the event, so its listeners see no leftover motion.
            NormalizedMoveAmount = Vector2.Zero;
            OnTouchEnded?.Invoke();
        }
    }
}
