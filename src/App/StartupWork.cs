using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// What runs while the window opens, for the commands that show the game: the content check, the start-up record of
/// the compiler, and the game's warm-up, which draws first the pictures the first frame asked for on the last start
/// (kept beside the compiler's record). Once the first frame is drawn, the pictures it asked for are noted for the
/// next start.
/// </summary>
public sealed class StartupWork
{
    public const string PicturesFile = "first-frame-pictures.txt";
    /// <summary>A list longer than this, or a longer line, is not one the game wrote: it is ignored.</summary>
    public const int MaxPictures = 2000;
    public const int MaxNameLength = 200;

    private readonly Task<string?> contentCheck;
    /// <summary>The record's folder (null without one) and the pictures the last start noted.</summary>
    private readonly Task<(string? folder, List<string> pictures)> record;

    private StartupWork(Task<string?> contentCheck, Task<(string?, List<string>)> record)
    {
        this.contentCheck = contentCheck;
        this.record = record;
    }

    /// <summary>Starts everything on worker threads and returns at once.</summary>
    public static StartupWork Begin()
    {
        BootWarmup.NotePicturesAsked();
        var record = Task.Run(() =>
        {
            string? folder = StartupProfile.Begin();
            var pictures = ReadPictures(folder);
            BootWarmup.Begin(pictures);
            return (folder, pictures);
        });
        return new StartupWork(ContentCheck.Begin(drawsPictures: true), record);
    }

    /// <summary>Waits for the content check: null when the content is sound, else the line saying what is wrong.</summary>
    public string? ContentProblem() => contentCheck.GetAwaiter().GetResult();

    /// <summary>
    /// Stops noting pictures; with <paramref name="notePictures"/> (a start at the splash) writes, off the game thread,
    /// the ones the first frame asked for when they differ from the last start's.
    /// </summary>
    public void FirstFrameDrawn(bool notePictures)
    {
        var asked = BootWarmup.PicturesAskedSoFar();
        if (!notePictures || !record.IsCompletedSuccessfully) return;
        var (folder, lastPictures) = record.Result;
        if (folder == null || asked.Count == 0 || asked.SequenceEqual(lastPictures, StringComparer.Ordinal)) return;
        string path = Path.Combine(folder, PicturesFile);
        Task.Run(() =>
        {
            try { AtomicFile.WritePrivateBytes(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', asked) + "\n")); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info($"the first frame's pictures could not be noted in '{path}': {e.Message}");
            }
        });
    }

    /// <summary>The names noted by the last start, or none when there is no such list or it is not one the game wrote.</summary>
    public static List<string> ReadPictures(string? folder)
    {
        var names = new List<string>();
        if (folder == null) return names;
        string path = Path.Combine(folder, PicturesFile);
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > (long)MaxPictures * (MaxNameLength + 1)) return names;
            foreach (string line in File.ReadLines(path))
            {
                if (line.Length == 0) continue;
                if (line.Length > MaxNameLength || names.Count == MaxPictures) return new List<string>();
                names.Add(line);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new List<string>();
        }
        return names;
    }
}
