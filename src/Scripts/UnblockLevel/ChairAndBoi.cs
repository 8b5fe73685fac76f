/*
 * Adds the worker's animations and the winning move to a sliding piece. When dragged, the piece
 * moves first and its new Z is then tested; when swiped, the place where it would stop is tested
 * before it moves. Both ways lead to Finish, which starts the closing routine, and that routine
 * tells the manager twice: at the win and once the roll is under way.
 */
using Core.Controllers;

namespace UnblockLevel;

/// <summary>The worker with his chair. The level is won when they get through the door.</summary>
public sealed class ChairAndBoi : SlidingPiece
{
    private const float DraggedOutZ = 20;
    private const float SwipedOutZ = 22;
    private const float RollAwayZ = 60;
    private const float RollAwaySeconds = 2;
    private const float RollAwaySpin = 500;
    private const float HopOnSeconds = 1;
    private const float HandOverSeconds = 0.4f;
    private const float BuzzInterval = 0.06f;
    private const float BuzzSeconds = 1;

    private UnblockPerson unblockPerson = null!;
    private UnblockChair unblockChair = null!;

    protected override float SlideSeconds => 0.3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        unblockPerson = Owner.GetInChildren<UnblockPerson>();
        unblockChair = Owner.GetInChildren<UnblockChair>();
        if (UnblockLevelManager.IsDragMechanic)
        {
            unblockPerson.Initialize();
            unblockChair.Initialize();
        }
        else
        {
            unblockPerson.InitializeType2();
            unblockChair.InitializeType2();
        }
    }

    protected override void DragTo(Vector3 target)
    {
        // Compared before the move below, which changes the position and would hide the direction.
        if (target.Z > Transform.Position.Z)
            unblockPerson.Pushing();
        else if (target.Z < Transform.Position.Z)
            unblockPerson.Pulling();
        else
            unblockPerson.Idle();

        var clamp = MoveBetweenNeighbours(target);
        // A piece stopped by something in front may already be beyond DraggedOutZ, so it is tested
        // too; one stopped at its rear is not.
        if (clamp == Clamp.None || (clamp == Clamp.Front && movementType == MovementType.ForwardBack))
            ControlForLevelEnd();
    }

    protected override void LetGo()
    {
        unblockPerson.Idle();
        base.LetGo();
    }

    protected override void Swipe(Vector2 travel)
    {
        if (travel.Y > swipeThreshold && CanSendForward)
        {
            unblockPerson.Type2Pushing();
            SendForward();
        }
        else if (travel.Y < -swipeThreshold && CanSendBack)
        {
            unblockPerson.Type2Pushing();
            SendBack();
        }
    }

    protected override void SendForward()
    {
        // With a half length of 5, a neighbour whose near face is at Z 28 gives a stop of 23,
        // which wins. A null stop compares as false and goes to the base method, which then does
        // nothing.
        if (ForwardStop > SwipedOutZ)
        {
            // No slide follows here, so no wobble turns the input on again.
            UnblockLevelManager.isInputEnabled = false;
            Finish();
        }
        else
        {
            base.SendForward();
        }
    }

    protected override void OnMovementCompleted(int moveDirection)
    {
        unblockPerson.Type2Idle();
        base.OnMovementCompleted(moveDirection);
    }

    private static IEnumerator<Wait> Vibrate()
    {
        // Steps of 0.06 from 0 up to 0.96 give 17 pulses.
        for (float elapsed = 0; elapsed < BuzzSeconds; elapsed += BuzzInterval)
        {
            Haptics.Play(Haptic.Light);
            yield return Wait.Seconds(BuzzInterval);
        }
    }

    private void ControlForLevelEnd()
    {
        if (Transform.Position.Z > DraggedOutZ)
            Finish();
    }

    private void Finish()
    {
        // When TryEnd refuses, nothing is started.
        if (LevelScope.TryEnd())
            StartRoutine(OnLevelFinished());
    }

    private IEnumerator<Wait> OnLevelFinished()
    {
        var manager = Scene.Get<UnblockLevelManager>();
        // Comes before any wait: it sets isLevelFinished, so a finger still down can no longer
        // move the piece or snap it on release.
        manager.OnLevelFinished();
        if (UnblockLevelManager.IsDragMechanic)
        {
            Snap();
            Haptics.Play(Haptic.Medium);
            unblockPerson.OnLevelEnd();
            unblockChair.OnLevelEnd();
            yield return Wait.Seconds(HopOnSeconds);
        }

        StartRoutine(Vibrate());
        Transform.MoveTo(Axis.Z, RollAwayZ, RollAwaySeconds);
        Transform.TurnBy(new Vector3(0, RollAwaySpin, 0), RollAwaySeconds);
        // The roll lasts 2 seconds, so the manager ends the level while the piece is still moving.
        yield return Wait.Seconds(HandOverSeconds);
        manager.OnLevelEndThingsCompleted();
    }
}
