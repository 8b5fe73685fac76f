namespace Tarrowin.Engine;

/// <summary>The offsets of one shake. Each goes roughly back the way the last came; the first and last are zero.</summary>
internal sealed class Jolts
{
    private const int Fewest = 2;

    private readonly Vector3[] _offsets;

    public Jolts(int count, Vector3 strength, float randomness, bool fadesOut)
    {
        count = Math.Max(count, Fewest);
        _offsets = new Vector3[count + 1];

        // Starting along the strength keeps a shake on a single axis from being flattened to nothing.
        var direction = strength.Normalized();
        for (int i = 1; i < count; i++)
        {
            direction = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Rng.InsideUnitSphere()) * -direction;
            _offsets[i] = direction * strength * (fadesOut ? 1 - (i - 1f) / count : 1);
        }
    }

    public Vector3 OffsetAt(float share)
    {
        float at = Maths.Clamp01(share) * (_offsets.Length - 1);
        int last = Math.Min((int)at, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[last], _offsets[last + 1], at - last);
    }
}
