/// <summary>Presses its decal onto the file that lies under a point.</summary>
public sealed class Stamper : DecalPainter
{
    private const float RayHeight = 10;

    public void StampAt(Vector3 stampPosition)
    {
        if (Physics.CastRay(new Ray(stampPosition + Vector3.Up * RayHeight, Vector3.Down), out var hit))
            SubmitHit(hit.Point, Quaternion.LookRotation(-hit.Normal, Vector3.Up), pressure: 1);
        else
            EndStroke();
    }
}
