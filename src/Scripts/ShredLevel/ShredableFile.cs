/*
 * Lets the player carry the file in play and decides from the place of the drop where it goes: to
 * the tray, to the shredder or back to the pile. OnFrame reads the pointer, CarryFile sets the
 * pose while it is held, and OnFileDropped makes the choice. Before handing itself to
 * ShredLevelManager the file disables itself, and the manager enables the next one. Enabling
 * resets the drag, so no file starts with a hold left over.
 */
using Core.Controllers;
using Vexa.Core;

namespace ShredLevel;

/// <summary>A file of the pile. It is enabled only while it is the one in play, and then a press anywhere picks it up.</summary>
public sealed class ShredableFile : Component
{
    private const float LiftRate = 4;
    private const float HighestLift = 3;
    private const float LowestLift = 0.7f;
    private const float ReturnSeconds = 0.5f;

    internal bool IsGoodFile;
    internal FileType FileType = null!;
    internal Vector3 StartingPosition;
    internal Vector3 StartingRotation;
    /// <summary>
    /// A file dropped with its Z below this goes back to the pile, whichever side it is on.
    /// </summary>
    internal float MinZDistance = -5.2f;
    internal float takenRotation = -26;

    /// <summary>True while it flies back to the pile.</summary>
    internal bool isActivated;

    /// <summary>
    /// From the pointer to the file in X and Z, so the file does not jump to the pointer when
    /// picked up. Y holds the file's own height instead.
    /// </summary>
    private Vector3 mOffset;
    private float mZCoord;
    private bool isMouseDown;
    /// <summary>
    /// Seconds held, kept between 0 and 1. CarryFile turns it into how far the file is lifted.
    /// </summary>
    private float holdTimer;
    private Vector3 droppedPosition;
    private Animator _animator = null!;

    public Material Material => Owner.GetInChildren<Renderer>(includeInactive: true).Material;

    private static ShredLevelManager Manager => Scene.Get<ShredLevelManager>();

    protected override void OnEnable() => InitializeParameters();

    protected override void OnFrame()
    {
        if (VexaReview.Instance.IsRateUsActive || isActivated || LevelScope.HasEnded)
            return;

        if (Pointer.WentDownInScene)
        {
            holdTimer = 0;
            // A hold or a release counts only after a press that this file has seen, so one that
            // began on the file before it cannot carry or drop this one.
            isMouseDown = true;
            Haptics.Play(Haptic.Selection);
            // The depth must be taken before the offset, which uses it to turn the pointer into a
            // world point.
            mZCoord = Camera.Main.WorldToScreen(Transform.Position).Z;
            mOffset = GetMouseOffset();
        }
        else if (Pointer.WentUp && isMouseDown)
        {
            isMouseDown = false;
            OnFileDropped();
        }
        else if (Pointer.IsHeld && isMouseDown)
        {
            holdTimer += Clock.DeltaTime;
            CarryFile();
        }
        else if (!Pointer.IsHeld)
        {
            holdTimer -= Clock.DeltaTime;
        }

        holdTimer = Maths.Clamp01(holdTimer);
    }

    private void InitializeParameters()
    {
        _animator = Get<Animator>();
        isMouseDown = false;
        isActivated = false;
        holdTimer = 0;
    }

    private Vector3 GetMouseOffset() => (Transform.Position - GetMouseAsWorldPoint()) with { Y = Transform.Position.Y };

    private Vector3 GetMouseAsWorldPoint() => Camera.Main.ScreenToWorld(Pointer.Position, mZCoord);

    /// <summary>It is held up to the eye, and sinks again on the way to the shredder's low mouth.</summary>
    private void CarryFile()
    {
        // The lift is complete after a quarter of a second, as 4 * 0.25 = 1.
        float lifted = Maths.Clamp01(LiftRate * holdTimer);
        // The pointer's height is dropped, so Y stays at the height the file had when it was
        // picked up.
        var place = mOffset + GetMouseAsWorldPoint() with { Y = 0 };
        // To the right of X 0 the lift is a full 3. To the left it falls off: 1.5 at X -0.5, and 0
        // at X -1, where the lowest lift of 0.7 takes over. The lean goes from 1 to 0.25 to -0.5
        // at the same places, so it changes side on the way.
        float lift = place.X > 0 ? HighestLift : HighestLift * (place.X + 1);
        float lean = place.X > 0 ? 1 : 1.5f * place.X + 1;

        Transform.Position = place + new Vector3(0, Math.Max(lift, LowestLift), -lean) * lifted;
        Transform.LocalEulerAngles =
            new Vector3(takenRotation * lifted, StartingRotation.Y * (1 - lifted), Transform.LocalEulerAngles.Z);
    }

    private void OnFileDropped()
    {
        droppedPosition = Transform.Position;
        // The position includes the lean, so a fully lifted file on the right goes back once its
        // place without the lean is below Z -4.2. Past this test, the right side takes only good
        // files, while the left takes either kind if the shredder is free. A bad file on the
        // right, or one dropped at a busy shredder, returns to the pile.
        if (droppedPosition.Z < MinZDistance)
            ReturnBack();
        else if (droppedPosition.X > 0 && IsGoodFile)
            SendToApproved();
        else if (droppedPosition.X < 0 && !ShredLevelManager.isShredderActivated)
            SendToShred();
        else if (droppedPosition.X != 0)
            ReturnBack();
    }

    private void ReturnBack()
    {
        // Presses are ignored until the flight is over, or the player could grab the file while
        // the tween is still moving it.
        isActivated = true;
        Transform.MoveTo(StartingPosition, ReturnSeconds).Then(() => isActivated = false);
        Transform.TurnLocalTo(new Vector3(0, StartingRotation.Y, Transform.LocalEulerAngles.Z), ReturnSeconds);
    }

    private void SendToApproved()
    {
        // Disabled before the manager is called, so the pointer no longer moves this file while
        // its routine does.
        IsEnabled = false;
        _animator.Play("Approved");
        Manager.SendToApproved(this);
    }

    private void SendToShred()
    {
        IsEnabled = false;
        Manager.SendToShred(this);
    }
}
