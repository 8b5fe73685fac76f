namespace Tarrowin.Playtest;

/// <summary>How much the process holds, to be compared between two moments of a long run.</summary>
internal readonly record struct Tally(double HeapMiB, int Objects, int Subscribers, double ResidentMiB, double PeakMiB)
{
    private const double MiB = 1 << 20;

    /// <summary>Collects first, so that the heap holds only what is still reachable.</summary>
    public static Tally Take()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return new(heap / MiB, Scene.Objects.Count(), Census.Subscribers, KiBOf("VmRSS") / 1024.0, KiBOf("VmHWM") / 1024.0);
    }

    public override string ToString() =>
        $"heap {HeapMiB:F1} MiB, {Objects} objects, {Subscribers} subscribers, resident {ResidentMiB:F0} MiB, peak {PeakMiB:F0} MiB";

    /// <summary>A line of the kernel's account of this process, or 0 where there is none.</summary>
    private static long KiBOf(string key)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return 0;

        var line = File.ReadLines(status).FirstOrDefault(line => line.StartsWith(key + ':'));
        return line is null ? 0 : long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]);
    }
}
