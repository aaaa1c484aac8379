using R = Raylib_cs;

namespace Ridgeguard.Engine;

/// <summary>
/// A last screen in the game window after an error: the message on a dark background until the player presses a
/// key, clicks or closes the window (at most a minute), so a crash is never a window that just vanishes.
/// </summary>
public static class FatalNotice
{
    public const float LongestSeconds = 60f;

    public static void Show(string message) => Show(message, Application.productName + " stopped");

    public static void Show(string message, string title)
    {
        if (!R.Raylib.IsWindowReady()) return;
        var lines = Wrap(message, 70);
        double until = R.Raylib.GetTime() + LongestSeconds;
        R.Raylib.SetTargetFPS(30);
        // One frame first, so a key still held from the game does not close the notice at once.
        bool armed = false;
        while (!R.Raylib.WindowShouldClose() && R.Raylib.GetTime() < until)
        {
            R.Raylib.BeginDrawing();
            R.Raylib.ClearBackground(new R.Color(24, 20, 16, 255));
            int y = 80;
            R.Raylib.DrawText(title, 60, y, 40, new R.Color(240, 200, 120, 255));
            y += 70;
            foreach (string line in lines)
            {
                R.Raylib.DrawText(line, 60, y, 20, R.Color.RayWhite);
                y += 30;
            }
            R.Raylib.DrawText("Press any key to close.", 60, y + 30, 20, R.Color.Gray);
            R.Raylib.EndDrawing();
            bool pressed = R.Raylib.GetKeyPressed() != 0 || R.Raylib.IsMouseButtonPressed(R.MouseButton.Left);
            if (armed && pressed) break;
            armed = true;
        }
    }

    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (string word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        if (line.Length > 0) lines.Add(line.ToString());
        return lines;
    }
}
