/*
 * Handles a roll of notes under the player's finger. A press lifts it, a drag moves it over the
 * desk, and a release puts it into the machine, into its matched envelope or back at its starting
 * place. The counted flag decides which target applies. Init must run before input, since it
 * fetches the body and records the place to return to, and matchedEnvelope must be set before the
 * roll is counted.
 */
using Core.Controllers;

namespace MoneyCounterLevel;

/// <summary>A roll of notes. An uncounted one is carried into the machine, a counted one to its envelope.</summary>
public sealed partial class BankrollBehaviour : Component
{
    private const float RestHeight = 3.71f;
    private const float DropDelay = 0.5f;
    private const float LiftHeight = 1.25f;
    private const float LiftSeconds = 0.25f;
    private const float ReturnSeconds = 0.5f;
    private const float SnapReach = 0.85f;
    private const float RayLength = 100;
    private const float NudgeInterval = 5;

    internal int amount;
    internal List<Transform> money = [];
    internal Transform bankroll = null!;
    internal Vector3 startPos;
    internal Camera sceneCam = null!;
    internal LayerMask inputLayer;
    internal bool disabled;
    internal CounterBehaviour counterBehaviour = null!;
    internal bool counted;
    internal EnvelopeBehaviour matchedEnvelope = null!;
    internal bool placeWhole;
    internal bool canDrag = true;
    internal Collider bankrollCollider = null!;
    internal bool rised;

    private Body bankrollRb = null!;
    private CounterHologram? hologram;
    private float nonTakenTimer;
    private bool isTakenAfterCounted;
    /// <summary>
    /// The pending start of the fall, kept so that a press can cancel it.
    /// </summary>
    private Routine? _drop;

    /// <summary>
    /// Looked up in the scene on first use and then kept.
    /// </summary>
    private CounterHologram Hologram => hologram ??= Scene.Get<CounterHologram>();

    private bool IsInMachine => counterBehaviour.inputBankroll == this;

    public void Init()
    {
        GameLog.Info("Bankroll_Init");
        isTakenAfterCounted = false;
        placeWhole = true;
        nonTakenTimer = 0;
        bankrollRb = Get<Body>();
        money = [.. bankroll.Children];

        // A disabled roll starts with its notes hidden and stays kinematic, and AddMoney reveals
        // them later. Any other roll is handed to physics after half a second, unless it is picked
        // up first.
        if (disabled)
        {
            money.ForEach(note => note.Owner.SetActive(false));
            bankrollRb.IsKinematic = true;
        }
        else
        {
            _drop = LevelScope.After(DropDelay, () => bankrollRb.IsKinematic = false);
        }

        // Rolls are spawned at varying heights, so only X and Z are taken from the spawn point; Y
        // is the fixed height at which a returned roll lies.
        startPos = Transform.Position with { Y = RestHeight };
    }

    protected override void OnFrame()
    {
        // Only a counted roll that waits to be taken is timed. It shakes every 5 seconds until it
        // is picked up or its envelope is filled.
        if (!counted || isTakenAfterCounted || matchedEnvelope.filled)
            return;

        nonTakenTimer += Clock.DeltaTime;
        if (nonTakenTimer > NudgeInterval)
        {
            nonTakenTimer = 0;
            Shake();
        }
    }

    protected override void OnDestroy() => counterBehaviour.bankrolls.Remove(this);

    protected override void OnPointerPress()
    {
        if (!canDrag)
            return;

        // Neither the drop onto the desk, nor a nudge, nor the way into the machine may pull it out of the hand.
        _drop?.Stop();
        Transform.StopTweens();
        // A roll taken out of the machine is turned level again; one from the desk keeps its
        // angle.
        if (IsInMachine)
            Transform.TurnTo(Quaternion.Identity, LiftSeconds);

        nonTakenTimer = 0;
        bankrollRb.IsKinematic = true;
        Haptics.Play(Haptic.Light);
        // Picking up a counted roll ends its nudges, while an uncounted one makes the hologram
        // blink until it is released or its count begins.
        if (counted)
            isTakenAfterCounted = true;
        else
            BlinkHologram();
        Rise(Transform.Position);
    }

