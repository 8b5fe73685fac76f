/*
 * Turns golf events into pooled effects, with a haptic for a holed ball. OnEnable subscribes to
 * the static events of Player, Ball and Hole and builds a pool for each kind of effect. The
 * handlers choose a pool and a position, and Play takes a view from the pool, shows it there and
 * hands it back two seconds later.
 */
using Core.Controllers;
using Core.Helper;
using GolfLevel.Logic;
using GolfLevel.View;
using Tilwick.CoroutineSystem;

namespace GolfLevel.Controller;

/// <summary>Plays an effect for each hit, early bounce and ball in the hole.</summary>
public sealed class ParticleController : Component
{
    private const int PoolSize = 5;
    private const float EffectSeconds = 2;
    private const float BounceLift = 0.1f;

    /// <summary>A ball that drops so soon after its only bounce has gone straight in.</summary>
    private const float PerfectBounceSeconds = 0.3f;

    internal Template _ballBounceFx = null!;
    internal Template _ballHitFx = null!;
    internal Template _ballNormalEnterFx = null!;
    internal Template _ballPerfectEnterFx = null!;

    private GenericPoolManager<ParticleView> _bouncePool = null!;
    private GenericPoolManager<ParticleView> _hitPool = null!;
    private GenericPoolManager<ParticleView> _normalEnterPool = null!;
    private GenericPoolManager<ParticleView> _perfectEnterPool = null!;

    protected override void OnEnable()
    {
        Player.OnBallHit += Player_OnBallHit;
        Ball.OnBallBounce += Ball_OnBallBounce;
        Hole.OnBallEntered += Hole_OnBallEntered;

        _bouncePool = new(_ballBounceFx, PoolSize, Transform);
        _hitPool = new(_ballHitFx, PoolSize, Transform);
        _normalEnterPool = new(_ballNormalEnterFx, PoolSize, Transform);
        _perfectEnterPool = new(_ballPerfectEnterFx, PoolSize, Transform);
    }

    protected override void OnDisable()
    {
        // Static events hold on to their handlers, so each one added in OnEnable has to come off
        // here, or a disabled controller would go on playing effects.
        Player.OnBallHit -= Player_OnBallHit;
        Ball.OnBallBounce -= Ball_OnBallBounce;
        Hole.OnBallEntered -= Hole_OnBallEntered;
    }

    private static void Play(GenericPoolManager<ParticleView> pool, Vector3 position)
    {
        var effect = pool.Spawn();
        effect.Owner.SetActive(true);
        effect.Transform.Position = position;
        effect.Play();
        // Counted in unscaled time, so the view goes back to its pool on schedule even while game
        // time is slowed or stopped.
        CoroutineManager.DoAfterGivenUnscaledTime(EffectSeconds, () => pool.Recycle(effect)).TiedToLevel();
    }

    private void Player_OnBallHit(Player player, Ball ball) => Play(_hitPool, ball.Transform.Position);

    private void Ball_OnBallBounce(Ball ball, Vector3 point) => Play(_bouncePool, point + Vector3.Up * BounceLift);

    private void Hole_OnBallEntered(Hole hole, Ball ball)
    {
        // No bounce at all is perfect, and a single one is if it is less than 0.3 s old: after a
        // bounce at 10.0, a drop at 10.2 is perfect and one at 10.4 is normal. Two or more bounces
        // are normal whatever the timing. LastBounceTime must come from the unscaled clock as well
        // for the difference to hold.
        bool isPerfect = ball.TotalBounceCount == 0
            || (ball.TotalBounceCount == 1 && Clock.UnscaledTime - ball.LastBounceTime < PerfectBounceSeconds);
        Haptics.Play(isPerfect ? Haptic.Heavy : Haptic.Medium);
        Play(isPerfect ? _perfectEnterPool : _normalEnterPool, hole.Transform.Position);
    }
}
