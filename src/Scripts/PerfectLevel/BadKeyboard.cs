namespace PerfectLevel;

/// <summary>A keyboard that lies crooked.</summary>
public sealed class BadKeyboard : Bad
{
    protected override void Correct() => TurnToWorldYaw(0).Then(AfterCorrected);
}
