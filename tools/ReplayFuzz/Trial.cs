/*
 * Plays one file in a child process and turns what it did into an Outcome. Run starts the game
 * under GNU time, drains both output streams, waits up to the limit, then reads the timing file
 * and judges the exit code and the error text. Standard output is read and dropped, so the text
 * checks rest on standard error alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ridgeguard.ReplayFuzz;

/// <summary>What one damaged replay did to `ridgeguard replay FILE --headless`.</summary>
internal readonly record struct Outcome(int Exit, double Seconds, double CpuSeconds, double PeakMegabytes, string? Crash, bool RawControl, bool WrongBuild, bool ManyLines)
{
    /// <summary>
    /// A run of 7 s at 80 MB with no other fault is only slow; at 400 MB it is not. A killed run
    /// has Crash set, so it never qualifies.
    /// </summary>
    public bool OnlySlow => Crash == null && !RawControl && !WrongBuild && !ManyLines && PeakMegabytes <= Tally.HeavyMegabytes && Seconds > Tally.SlowSeconds;
}

/// <summary>
/// Runs the game on one file in a process of its own, with the managed heap capped at 1 GB and the peak resident
/// memory measured by GNU time; a run past the time limit is killed and counts as a crash.
/// </summary>
internal static partial class Trial
{
    public const double KillSeconds = 60;
    public const long HeapCapBytes = 1L << 30;

    public static Outcome Run(string app, string file)
    {
        string timing = file + ".time";
        var start = new ProcessStartInfo("/usr/bin/time")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in new[] { "-f", "%M %U %S", "-o", timing, app, "replay", file, "--headless" }) start.ArgumentList.Add(a);
        // The runtime reads this setting as hexadecimal; the cap becomes 0x40000000.
        start.Environment["DOTNET_GCHeapHardLimit"] = "0x" + HeapCapBytes.ToString("x", CultureInfo.InvariantCulture);
        start.Environment["RIDGEGUARD_TIME_URL"] = "off";
        start.Environment["RIDGEGUARD_AUDIO"] = "off";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Both reads start before the wait: a child that fills an unread pipe would block and look
        // like a hang.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        string? crash = null;
        if (!process.WaitForExit(TimeSpan.FromSeconds(KillSeconds)))
        {
            // The process started here is GNU time and the game is its child, so killing only the
            // former would leave the game running.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            crash = $"still running after {KillSeconds} s";
        }
        process.WaitForExit();
        double seconds = clock.Elapsed.TotalSeconds;
        string err = error.Result;
        _ = output.Result;
        var (peak, cpu) = ReadTiming(timing);
        File.Delete(timing);
        // GNU time adds a line of its own for a run that did not exit 0.
        err = TimeNote().Replace(err, "");
        int exit = process.ExitCode;
        // GNU time passes on the game's exit code, or 128 plus the signal number, so a
        // segmentation fault shows as 139.
        if (crash == null && exit is not (0 or 1 or 2)) crash = $"exit {exit}: {FirstLine(err)}";
        if (crash == null && (err.Contains("Unhandled exception", StringComparison.Ordinal) || err.Contains("   at ", StringComparison.Ordinal)))
            crash = "a stack trace: " + FirstLine(err);
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Line breaks are set aside first; a tab or an escape character left inside a line counts.
        bool raw = lines.Any(line => line.TrimEnd('\r').Any(char.IsControl));
        // Flagged only when both captured names are equal: build A against "this build (A)" is,
        // against "(B)" is not.
        bool wrongBuild = lines.Any(line => Blame().Match(line) is { Success: true } m && m.Groups[1].Value == m.Groups[2].Value);
        // One "ridgeguard:" line, with or without profile warnings, is allowed; a second one, or a
        // line with neither prefix, sets the flag.
        bool many = lines.Count(line => line.StartsWith("ridgeguard:", StringComparison.Ordinal)) > 1
            || lines.Any(line => !line.StartsWith("ridgeguard:", StringComparison.Ordinal) && !line.StartsWith("[Warning] the replay's profile:", StringComparison.Ordinal));
        return new Outcome(exit, seconds, cpu, peak, crash, raw, wrongBuild, many);
    }

    /// <summary>GNU time's line: peak resident kilobytes, user and system seconds.</summary>
    private static (double megabytes, double cpuSeconds) ReadTiming(string timing)
    {
        // Zeros stand for no measurement, so such a run cannot count as heavy.
        if (!File.Exists(timing)) return (0, 0);
        foreach (string line in File.ReadAllLines(timing))
        {
            // "204800 1.50 0.25" gives 200 MB and 1.75 s; lines that are not three numbers are
            // passed over.
            string[] f = line.Trim().Split(' ');
            if (f.Length == 3 && long.TryParse(f[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kilobytes)
                && double.TryParse(f[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double user)
                && double.TryParse(f[2], NumberStyles.Float, CultureInfo.InvariantCulture, out double system))
                return (kilobytes / 1024.0, user + system);
        }
        return (0, 0);
    }

    private static string FirstLine(string text)
    {
        string line = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        return line.Length > 160 ? line[..160] : line;
    }

    [GeneratedRegex("recorded with build (.+?) and no longer matches this build \\((.+?)\\)")]
    private static partial Regex Blame();

    [GeneratedRegex("Command (exited with non-zero status|terminated by signal) \\d+\\n?")]
    private static partial Regex TimeNote();
}
