/*
 * Follows a ball from touching the cup's trigger to being counted. The trigger handler accepts
 * each ball once, then the splash and the swelling play, and only when the cup is back to its size
 * does the static event tell LevelFinishController.
 */
using Core.Controllers;
using TossLevel.Constants;
using TossLevel.View;

namespace TossLevel.Logic;

/// <summary>Splashes and swells when a ball lands in it, and counts the ball once it has settled again.</summary>
public sealed class Cup : Component
{
    private const float SplashSeconds = 1.5f;
    private const float Swell = 1.125f;
    private const float SwellSeconds = 0.125f;

    internal Transform _center = null!;
    internal Template _splashEffectPrefab = null!;
    internal Vector3 _initialRotation;

    private readonly List<Ball> _enteredBalls = [];
    private Vector3 _initialScale;

    public static event Action<Ball, Cup>? OnBallEnteredToCup;

    /// <summary>What throws are aimed at.</summary>
    public Transform Center => _center;

    protected override void OnStart()
    {
        _initialScale = Transform.LocalScale;
        _initialRotation = Transform.EulerAngles;
    }

    public void TriggerBehaviour_OnEnter(Collider other)
    {
        // The tagged collider sits on a child of the ball, so the Ball is sought on its parent.
        // Without a parent the result is null and the contact is ignored.
        var ball = other.Owner.Tag == Tags.BALL ? other.Transform.Parent?.Owner.Find<Ball>() : null;
        if (ball is null || _enteredBalls.Contains(ball))
            return;

        // Noted before the animation, so a ball that bounces in and out of the trigger counts
        // once.
        _enteredBalls.Add(ball);
        Haptics.Play(Haptic.Heavy);
        PlayCollectAnimation(ball);
    }

    private void PlayCollectAnimation(Ball ball)
    {
        var splash = _splashEffectPrefab.Instantiate(Transform.Position, Quaternion.Identity).TiedToLevel();
        splash.Get<SplashEffectView>().Play();
        splash.DestroyAfter(SplashSeconds);

        // The target is worked out from the scale at the start, not the present one, so landings
        // in quick succession do not make the cup grow further.
        Transform.ScaleTo(_initialScale * Swell, SwellSeconds)
            .Eased(Ease.InBounce)
            .ThereAndBack()
            .Then(() => OnBallEnteredToCup?.Invoke(ball, this));
    }
}
