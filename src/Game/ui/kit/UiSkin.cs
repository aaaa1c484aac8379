using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game;

/// <summary>
/// The pictures of the game's dialogs: wooden frames, parchment, coloured buttons and small icons, drawn once
/// with SkiaSharp. Frames and buttons are nine-sliced so one picture serves every size.
/// </summary>
public static class UiSkin
{
    public enum ButtonStyle { Green, Blue, Red, Orange, Gray, Wood }

    public const string Panel = "shell/panel";
    public const string Parchment = "shell/parchment";
    public const string Ribbon = "shell/ribbon";
    /// <summary>A plain parchment strip for list rows and small fields (always the shell's own).</summary>
    public const string Row = "shell/row";
    public const string Round = "shell/round";
    public const string Bar = "shell/bar";
    public const string BarFill = "shell/bar/fill";

    private static readonly object gate = new();
    private static bool baked;

    public static string ButtonName(ButtonStyle style) => "shell/button/" + style.ToString().ToLowerInvariant();

    /// <summary>Bakes the skin once per process.</summary>
    public static void Ensure()
    {
        lock (gate)
        {
            if (baked) return;
            baked = true;
            BakeSliced(Panel, 160, 160, 44, DrawPanel);
            BakeSliced(Parchment, 96, 96, 28, DrawParchment);
            BakeSliced(Row, 96, 96, 28, DrawParchment);
            BakeSliced(Ribbon, 192, 64, 40, DrawRibbon);
            BakeSliced(Bar, 64, 28, 13, DrawBarBack);
            BakeSliced(BarFill, 64, 28, 13, DrawBarFill);
            foreach (ButtonStyle style in Enum.GetValues<ButtonStyle>())
                BakeSliced(ButtonName(style), 120, 64, 26, c => DrawButton(c, 120, 64, style));
            Bake(Round, 96, 96, c => DrawRoundButton(c, 96));
            UiIcons.BakeAll();
        }
    }

    /// <summary>
    /// The game's own interface pictures stand in for the shell's wherever they exist, so every dialog shares one
    /// look; each entry gives the picture and its nine-slice border in pixels (zero: drawn whole).
    /// </summary>
    private static readonly Dictionary<string, (string art, Vector4 border)> ArtLook = new()
    {
        [Panel] = ("ui/panel/wood", new Vector4(56, 56, 56, 56)),
        [Parchment] = ("ui/panel/parchment", new Vector4(40, 40, 40, 40)),
        [Ribbon] = ("ui/ribbon/title", new Vector4(96, 0, 96, 0)),
        ["shell/button/green"] = ("ui/button/green/normal", new Vector4(40, 30, 40, 30)),
        ["shell/button/blue"] = ("ui/button/blue/normal", new Vector4(40, 30, 40, 30)),
        ["shell/button/red"] = ("ui/button/red/normal", new Vector4(40, 30, 40, 30)),
        ["shell/button/orange"] = ("ui/button/orange/normal", new Vector4(40, 30, 40, 30)),
        ["shell/button/gray"] = ("ui/button/gray/normal", new Vector4(40, 30, 40, 30)),
        [UiIcons.Heart] = ("icons/heart", Vector4.Zero),
        [UiIcons.Coin] = ("icons/coin", Vector4.Zero),
        [UiIcons.Gem] = ("icons/gem", Vector4.Zero),
        [UiIcons.Lock] = ("icons/lock", Vector4.Zero),
        [UiIcons.Check] = ("icons/check", Vector4.Zero),
        [UiIcons.Trophy] = ("icons/trophy", Vector4.Zero),
        [UiIcons.Star] = ("ui/star_yellow", Vector4.Zero),
        [UiIcons.StarEmpty] = ("ui/star_empty", Vector4.Zero),
    };

    /// <summary>Round buttons of the game's set that already carry the shell icon's meaning.</summary>
    private static readonly Dictionary<string, string> ArtRound = new()
    {
        [UiIcons.Gear] = "ui/round/settings",
        [UiIcons.ArrowLeft] = "ui/round/prev",
        [UiIcons.ArrowRight] = "ui/round/next",
        [UiIcons.Share] = "ui/round/share",
        [UiIcons.Mail] = "ui/round/mail",
        [UiIcons.Info] = "ui/round/info",
        [UiIcons.Close] = "ui/round/close",
    };

    public static Sprite Get(string name) => Find(name) ?? throw new InvalidOperationException($"no interface picture named \"{name}\"");

    public static Sprite? Find(string name)
    {
        Ensure();
        if (string.IsNullOrEmpty(name)) return null;
        if (ArtLook.TryGetValue(name, out var look) && Sprites.TryGet(look.art, out var art))
        {
            if (look.border != Vector4.Zero) art.border = look.border;
            return art;
        }
        return Sprites.TryGet(name, out var s) ? s : null;
    }

    /// <summary>The game's round button picture for a shell icon, when the game has one.</summary>
    public static Sprite? FindRound(string icon) =>
        ArtRound.TryGetValue(icon, out var name) && Sprites.TryGet(name, out var s) ? s : null;

    internal static Sprite Bake(string name, int w, int h, Action<SKCanvas> draw) =>
        Sprites.BakeNow(name, w, h, 0.5f, 0.5f, 100f, draw);

