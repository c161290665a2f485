using System.Runtime.InteropServices;

namespace Brightport.Desktop;

public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The graphics library crashes when it finds no display, so we look first.</summary>
internal static unsafe class Display
{
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && Problem() is { } problem)
            throw new NoDisplayException($"Brightport cannot open its window: {problem}.");
    }

    private static string? Problem()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return "there is no display (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 library (libX11) is not installed";
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            return "the OpenGL library (libGL) is not installed";

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        // The connection stays open: a server may reset when its last client leaves.
        return open(0) == 0 ? $"the display \"{name}\" does not answer" : null;
    }
}
