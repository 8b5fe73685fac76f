using Vexa.Core;

namespace InboxCleanLevel.Controller;

/// <summary>The finger, in shares of the screen's width and height. It must get its frames before the mails do.</summary>
public sealed class InputController : Component
{
    public static event Action? OnTouchStarted;

    public static event Action? OnTouchEnded;

    public static bool Enabled { get; set; }

    public static Vector2 StartNormalizedMousePos { get; private set; }

    public static Vector2 PreviousNormalizedMousePos { get; private set; }

    public static Vector2 CurrentNormalizedMousePos { get; private set; }

    /// <summary>Since the press.</summary>
    public static Vector2 NormalizedMoveAmount { get; private set; }

    /// <summary>Since the previous frame.</summary>
    public static Vector2 NormalizedDeltaMoveAmount { get; private set; }

    protected override void OnStart()
    {
        Clear();
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || !Enabled)
            return;

        var position = Pointer.Position / Display.Size;
        if (Pointer.WentDown)
        {
            PreviousNormalizedMousePos = StartNormalizedMousePos = CurrentNormalizedMousePos = position;
            OnTouchStarted?.Invoke();
        }

        if (Pointer.IsHeld)
        {
            CurrentNormalizedMousePos = position;
            NormalizedMoveAmount = position - StartNormalizedMousePos;
            NormalizedDeltaMoveAmount = position - PreviousNormalizedMousePos;
            PreviousNormalizedMousePos = position;
        }

        if (Pointer.WentUp)
        {
            NormalizedDeltaMoveAmount = Vector2.Zero;
            OnTouchEnded?.Invoke();
        }
    }

    /// <summary>Ends a touch in progress too, or its mail would drift on at the finger's last speed.</summary>
    public static void Disable()
    {
        Enabled = false;
        Clear();
        OnTouchEnded?.Invoke();
    }

    public static void Clear()
    {
        StartNormalizedMousePos = PreviousNormalizedMousePos = CurrentNormalizedMousePos = Vector2.Zero;
        NormalizedMoveAmount = NormalizedDeltaMoveAmount = Vector2.Zero;
    }
}
