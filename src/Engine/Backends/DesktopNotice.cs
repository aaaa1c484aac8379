using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Tells the player something when there is no game window to show it in: a desktop notification (notify-send) or
/// a plain dialog (zenity) on Linux, a dialog on Windows and macOS. Programs are started directly, never through a
/// shell, and not waited for; where none can be shown, nothing happens (the message went to stderr and the crash
/// report already).
/// </summary>
public static partial class DesktopNotice
{
    /// <summary>What would be started to show the message on Linux, or null when neither program is installed.</summary>
    public static ProcessStartInfo? LinuxCommand(string title, string message, Func<string, string?> findProgram)
    {
        if (findProgram("notify-send") is string notify)
        {
            var psi = Direct(notify);
            foreach (string a in new[] { "--app-name=" + title, "--urgency=critical", "--icon=dialog-error", title, message }) psi.ArgumentList.Add(a);
            return psi;
        }
        if (findProgram("zenity") is string zenity)
        {
            var psi = Direct(zenity);
            foreach (string a in new[] { "--error", "--no-markup", "--title=" + title, "--text=" + message }) psi.ArgumentList.Add(a);
            return psi;
        }
        return null;
    }

    /// <summary>The AppleScript for a macOS alert, the texts quoted so nothing in them is read as script.</summary>
    public static string MacScript(string title, string message) =>
        $"display alert \"{AppleQuoted(title)}\" message \"{AppleQuoted(message)}\" as critical";

    private static string AppleQuoted(string text) => text.Replace("\\", "\\\\").Replace("\"", "\\\"");

    public static bool Show(string title, string message)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                MessageBox(IntPtr.Zero, message, title, 0x10);
                return true;
            }
            ProcessStartInfo? psi;
            if (OperatingSystem.IsMacOS())
            {
                psi = Direct("/usr/bin/osascript");
                psi.ArgumentList.Add("-e");
                psi.ArgumentList.Add(MacScript(title, message));
            }
            else psi = LinuxCommand(title, message, FindOnPath);
            if (psi == null) return false;
            using var process = Process.Start(psi);
            return process != null;
        }
        catch (Exception e)
        {
            Log.Warning($"no desktop notice could be shown: {e.Message}");
            return false;
        }
    }

    private static ProcessStartInfo Direct(string program) =>
        new(program) { UseShellExecute = false };

    /// <summary>The full path of an installed program, looked for in the folders of PATH only.</summary>
    public static string? FindOnPath(string program)
    {
        string? path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (string folder in path.Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathRooted(folder)) continue;
            string candidate = Path.Combine(folder, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(IntPtr owner, string text, string caption, uint type);
}
