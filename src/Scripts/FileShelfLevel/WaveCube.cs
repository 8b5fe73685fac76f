/// <summary>An unseen trigger that sweeps along a shelf after the win. Each file that it meets pops out and back.</summary>
public sealed class WaveCube : Component
{
    private const float PopDistance = 3;
    private const float PopSeconds = 0.2f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<IngameFile>() is { } file)
            file.Transform.MoveTo(Axis.Z, file.Transform.Position.Z - PopDistance, PopSeconds).ThereAndBack();
    }
}
