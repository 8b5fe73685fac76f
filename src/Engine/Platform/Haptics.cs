namespace Tarrowin.Engine;

/// <summary>A desktop has nothing to shake, so haptics are only counted.</summary>
public static class Haptics
{
    private static readonly int[] Counts = new int[Enum.GetValues<Haptic>().Length];

    public static void Play(Haptic haptic) => Counts[(int)haptic]++;

    public static int CountOf(Haptic haptic) => Counts[(int)haptic];
}
