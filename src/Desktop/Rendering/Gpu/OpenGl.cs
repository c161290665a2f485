using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Reaches the window's OpenGL context directly, for what the window library leaves out.</summary>
internal static unsafe class OpenGl
{
    private static readonly (string Library, string? Finder) Driver =
        OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
        : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
        : ("libGL.so.1", "glXGetProcAddressARB");

    /// <summary>Call it once the window is open.</summary>
    public static GL Connect()
    {
        var library = NativeLibrary.Load(Driver.Library);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var found) ? found : Ask(library, name));
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    private static nint Ask(nint library, string name)
    {
        if (Driver.Finder is null)
            return 0;
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, Driver.Finder);
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return find(text);
    }
}