    protected override void OnPointerDrag()
    {
        if (!canDrag)
            return;

        // X and Z follow the ray's hit point, but Y is kept, so that the lifting tween can go on
        // during the drag.
        if (rised && Physics.CastRay(sceneCam.ScreenToRay(Pointer.Position), out var hit, RayLength, inputLayer))
            Transform.Position = hit.Point with { Y = Transform.Position.Y };
        // The envelope rises as the roll comes within reach and sinks again when it leaves.
        if (counted)
            LiftEnvelope(IsOver(matchedEnvelope.Transform));
    }

    protected override void OnPointerRelease()
    {
        // Without a lift there is nothing to put down, so such a release is ignored.
        if (!canDrag || !rised)
            return;

        if (!counted)
            StopHologramBlinking();

        if (counted && IsOver(matchedEnvelope.Transform))
        {
            // Set before the notes move, because the routine checks the filled envelopes at its
            // end, and because it stops the nudges.
            matchedEnvelope.filled = true;
            StartRoutine(PlaceInEnvelopeCR());
        }
        else if (!counted && IsOver(counterBehaviour.inputPosition))
        {
            counterBehaviour.PutBankrollInside(Transform);
            counterBehaviour.Ready();
        }
        else
        {
            // The machine has to give the roll up before it returns to the desk, or it would still
            // hold it as its input.
            if (IsInMachine)
                counterBehaviour.TakeBankrollOut();
            PlaceBack();
        }
    }

    public void Rise(Vector3 point)
    {
        Transform.MoveTo(Axis.Y, point.Y + LiftHeight, LiftSeconds);
        // Set at once, not when the lift ends, so dragging works from the first moment.
        rised = true;
    }

    public void PlaceBack()
    {
        // The collider stays off for the way back, so the roll cannot be grabbed again before it
        // has arrived.
        DisableCollider();
        Transform.MoveTo(startPos, ReturnSeconds).Then(EnableCollider);

        // It stays kinematic, so one that was caught in mid-air would never fall flat by itself.
        Transform.TurnTo(new Vector3(0, Transform.EulerAngles.Y, 0), ReturnSeconds);
        rised = false;
        // A counted roll that missed its envelope is waiting again, so its nudges resume.
        isTakenAfterCounted = false;
    }

    /// <summary>Its count has begun, and it belongs to the machine from now on.</summary>
    public void EndDragging()
    {
        // From here all three pointer handlers return at once, even in the middle of a drag. The
        // release will then no longer stop the blinking, so it is stopped here.
        canDrag = false;
        StopHologramBlinking();
    }

    public void EnableCollider() => bankrollCollider.IsEnabled = true;

    public void DisableCollider() => bankrollCollider.IsEnabled = false;

    public void Shake() => Transform.Shake(seconds: 0.3f, strength: 0.05f, vibrato: 20);

    public void BlinkHologram() => StartRoutine(Hologram.Blink());

    public void StopHologramBlinking() => Hologram.StopBlinking();

    /// <summary>
    /// Height is left out, so the lift does not count against the reach. An offset of 0.6 by 0.5 is
    /// about 0.78 and snaps; 0.6 by 0.7 is about 0.92 and does not.
    /// </summary>
    private bool IsOver(Transform target) => ((target.Position - Transform.Position) with { Y = 0 }).Length() < SnapReach;

    /// <summary>
    /// Called throughout a drag, but acts only when the state changes, so the envelope's movement
    /// is not restarted each time.
    /// </summary>
    private void LiftEnvelope(bool isLifted)
    {
        if (matchedEnvelope.rised == isLifted)
            return;

        if (isLifted)
            matchedEnvelope.Rise();
        else
            matchedEnvelope.Place();
        matchedEnvelope.rised = isLifted;
    }
}
