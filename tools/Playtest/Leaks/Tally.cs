using System.Runtime.InteropServices;

namespace Tarrowin.Playtest;

/// <summary>How much the process holds, to be compared between two moments of a long run.</summary>
/// <param name="CommittedMiB">What the collector has taken from the system for the heap, live or not.</param>
/// <param name="NativeMiB">What the C library has lent out, to the renderer, the picture library and the fonts.</param>
/// <param name="NativeSpareMiB">What the C library holds freed, in pieces it has not given back.</param>
internal readonly record struct Tally(
    double HeapMiB, double CommittedMiB, double NativeMiB, double NativeSpareMiB, int Objects, int Subscribers,
    double ResidentMiB, double PeakMiB)
{
    private const double MiB = 1 << 20;

    /// <summary>Collects first, so that the heap holds only what is still reachable.</summary>
    public static Tally Take()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        var (lent, spare) = NativeHeap();
        return new(heap / MiB, GC.GetGCMemoryInfo().TotalCommittedBytes / MiB, lent / MiB, spare / MiB, Scene.Objects.Count(),
            Census.Subscribers, KiBOf("VmRSS") / 1024.0, KiBOf("VmHWM") / 1024.0);
    }

    public override string ToString() =>
        $"heap {HeapMiB:F1} MiB of {CommittedMiB:F0} committed, native {NativeMiB:F0} MiB and {NativeSpareMiB:F0} spare, " +
        $"{Objects} objects, {Subscribers} subscribers, resident {ResidentMiB:F0} MiB, peak {PeakMiB:F0} MiB";

    /// <summary>A line of the kernel's account of this process, or 0 where there is none.</summary>
    private static long KiBOf(string key)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return 0;

        var line = File.ReadLines(status).FirstOrDefault(line => line.StartsWith(key + ':'));
        return line is null ? 0 : long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]);
    }

    /// <summary>The bytes in use, both in the C library's heaps and mapped on their own, and the bytes free in its heaps.</summary>
    private static (long Lent, long Spare) NativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);

        try
        {
            var info = mallinfo2();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    [DllImport("libc.so.6")]
    private static extern HeapInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint _arena, _chunks, _fastChunks, _mappedChunks;
        public readonly nuint Mapped;
        private readonly nuint _unused, _fastFree;
        public readonly nuint InUse, Free;
        private readonly nuint _topFree;
    }
}
