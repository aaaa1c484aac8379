using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>The named colours of the game's texts and plain shapes.</summary>
public static class Palette
{
    /// <summary>Dark brown text on parchment.</summary>
    public static readonly Color Ink = new(0.24f, 0.14f, 0.06f, 1f);
    /// <summary>Lighter brown for headings and small print on parchment.</summary>
    public static readonly Color InkSoft = new(0.42f, 0.3f, 0.18f, 1f);
    /// <summary>Brown for the second line of a list row.</summary>
    public static readonly Color InkDetail = new(0.36f, 0.25f, 0.14f, 1f);
    /// <summary>Text on wood, ribbons and buttons.</summary>
    public static readonly Color Cream = new(1f, 0.96f, 0.86f, 1f);
    /// <summary>A quieter cream for hints over pictures.</summary>
    public static readonly Color CreamHint = new(1f, 0.95f, 0.8f, 0.85f);
    public static readonly Color Gold = new(1f, 0.84f, 0.3f, 1f);
    /// <summary>Web addresses and links.</summary>
    public static readonly Color Link = new(0.16f, 0.3f, 0.55f, 1f);
    /// <summary>A done or unlocked state.</summary>
    public static readonly Color Done = new(0.25f, 0.45f, 0.15f, 1f);
    /// <summary>Small print over dark pictures (the version label).</summary>
    public static readonly Color FadedWhite = new(1f, 1f, 1f, 0.75f);
    /// <summary>The hint text of an empty input field.</summary>
    public static readonly Color Placeholder = new(0.4f, 0.3f, 0.2f, 0.6f);
    public static readonly Color Coin = new(1f, 0.86f, 0.3f, 1f);
    public static readonly Color Heart = new(1f, 0.55f, 0.5f, 1f);
    /// <summary>The dimmed broken heart of the defeat dialog.</summary>
    public static readonly Color LostHeart = new(0.55f, 0.45f, 0.45f, 1f);
    /// <summary>The shade behind a dialog.</summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.62f);
    /// <summary>The dark strip behind the level map's top bar.</summary>
    public static readonly Color BarShade = new(0.12f, 0.07f, 0.03f, 0.55f);
    /// <summary>The faint well behind a scrolling list.</summary>
    public static readonly Color ListWell = new(0.35f, 0.22f, 0.1f, 0.12f);
    /// <summary>Drawn but invisible: a press area over a picture.</summary>
    public static readonly Color PressArea = new(0f, 0f, 0f, 0.001f);
}
