using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.SaveFuzz;

/// <summary>
/// save-fuzz [--count N] [--seed S]: writes N damaged save files (a third damaged as a file, a third in the cipher
/// text, a third as readable cipher text of a mangled document), starts the game's data manager on each in a fresh
/// folder, plays the profile a little and saves it, and prints a table: crashes, stalls over one second, and
/// unreadable files that were not kept as an exact copy. Exit 1 when any of those is not 0.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int count = 10_000, seed = 1, jobs = Math.Max(1, Environment.ProcessorCount - 2);
        bool child = false;
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            if (name == "--child") { child = true; continue; }
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value < 1)
                return Usage();
            i++;
            switch (name)
            {
                case "--count": count = value; break;
                case "--seed": seed = value; break;
                case "--jobs": jobs = value; break;
                default: return Usage();
            }
        }
        if (child) return RunChild(count, seed);
        var tally = Parallel(count, seed, jobs);
        tally.Print(Console.Out);
        return tally.Failures == 0 ? 0 : 1;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: save-fuzz [--count N] [--seed S] [--jobs J]");
        return 2;
    }

    /// <summary>Splits the files over child processes (each with its own seed) and adds up their rows.</summary>
    private static Tally Parallel(int count, int seed, int jobs)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("the fuzz tool cannot find its own program");
        var children = new List<System.Diagnostics.Process>();
        for (int j = 0; j < jobs; j++)
        {
            int share = count / jobs + (j < count % jobs ? 1 : 0);
            if (share == 0) continue;
            var start = new System.Diagnostics.ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (string a in new[] { "--child", "--count", share.ToString(CultureInfo.InvariantCulture), "--seed", (seed * 1000 + j).ToString(CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            children.Add(System.Diagnostics.Process.Start(start)!);
        }
        var tally = new Tally();
        var outputs = children.Select(c => c.StandardOutput.ReadToEndAsync()).ToArray();
        foreach (var child in children) child.WaitForExit();
        foreach (var output in outputs) tally.Merge(output.Result);
        // A child that died counts as failures for the files it owed.
        tally.Expect(count);
        return tally;
    }

    private static int RunChild(int count, int seed)
    {
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null);
        var quiet = new LogCounter();
        Log.Sink = quiet.Take;

        byte[] good = GoodSave.Make();
        string document = TheEncryptionManager.DecryptData(System.Text.Encoding.ASCII.GetString(good));
        var random = new RandomSource(seed);
        var mutator = new Mutator(random, good, document);
        var tally = new Tally();
        string root = Directory.CreateTempSubdirectory("ridgeguard-fuzz-").FullName;
        try
        {
            for (int n = 0; n < count; n++)
            {
                var kind = (MutationKind)(n % 3);
                byte[] file = mutator.Make(kind);
                tally.Add(kind, Trial.Run(Path.Combine(root, n.ToString(CultureInfo.InvariantCulture)), file, settingsMarker: random.Range(0, 4)));
            }
        }
        finally { Directory.Delete(root, recursive: true); }
        tally.Warnings = quiet.Warnings;
        tally.Write(Console.Out);
        return 0;
    }
}
