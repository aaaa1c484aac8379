using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// Receives the game's procedural pictures. Each picture is drawn once with SkiaSharp into an atlas page
/// at start-up; afterwards it is a <c>Sprite</c> found by its name.
/// </summary>
public interface ISpriteSink
{
    /// <param name="name">unique picture name, e.g. "tower/archer/3" or "enemy/orc/walk/2"</param>
    /// <param name="width">canvas width in pixels</param>
    /// <param name="height">canvas height in pixels</param>
    /// <param name="pivotX">pivot as a fraction of the width (0 = left)</param>
    /// <param name="pivotY">pivot as a fraction of the height (0 = bottom)</param>
    /// <param name="pixelsPerUnit">pixels per world unit when the picture is shown by a sprite renderer</param>
    /// <param name="draw">draws the picture; the canvas is cleared to transparent, origin top-left, y down</param>
    void Add(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw);

    /// <summary>
    /// Draws a picture now that replaces (and frees) the one last drawn in the same <paramref name="slot"/>, for the
    /// big pictures painted while the game runs. A sink that keeps every picture just adds it.
    /// </summary>
    void AddInSlot(string slot, string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
        => Add(name, width, height, pivotX, pivotY, pixelsPerUnit, draw);
}
