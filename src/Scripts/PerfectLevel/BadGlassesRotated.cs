namespace PerfectLevel;

/// <summary>Open glasses that face the wrong way.</summary>
public sealed class BadGlassesRotated : Bad
{
    internal const float TidyLocalYaw = 180;

    protected override void Correct() => TurnToLocalYaw(TidyLocalYaw).Then(AfterCorrected);

    protected override void AfterCorrected() => Flash(Material.ColorProperty, Renderer.Materials);
}
