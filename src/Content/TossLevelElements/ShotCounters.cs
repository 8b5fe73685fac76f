using Tarrowin.Content.UI;
using TossLevel.View;

namespace Tarrowin.Content.Toss;

/// <summary>What toss and golf show of the score: stars to earn along the top, and a rack of balls along the bottom.</summary>
internal static class ShotCounters
{
    private const float Round = 200;

    private static readonly Template Circle = new("Circle", () => Ui.Panel("Circle", Palette.Paper, Round)
        .Sized(112, 112)
        .With(
            Ui.Icon(Icons.Star, 68, Palette.Steel),
            Ui.Panel("Fill", Palette.Sun, Round).Stretched(8).Keep(out Image fill).With(Ui.Icon(Icons.Star, 72)).PoppingUp())
        .With(new CircleItemView { _fillImage = fill }));

    private static readonly Template Shot = new("Shot", () => Ui.Panel("Shot", Palette.Ink.WithAlpha(0.3f), Round)
        .Sized(72, 72)
        .With(Ui.Picture("Ball", Sprite.Load("TossLevelElements/Pictures/Ball"), 72, 72).Keep(out Image ball))
        .With(new RemainingShotItemView { _checkImage = ball }));

    /// <param name="hint">Leaves with the stars, if no press has sent it away before.</param>
    public static SceneObject Build(EnteredCounter entered, RemainingCounter remaining, SceneObject hint)
    {
        entered._circleItemPrefab = Circle;
        remaining._remainingShotItemPrefab = Shot;

        return Ui.Screen("Counters", SortOrders.MiniGame).With(
            Ui.Row("Entered", spacing: 22).Sized(700, 112).FromTop(250).With(entered).With(hint.OutsideLayout()),
            Ui.Panel("Remaining", Palette.Ink.WithAlpha(0.55f), Round)
                .Sized(100, 100)
                .FromBottom(168)
                .With(new RowLayout { Spacing = 14, Padding = new Vector2(14), FitsChildren = true })
                .With(remaining));
    }
}
