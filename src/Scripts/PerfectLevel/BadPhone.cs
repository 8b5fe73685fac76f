namespace PerfectLevel;

/// <summary>A phone that lies the wrong way round.</summary>
public sealed class BadPhone : Bad
{
    internal const float TidyLocalYaw = 180;

    protected override void Correct() => TurnToLocalYaw(TidyLocalYaw).Then(AfterCorrected);
}
