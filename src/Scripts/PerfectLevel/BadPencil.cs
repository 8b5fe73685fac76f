namespace PerfectLevel;

/// <summary>A pencil that sticks out of its row.</summary>
public sealed class BadPencil : Bad
{
    internal const float TidyLocalX = -198.843f;

    protected override void Correct() => Transform.MoveLocalTo(Axis.X, TidyLocalX, MoveSeconds).Then(AfterCorrected);

    protected override void AfterCorrected() => Flash(Material.EmissionProperty, [Renderer.Material]);
}
