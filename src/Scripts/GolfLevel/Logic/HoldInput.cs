using Vexa.Core;

namespace GolfLevel.Logic;

/// <summary>Measures how long the pointer is held, anywhere on the screen.</summary>
public sealed class HoldInput : Component
{
    public const float MaxHoldDuration = 1.125f;

    private float _holdStartTime;

    public event Action? OnStarted;

    public event Action? OnEnded;

    /// <summary>From 0 to 1. It is kept after the release.</summary>
    public float NormalizedHoldAmount { get; private set; }

    public bool IsTakingInput { get; private set; }

    public bool Enabled { get; set; }

    protected override void OnFrame()
    {
        if (!Enabled || VexaReview.Instance.IsRateUsActive)
            return;

        // The click on a button, such as the one that built this level, is no shot.
        if (Pointer.WentDownInScene)
        {
            IsTakingInput = true;
            _holdStartTime = Clock.UnscaledTime;
            NormalizedHoldAmount = 0;
            OnStarted?.Invoke();
        }

        if (Pointer.WentUp && IsTakingInput)
        {
            IsTakingInput = false;
            OnEnded?.Invoke();
        }

        if (IsTakingInput)
            NormalizedHoldAmount = MathF.Min(1, (Clock.UnscaledTime - _holdStartTime) / MaxHoldDuration);
    }
}
