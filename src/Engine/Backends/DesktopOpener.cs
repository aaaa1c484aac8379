using System.Diagnostics;

namespace Ridgeguard.Engine;

/// <summary>
/// Hands links and folders to the desktop's opener as one argument, never through a shell: xdg-open on Linux,
/// open on macOS, the shell's file association on Windows.
/// </summary>
public static class DesktopOpener
{
    private static readonly string[] AllowedSchemes = { "http", "https", "mailto" };

    /// <summary>Whether a link is one the game opens at all: http, https or mailto.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Array.IndexOf(AllowedSchemes, uri.Scheme) >= 0;

    /// <summary>Opens a web or mail link. Anything but http, https or mailto is refused with a log line.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || Array.IndexOf(AllowedSchemes, uri.Scheme) < 0)
        {
            Log.Warning($"not opening \"{url}\": only http, https and mailto links are opened");
            return false;
        }
        return Launch(uri.AbsoluteUri == url ? url : uri.OriginalString);
    }

    public static bool OpenFolder(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) { Log.Warning($"not opening folder \"{path}\": {e.Message}"); return false; }
        if (!Directory.Exists(full))
        {
            Log.Warning($"not opening folder \"{full}\": it does not exist");
            return false;
        }
        return Launch(full);
    }

    /// <summary>Opens one of the game's own files (a text to read) with the desktop's program for its kind.</summary>
    public static bool OpenFile(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) { Log.Warning($"not opening file \"{path}\": {e.Message}"); return false; }
        if (!File.Exists(full))
        {
            Log.Warning($"not opening file \"{full}\": it does not exist");
            return false;
        }
        return Launch(full);
    }

    private static bool Launch(string argument)
    {
        try
        {
            ProcessStartInfo psi;
            if (OperatingSystem.IsWindows())
            {
                // The file association opens the browser or mail program; the argument is never a command line.
                psi = new ProcessStartInfo(argument) { UseShellExecute = true };
            }
            else
            {
                psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
                { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                psi.ArgumentList.Add(argument);
            }
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e)
        {
            Log.Warning($"could not open \"{argument}\": {e.Message}");
            return false;
        }
    }
}
