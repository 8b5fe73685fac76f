namespace PerfectLevel;

/// <summary>A cup whose handle points the wrong way.</summary>
public sealed class BadCupRotated : Bad
{
    protected override void Correct() => TurnToWorldYaw(0).Then(AfterCorrected);
}
