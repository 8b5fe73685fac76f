namespace PerfectLevel;

/// <summary>A cup that stands off its spot.</summary>
public sealed class BadCup : Bad
{
    internal const float TidyLocalZ = -15.43377f;

    protected override void Correct() => Transform.MoveLocalTo(Axis.Z, TidyLocalZ, MoveSeconds).Then(AfterCorrected);
}
