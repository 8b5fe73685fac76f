namespace Vexa.Internal.Utils;

public static class RandomUtils
{
    /// <summary>A number of eight digits.</summary>
    public static int GetRandomNumber() => Rng.Range(10_000_000, 100_000_000);
}
