/*
 * Spreads jobs over several tasks, each owning one child process at a time and pulling from a
 * shared queue until it is empty. A job goes out as one line on the child's standard input, and
 * result lines are read back until the end marker, their prefix telling level runs from progress
 * records. Results gather in concurrent bags and are handed over once all tasks have finished, in
 * no particular order.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ridgeguard.BalanceSweep;

/// <summary>The parent side: starts worker processes of this same program and hands them jobs, longest first.</summary>
public static class SweepRunner
{
    /// <summary>
    /// For callers that need only the level runs; progress records go into a list that is dropped.
    /// </summary>
    public static List<LevelRun> Run(IReadOnlyList<SweepJob> jobs, int workers, TextWriter progress) =>
        Run(jobs, workers, progress, new List<ProgressRecord>());

    /// <param name="records">receives where each carried profile stood after every level</param>
    public static List<LevelRun> Run(IReadOnlyList<SweepJob> jobs, int workers, TextWriter progress, List<ProgressRecord> records)
    {
        var queue = new ConcurrentQueue<SweepJob>(jobs.OrderByDescending(j => j.Cost));
        var runs = new ConcurrentBag<LevelRun>();
        var progressed = new ConcurrentBag<ProgressRecord>();
        int done = 0;
        var tasks = new List<Task>();
        for (int w = 0; w < Math.Min(workers, jobs.Count); w++)
            tasks.Add(Task.Run(() =>
            {
                Process? process = null;
                // Whether the current process has already been given a job; if so, a job that
                // carries a profile gets a new process.
                bool played = false;
                try
                {
                    while (queue.TryDequeue(out var job))
                    {
                        // A player carried through the campaign is a game of its own: nothing of an earlier chain's
                        // process (catalogue records the screens write to, static counters) may reach it.
                        if (process == null || (job.CarriesProfile && played))
                        {
                            Finish(process);
                            process = Process.Start(WorkerStart()) ?? throw new InvalidOperationException("a worker did not start");
                            played = false;
                        }
                        process.StandardInput.WriteLine(job.Encode());
                        process.StandardInput.Flush();
                        played = true;
                        string? line;
                        // Reading must stop at the marker, as the worker then waits for its next
                        // job and keeps the stream open. Lines with neither prefix are ignored.
                        while ((line = process.StandardOutput.ReadLine()) != null && line != SweepWorker.END)
                            if (line.StartsWith(LevelRun.PREFIX, StringComparison.Ordinal)) runs.Add(LevelRun.Decode(line));
                            else if (line.StartsWith(ProgressRecord.PREFIX, StringComparison.Ordinal)) progressed.Add(ProgressRecord.Decode(line));
                        // Null means the output closed before the marker. The exception ends this
                        // task, while the others go on with the queue and WaitAll throws
                        // afterwards.
                        if (line == null) throw new InvalidOperationException("a worker stopped early (its error output is above)");
                        int n = Interlocked.Increment(ref done);
                        lock (progress) progress.Write($"\r{n}/{jobs.Count} jobs");
                    }
                }
                finally
                {
                    Finish(process);
                }
            }));
        Task.WaitAll(tasks.ToArray());
        progress.WriteLine();
        // Done after all tasks have ended, so the caller's plain list needs no lock.
        records.AddRange(progressed);
        return runs.ToList();
    }

    /// <summary>
    /// Closing the input ends the worker's read loop, so it must come before the wait, which would
    /// otherwise not return.
    /// </summary>
    private static void Finish(Process? process)
    {
        if (process == null) return;
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }

    private static ProcessStartInfo WorkerStart()
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = false,
            UseShellExecute = false,
        };
        string host = Environment.ProcessPath ?? "dotnet";
        start.FileName = host;
        // When the running executable is the dotnet host, it needs the assembly path as its first
        // argument, ahead of --worker.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(SweepRunner).Assembly.Location);
        start.ArgumentList.Add("--worker");
        return start;
    }
}
