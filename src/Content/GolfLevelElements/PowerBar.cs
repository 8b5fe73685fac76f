/*
 * Places the zone and the flag on the bar by turning the hole's distance into a height, and gives
 * the fill to ShotPowerView, which shows the current strength.
 */
using GolfLevel.Logic;
using GolfLevel.View;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Golf;

/// <summary>The upright bar that fills during a hold. A flag beside it marks the strength that reaches the hole.</summary>
internal static class PowerBar
{
    private const float Length = 760;
    private const float Width = 76;
    private const float Rim = 10;

    public static SceneObject Build(float distance)
    {
        const float range = BallForceCalculator.MaxBallDistance - BallForceCalculator.MinBallDistance;
        // The least distance maps to 10, just above the rim, and the greatest to 770, the top of
        // the fill.
        float mark = Rim + Length * (distance - BallForceCalculator.MinBallDistance) / range;
        // SnapGap is a share of the distance and applies on both sides of the mark, hence the 2.
        // The zone therefore grows with the distance.
        float zone = Length * 2 * BallForceCalculator.SnapGap * distance / range;

        var bar = Ui.ProgressBar("Power", Palette.Tangerine, out var fill, Width, Length + 2 * Rim).FromRight(96, y: 40).With(
            Ui.Panel("Zone", Palette.Mint.WithAlpha(0.85f), radius: 10).Sized(Width + 16, zone).FromBottom(mark),
            Ui.Picture("Flag", Sprite.Load("GolfLevelElements/Pictures/Flag"), 120, 100).FromBottom(mark, x: -110));
        fill.FillDirection = FillDirection.Up;

        return Ui.Screen("Shot power", SortOrders.MiniGame).With(bar).With(new ShotPowerView { _powerIndicatorImage = fill });
    }
}