    private static void BakeSliced(string name, int w, int h, int border, Action<SKCanvas> draw)
    {
        var s = Bake(name, w, h, draw);
        s.border = new Vector4(border, border, border, border);
    }

    internal static SKColor Hex(uint rgb, byte a = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, a);

    private static void DrawPanel(SKCanvas c)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        c.DrawRoundRect(new SKRect(6, 9, 154, 156), 26, 26, shadow);
        using var wood = new SKPaint { IsAntialias = true };
        wood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 154),
            new[] { Hex(0x8a5a32), Hex(0x6a4022), Hex(0x4e2e17) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(4, 4, 156, 152), 24, 24, wood);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x2e1a0c) };
        c.DrawRoundRect(new SKRect(5.5f, 5.5f, 154.5f, 150.5f), 23, 23, rim);
        using var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0xd9a441) };
        c.DrawRoundRect(new SKRect(13, 13, 147, 143), 17, 17, gold);
        using var paper = new SKPaint { IsAntialias = true };
        paper.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 18), new SKPoint(0, 138),
            new[] { Hex(0xfbefcf), Hex(0xf1dcaa), Hex(0xe6c98e) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(18, 18, 142, 138), 13, 13, paper);
        foreach (var (x, y) in new[] { (12f, 12f), (148f, 12f), (12f, 144f), (148f, 144f) })
        {
            using var stud = new SKPaint { IsAntialias = true };
            stud.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 1.5f, y - 1.5f), 6, new[] { Hex(0xffe9a6), Hex(0xb27a1e) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, 5, stud);
        }
    }

    private static void DrawParchment(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 96),
            new[] { Hex(0xf7e7c0), Hex(0xe9d09c) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(2, 2, 94, 94), 14, 14, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(0xb08850) };
        c.DrawRoundRect(new SKRect(3, 3, 93, 93), 13, 13, edge);
    }

    private static void DrawRibbon(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 58),
            new[] { Hex(0xd6453a), Hex(0x9e2a22) }, null, SKShaderTileMode.Clamp);
        using var path = new SKPath();
        path.MoveTo(4, 8); path.LineTo(188, 8); path.LineTo(176, 32); path.LineTo(188, 56); path.LineTo(4, 56); path.LineTo(16, 32); path.Close();
        c.DrawPath(path, p);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0x5e130e) };
        c.DrawPath(path, edge);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Hex(0xf2a07a, 160) };
        c.DrawLine(20, 14, 172, 14, line);
    }

    private static void DrawBarBack(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(0x2b1b10) };
        c.DrawRoundRect(new SKRect(1, 1, 63, 27), 13, 13, p);
        using var inner = new SKPaint { IsAntialias = true, Color = Hex(0x4a3222) };
        c.DrawRoundRect(new SKRect(4, 4, 60, 24), 10, 10, inner);
    }

    private static void DrawBarFill(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, 24),
            new[] { Hex(0xffe27a), Hex(0xf0a425), Hex(0xc7760f) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(4, 4, 60, 24), 10, 10, p);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90) };
        c.DrawRoundRect(new SKRect(9, 6, 55, 11), 3, 3, shine);
    }

    private static (uint top, uint bottom, uint rim) ButtonColours(ButtonStyle style) => style switch
    {
        ButtonStyle.Green => (0x8fd14f, 0x3f8a24, 0x1f4a10),
        ButtonStyle.Blue => (0x6cc0f0, 0x2a6fb8, 0x123a66),
        ButtonStyle.Red => (0xf07a5c, 0xb3322a, 0x5e1410),
        ButtonStyle.Orange => (0xffcf5a, 0xdf8a1c, 0x6e3c06),
        ButtonStyle.Gray => (0xc9c4bb, 0x857e74, 0x3c3730),
        _ => (0xb07a46, 0x6e4524, 0x2e1a0c),
    };

    private static void DrawButton(SKCanvas c, int w, int h, ButtonStyle style)
    {
        var (top, bottom, rim) = ButtonColours(style);
        using var under = new SKPaint { IsAntialias = true, Color = Hex(rim) };
        c.DrawRoundRect(new SKRect(2, 4, w - 2, h - 1), 18, 18, under);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 3), new SKPoint(0, h - 8),
            new[] { Hex(top), Hex(bottom) }, null, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h - 7), 16, 16, body);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) };
        c.DrawRoundRect(new SKRect(12, 7, w - 12, h / 2f - 2), 9, 9, shine);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Hex(rim) };
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h - 7), 16, 16, edge);
    }

    private static void DrawRoundButton(SKCanvas c, int size)
    {
        float r = size / 2f;
        using var under = new SKPaint { IsAntialias = true, Color = Hex(0x2e1a0c) };
        c.DrawCircle(r, r + 2, r - 3, under);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, size - 6),
            new[] { Hex(0xf6c65b), Hex(0xc27c1c) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r - 1, r - 6, body);
        using var inner = new SKPaint { IsAntialias = true };
        inner.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 12), new SKPoint(0, size - 14),
            new[] { Hex(0x8a5a32), Hex(0x4e2e17) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r - 1, r - 13, inner);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Hex(0x2e1a0c) };
        c.DrawCircle(r, r - 1, r - 6, edge);
    }
}
