/*
 * Reports a ball that enters the hole's trigger; the collider needs both the tag and a Ball.
 */
using GolfLevel.Constant;

namespace GolfLevel.Logic;

public sealed class Hole : Component
{
    public static event Action<Hole, Ball>? OnBallEntered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Ball && other.Find<Ball>() is { } ball)
            OnBallEntered?.Invoke(this, ball);
    }
}
