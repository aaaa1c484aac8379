using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// What runs while the window opens, for the commands that show the game: the content check, the start-up record of
/// the compiler, and the game's warm-up, which makes first the pictures and glyph sizes the first frame asked for on
/// the last start (kept beside the compiler's record). Once the first frame is drawn, what it asked for is noted for
/// the next start.
/// </summary>
public sealed class StartupWork
{
    private readonly Task<string?> contentCheck;
    /// <summary>The record's folder (null without one) and the pictures and glyph sizes the last start noted.</summary>
    private readonly Task<(string? folder, List<string> pictures, List<string> type)> record;

    private StartupWork(Task<string?> contentCheck, Task<(string?, List<string>, List<string>)> record)
    {
        this.contentCheck = contentCheck;
        this.record = record;
    }

    /// <summary>Starts everything on worker threads and returns at once.</summary>
    public static StartupWork Begin()
    {
        BootWarmup.NoteFirstFrame();
        var record = Task.Run(() =>
        {
            string? folder = StartupProfile.Begin();
            var pictures = BootWarmup.ReadList(folder, BootWarmup.PicturesFile);
            var type = BootWarmup.ReadList(folder, BootWarmup.TypeFile);
            // A first start has no record yet: the lists shipped with the game stand in.
            BootWarmup.Begin(pictures.Count > 0 ? pictures : BootWarmup.ShippedPictures(), type.Count > 0 ? type : BootWarmup.ShippedType());
            return (folder, pictures, type);
        });
        return new StartupWork(ContentCheck.Begin(), record);
    }

    /// <summary>Waits for the content check: null when the content is sound, else the line saying what is wrong.</summary>
    public string? ContentProblem() => contentCheck.GetAwaiter().GetResult();

    /// <summary>
    /// Stops noting; with <paramref name="notePictures"/> (a start at the splash) writes, off the game thread, the
    /// pictures and glyph sizes the first frame asked for when they differ from the last start's.
    /// </summary>
    public void FirstFrameDrawn(bool notePictures)
    {
        var (pictures, type) = BootWarmup.FirstFrameSoFar();
        if (!notePictures || !record.IsCompletedSuccessfully) return;
        var (folder, lastPictures, lastType) = record.Result;
        if (folder == null) return;
        Note(folder, BootWarmup.PicturesFile, pictures, lastPictures);
        Note(folder, BootWarmup.TypeFile, type, lastType);
    }

    private static void Note(string folder, string file, List<string> now, List<string> last)
    {
        if (now.Count == 0 || now.SequenceEqual(last, StringComparer.Ordinal)) return;
        string path = Path.Combine(folder, file);
        Task.Run(() =>
        {
            try { AtomicFile.WritePrivateBytes(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', now) + "\n")); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info($"the first frame's needs could not be noted in '{path}': {e.Message}");
            }
        });
    }
}
