using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>A headless runtime whose frames are recorded, with a scripted pointer and a few solid test pictures.</summary>
internal sealed class DrawWorld : IDisposable
{
    public readonly NullPlatform Platform;
    public readonly Runtime Runtime;
    public readonly DrawRecorder Recorder = new();
    public readonly List<string> Logs = new();
    public ScriptedInput Script => Platform.Script;

    public DrawWorld(int width = 1280, int height = 720)
    {
        Platform = new NullPlatform(width, height) { Sink = Recorder };
        Runtime = new Runtime(Platform);
        Log.Sink = (level, msg) => Logs.Add($"{level}: {msg}");
    }

    /// <summary>A 10x10 picture of one colour, 100 pixels per unit, pivot in the middle.</summary>
    public static Sprite Solid(string name, SKColor colour) =>
        Sprites.TryGet(name, out var s) ? s : Sprites.BakeNow(name, 10, 10, 0.5f, 0.5f, 10, c => c.Clear(colour));

    /// <summary>Runs one frame and returns what it drew.</summary>
    public List<DrawRecorder.Entry> Frame()
    {
        Recorder.Clear();
        Runtime.Step(1f / 60f);
        return Recorder.Draws;
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    public static GameObject Camera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.AddComponent<Camera>();
        return go;
    }

    public static SpriteRenderer SpriteAt(string name, Sprite sprite, Vector2 at, int order = 0, string layer = "Default")
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at.X, at.Y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        r.sortingLayerName = layer;
        return r;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Sink = null!;
    }
}
