/*
 * Runs each job in a child process of this same assembly, as many at once as there are processors
 * unless told otherwise. A failing worker does not stop the others; one failure at the end names
 * them all.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarrowin.Playtest;

/// <summary>A process can hold only one game, so a command for several starts this program again for each.</summary>
internal static class Workers
{
    public static void Run(IEnumerable<string> jobs, Func<string, string[]> argumentsFor, int? atOnce = null)
    {
        var failed = new ConcurrentQueue<string>();
        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, new ParallelOptions { MaxDegreeOfParallelism = atOnce ?? Environment.ProcessorCount }, job =>
        {
            string[] arguments = [typeof(Workers).Assembly.Location, .. argumentsFor(job)];
            using var worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Read to the end before waiting, as a worker blocked on a full pipe would never exit.
            Console.Write(worker.StandardOutput.ReadToEnd());
            worker.WaitForExit();
            if (worker.ExitCode != 0)
                failed.Enqueue(job);
        });

        PlaytestFailure.Unless(failed.IsEmpty, string.Join(", ", failed));
    }
}
