using System.Security.Cryptography;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using SkiaSharp;

namespace Ridgeguard.Game.Scenes;

/// <summary>
/// What the first frame would otherwise stop for, started on worker threads the moment the program starts so it
/// runs while the window opens: the pictures and glyph sizes the first frame asked for last time made, and the first use of the
/// profile's and the settings' serialisers, the cipher and the picture maker paid (each loads code or a native
/// library once per process). The first music is not made here: it starts once made, without holding up a frame.
/// Nothing here touches the runtime or the player's files; a step that fails fails again, with its message, when the
/// game itself takes it.
/// </summary>
public static class BootWarmup
{
    private static int started;
    /// <summary>Pictures drawn at once for the first frame (each drawing also compiles its own art code).</summary>
    private const int SideBySide = 4;

    /// <summary>From now on the pictures asked for and the glyph sizes made are noted, for <see cref="FirstFrameSoFar"/>.</summary>
    public static void NoteFirstFrame()
    {
        Sprites.Atlas.RecordAsked();
        Font.RecordSizesAsked();
    }

    /// <summary>Starts the warm-up once per process and returns at once.</summary>
    /// <param name="firstFramePictures">the pictures to draw first (names no longer declared are passed over)</param>
    /// <param name="firstFrameType">the glyph sizes to make first ("face size", as noted)</param>
    public static void Begin(IReadOnlyList<string> firstFramePictures, IReadOnlyList<string> firstFrameType)
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        Run(() => Font.PrepareSizes(firstFrameType));
        Run(() =>
        {
            GameBoot.DrawArt();
            Sprites.Atlas.BakeDeclared(firstFramePictures, SideBySide);
        });
        Run(WarmProfileSerializer);
        Run(SettingsStore.WarmUp);
        Run(WarmCipher);
        Run(WarmPictureMaker);
    }

    /// <summary>
    /// The pictures asked for and the glyph sizes made since <see cref="NoteFirstFrame"/>, each in the order first
    /// asked or made; noting stops.
    /// </summary>
    public static (List<string> Pictures, List<string> Type) FirstFrameSoFar() => (Sprites.Atlas.TakeAsked(), Font.TakeSizesAsked());

    /// <summary>The first frame's pictures and glyph sizes, one per line, as a start notes them and as shipped.</summary>
    public const string PicturesFile = "first-frame-pictures.txt";
    public const string TypeFile = "first-frame-type.txt";
    /// <summary>Where the lists shipped with the game lie, under the content folder.</summary>
    public const string ShippedFolder = "startup";
    /// <summary>A list longer than this, or a longer line, is not one the game wrote: it is ignored.</summary>
    public const int MaxPictures = 2000;
    public const int MaxNameLength = 200;

    public static List<string> ShippedPictures() => ReadList(Content.PathOf(ShippedFolder), PicturesFile);
    public static List<string> ShippedType() => ReadList(Content.PathOf(ShippedFolder), TypeFile);

    /// <summary>The lines of a list in a folder, or none when there is no such list or it is not one the game wrote.</summary>
    public static List<string> ReadList(string? folder, string file)
    {
        var names = new List<string>();
        if (folder == null) return names;
        string path = Path.Combine(folder, file);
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

    private static void Run(Action step) => Task.Run(() =>
    {
        try { step(); }
        catch (Exception) { /* reported when the game itself takes this step */ }
    });

    /// <summary>A fresh profile written and read back: the serialiser's code for the profile is made once per process.</summary>
    private static void WarmProfileSerializer() => _ = ProfileXml.Read(ProfileXml.Write(ProfileStore.CreateFresh()));

    private static void WarmCipher()
    {
        using var aes = Aes.Create();
        aes.Key = new byte[16];
        _ = aes.EncryptEcb(new byte[16], PaddingMode.None);
    }

    private static void WarmPictureMaker()
    {
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(4, 4, 3, paint);
    }
}
