using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

public static partial class DebugAid
{
    private const string INDENTATION = "    ";

    private static readonly Stack<BlocTimer> timers = [];
    private static OrderedDictionary<string, BlocTimer> blocTimers = [];

    /// <summary>Opens a timed block, named after the calling method and <paramref name="arg"/>. Blocks nest.</summary>
    // It reads its caller's frame, so it has to have one of its own.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void StartChronometer(string arg = "", bool showAverage = false, bool ignoreStackTrace = false)
    {
        var label = string.Concat(timers.Select(_ => INDENTATION));
        if (!ignoreStackTrace)
        {
            var caller = new StackFrame(skipFrames: 1).GetMethod();
            label += $"{caller?.DeclaringType?.Name ?? "UnknowClass"}.{caller?.Name ?? "UnknowMethod"}";
        }

        if (!string.IsNullOrEmpty(arg))
            label += "." + arg;

        var key = string.Concat(timers.Select(open => open.label)) + label;
        if (!blocTimers.TryGetValue(key, out var timer))
            blocTimers[key] = timer = new BlocTimer(label, showAverage);
        timer.Start();
        timers.Push(timer);
    }

    public static void StopCurrentChronometer() => timers.Pop().Stop();

    /// <summary>Forgets what was measured. Open blocks still have to be stopped.</summary>
    public static void ResetChronometer() => blocTimers = [];

    public static string GetChronometerReport()
    {
        var report = new StringBuilder("Time spent in measured blocs: \n");
        foreach (var timer in blocTimers.Values)
        {
            report.Append($" {timer.label} : {timer.Duration} ms");
            if (timer.showAverage)
                report.Append($" ({timer.DurationPerCall} per call)");
            report.Append('\n');
        }
        return report.ToString();
    }

    /// <summary>The time spent in one block, over all its runs.</summary>
    public sealed class BlocTimer(string label, bool showAverage)
    {
        private TimeSpan cumulatedTime;
        private DateTimeOffset startTime;
        private int startCount;
        public readonly string label = label;
        public readonly bool showAverage = showAverage;

        /// <summary>In whole milliseconds.</summary>
        public long Duration => (long)cumulatedTime.TotalMilliseconds;

        public long DurationPerCall => startCount == 0 ? 0 : (long)(cumulatedTime / startCount).TotalMilliseconds;

        public void Start()
        {
            startTime = Clock.Calendar.GetUtcNow();
            startCount++;
        }

        public void Stop() => cumulatedTime += Clock.Calendar.GetUtcNow() - startTime;

        public void Reset() => (cumulatedTime, startTime) = (default, default);
    }
}
