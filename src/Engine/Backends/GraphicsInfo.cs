using System.Runtime.InteropServices;

namespace Ridgeguard.Engine;

/// <summary>
/// The OpenGL renderer and version of the open window, read from the system's OpenGL library on the thread that
/// owns the context (for the log and crash reports: "llvmpipe (LLVMpipe …), 3.3 (Core Profile) Mesa …").
/// </summary>
internal static class GraphicsInfo
{
    private const uint GL_VENDOR = 0x1F00, GL_RENDERER = 0x1F01, GL_VERSION = 0x1F02;

    private static readonly string[] Libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    public static unsafe string Describe()
    {
        foreach (string name in Libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export)) continue;
            var glGetString = (delegate* unmanaged<uint, byte*>)export;
            string vendor = Read(glGetString(GL_VENDOR)), renderer = Read(glGetString(GL_RENDERER)), version = Read(glGetString(GL_VERSION));
            if (renderer.Length > 0) return $"{renderer} ({vendor}), OpenGL {version}";
        }
        return "unknown (the OpenGL library could not be asked)";
    }

    private static unsafe string Read(byte* text) => text == null ? "" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
}
