/*
 * Shows ink running down a hose and raises the level in the refill below. Setup must come before
 * Animate, because it supplies the fill, the copied course and the colour that the pour uses. The
 * pour moves the tube's two ends one after the other, so the ink first reaches down the hose and
 * later drains out of it.
 */
using Core.Controllers;

namespace PrinterLevel.View;

/// <summary>The ink that runs down a hose.</summary>
public sealed class LiquidFlowView : Component
{
    private const float StepSeconds = 0.5f;
    private const float RiseSeconds = 1.25f;

    internal Spline _spline = null!;
    internal SplineTube _renderer = null!;
    private LiquidFillView _liquidFill = null!;

    public void Setup(LiquidFillView liquidFill, Spline hose, Color color)
    {
        _liquidFill = liquidFill;
        _liquidFill.SetNormalizedValue(-1);
        // Writes the lowered level to the material at once, without waiting for the fill's next
        // physics step.
        _liquidFill.UpdateLiquidHeight();
        _spline.CopyFrom(hose);
        _renderer.ColorOverride = color;
    }

    public void Animate(Action? onCompleted) => LevelScope.Run(Pour(onCompleted));

    private IEnumerator<Wait> Pour(Action? onCompleted)
    {
        (_renderer.From, _renderer.To) = (0, 0);
        Tween.Number(0, 1, StepSeconds, head => _renderer.To = head).TiedToLevel();
        yield return Wait.Seconds(StepSeconds);

        _liquidFill.Owner.SetActive(true);
        Tween.Number(0, 1, RiseSeconds, _liquidFill.SetNormalizedValue).TiedToLevel();
        // The tail starts 0.5 s into the 1.25 s rise, so onCompleted comes at 1.5 s, while the
        // rise lasts until 1.75 s.
        yield return Wait.Seconds(StepSeconds);

        Tween.Number(0, 1, StepSeconds, tail => _renderer.From = tail).TiedToLevel();
        yield return Wait.Seconds(StepSeconds);

        onCompleted?.Invoke();
    }
}
