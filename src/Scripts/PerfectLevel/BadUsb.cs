namespace PerfectLevel;

/// <summary>A memory stick that has strayed from its socket.</summary>
public sealed class BadUsb : Bad
{
    internal static readonly Vector3 TidyPosition = new(11.2f, 0.25f, 2.8f);

    protected override void Correct() => Transform.MoveTo(TidyPosition, MoveSeconds).Then(AfterCorrected);
}
