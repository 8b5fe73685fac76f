namespace PerfectLevel;

/// <summary>A book that lies askew. Putting it straight makes all later sparkles of the level larger.</summary>
public sealed class BadBook : Bad
{
    private const float SparkleGrowth = 1.5f;

    protected override void Correct() => TurnToLocalYaw(0).Then(AfterCorrected);

    protected override void AfterCorrected()
    {
        base.AfterCorrected();
        PerfectLevelGenerator.perfectParticles.Transform.LocalScale *= SparkleGrowth;
    }
}
