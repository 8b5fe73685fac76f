namespace Tarrowin.Engine;

/// <summary>The shapes of the eases. Each family is one rising shape, which the "out" and "in-out" forms mirror.</summary>
public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Each half of an in-out covers half the distance, and needs more to overshoot as far.</summary>
    private const float HalfOvershoot = Overshoot * 1.525f;

    private const float SpringPeriod = 0.3f;
    private const float HalfSpringPeriod = SpringPeriod * 1.5f;

    /// <summary>The share of the way covered at a share of the time. Exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InBack or Ease.InBounce => Rise(ease, t),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutBack or Ease.OutElastic or Ease.OutBounce =>
            1 - Rise(ease, 1 - t),
        _ => t < 0.5f ? Rise(ease, 2 * t) / 2 : 1 - Rise(ease, 2 - 2 * t) / 2,
    };

    private static float Rise(Ease ease, float t) => ease switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => t * t * t,
        Ease.InBack or Ease.OutBack => Back(t, Overshoot),
        Ease.InOutBack => Back(t, HalfOvershoot),
        Ease.OutElastic => Spring(t, SpringPeriod),
        Ease.InOutElastic => Spring(t, HalfSpringPeriod),
        _ => Bounce(1 - t),
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Spring(float t, float period) => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period);

    /// <summary>The height of a dropped ball that bounces three times, each a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        float falls = t * 2.75f;
        var (peakAt, halfWidth) = falls switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfWidth * halfWidth - (falls - peakAt) * (falls - peakAt);
    }
}
