using System.Runtime.InteropServices;
using Brightport.Engine.Input;

namespace Brightport.Desktop.Input;

/// <summary>
/// Every press and release of a key or a mouse button, in the order they came, from the X server's input extension.
/// The window library tells only how the keys stand at each poll, and a click that starts and ends between two polls
/// is lost there; it has no events of its own to offer. The extension's raw events go to the screen as a whole, so the
/// reader decides whether the window was meant.
/// </summary>
internal sealed unsafe class RawPresses : IDisposable
{
    private const int GenericEvent = 35;
    private const int AllMasterDevices = 1;
    private const int RawKeyPress = 13;
    private const int RawKeyRelease = 14;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;

    private static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    private readonly X11 x;
    private readonly nint display;
    private readonly int extension;

    private RawPresses(X11 x, nint display, int extension) =>
        (this.x, this.display, this.extension) = (x, display, extension);

    /// <summary>A reader on a connection of its own, or null where the system has no such extension.</summary>
    public static RawPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || X11.TryLoad() is not { } x || x.OpenDisplay(0) is var display && display == 0)
            return null;
        int extension,
            firstEvent,
            firstError,
            major = 2,
            minor = 2;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            if (
                x.QueryExtension(display, name, &extension, &firstEvent, &firstError) == 0
                || x.QueryVersion(display, &major, &minor) != 0
            )
            {
                x.CloseDisplay(display);
                return null;
            }
        }
        var bits = stackalloc byte[4];
        foreach (var kind in new[] { RawKeyPress, RawKeyRelease, RawButtonPress, RawButtonRelease })
            bits[kind >> 3] |= (byte)(1 << (kind & 7));
        var mask = new EventMask
        {
            DeviceId = AllMasterDevices,
            Length = 4,
            Bits = bits,
        };
        x.SelectEvents(display, x.DefaultRootWindow(display), &mask, 1);
        x.Flush(display);
        return new RawPresses(x, display, extension);
    }

    /// <summary>Whether any event has come yet.</summary>
    public bool HasHeard { get; private set; }

    /// <summary>Passes on each press (true) and release (false) that came since the last call, oldest first.</summary>
    public void Read(Action<Key, bool> report)
    {
        var union = stackalloc long[24];
        while (x.Pending(display) > 0)
        {
            x.NextEvent(display, union);
            var cookie = (EventCookie*)union;
            if (cookie->Type != GenericEvent || cookie->Extension != extension || x.GetEventData(display, cookie) == 0)
                continue;
            var raw = (RawEvent*)cookie->Data;
            HasHeard = true;
            var key = raw->Kind is RawButtonPress or RawButtonRelease
                ? raw->Detail < Buttons.Length
                    ? Buttons[raw->Detail]
                    : Key.None
                : KeyOf(raw->Detail);
            var down = raw->Kind is RawKeyPress or RawButtonPress;
            x.FreeEventData(display, cookie);
            if (key != Key.None)
                report(key, down);
        }
    }

    /// <summary>
    /// Where the pointer stands on the screen now, asked of the server itself: a press read here can come before the
    /// window library has heard of the move that led to it.
    /// </summary>
    public Vector2? PointerOnScreen()
    {
        nuint root,
            child;
        int rootX,
            rootY,
            windowX,
            windowY;
        uint buttons;
        return
            x.QueryPointer(
                display,
                x.DefaultRootWindow(display),
                &root,
                &child,
                &rootX,
                &rootY,
                &windowX,
                &windowY,
                &buttons
            ) == 0
            ? null
            : new Vector2(rootX, rootY);
    }

    public void Dispose() => x.CloseDisplay(display);

    private Key KeyOf(int code)
    {
        var symbol = x.KeycodeToKeysym(display, (byte)code, 0, 0);
        var key = KeySymbols.ToKey(symbol);
        // The keypad's digits stand on its second level.
        return key != Key.None ? key : KeySymbols.ToKey(x.KeycodeToKeysym(display, (byte)code, 0, 1));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    /// <summary>The calls of the X libraries that the reader makes, looked up once.</summary>
    private sealed class X11
    {
        public delegate* unmanaged<nint, nint> OpenDisplay = null;
        public delegate* unmanaged<nint, int> CloseDisplay = null;
        public delegate* unmanaged<nint, byte*, int*, int*, int*, int> QueryExtension = null;
        public delegate* unmanaged<nint, nuint> DefaultRootWindow = null;
        public delegate* unmanaged<nint, int> Flush = null;
        public delegate* unmanaged<nint, int> Pending = null;
        public delegate* unmanaged<nint, long*, int> NextEvent = null;
        public delegate* unmanaged<nint, EventCookie*, int> GetEventData = null;
        public delegate* unmanaged<nint, EventCookie*, void> FreeEventData = null;
        public delegate* unmanaged<nint, byte, int, int, nuint> KeycodeToKeysym = null;
        public delegate* unmanaged<nint, int*, int*, int> QueryVersion = null;
        public delegate* unmanaged<nint, nuint, EventMask*, int, int> SelectEvents = null;
        public delegate* unmanaged<nint, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int> QueryPointer = null;

        public static X11? TryLoad()
        {
            if (
                !NativeLibrary.TryLoad("libX11.so.6", out var core)
                || !NativeLibrary.TryLoad("libXi.so.6", out var input)
            )
                return null;
            return new X11
            {
                OpenDisplay = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(core, "XOpenDisplay"),
                CloseDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(core, "XCloseDisplay"),
                QueryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)
                    NativeLibrary.GetExport(core, "XQueryExtension"),
                DefaultRootWindow = (delegate* unmanaged<nint, nuint>)
                    NativeLibrary.GetExport(core, "XDefaultRootWindow"),
                Flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(core, "XFlush"),
                Pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(core, "XPending"),
                NextEvent = (delegate* unmanaged<nint, long*, int>)NativeLibrary.GetExport(core, "XNextEvent"),
                GetEventData = (delegate* unmanaged<nint, EventCookie*, int>)
                    NativeLibrary.GetExport(core, "XGetEventData"),
                FreeEventData = (delegate* unmanaged<nint, EventCookie*, void>)
                    NativeLibrary.GetExport(core, "XFreeEventData"),
                KeycodeToKeysym = (delegate* unmanaged<nint, byte, int, int, nuint>)
                    NativeLibrary.GetExport(core, "XkbKeycodeToKeysym"),
                QueryVersion = (delegate* unmanaged<nint, int*, int*, int>)
                    NativeLibrary.GetExport(input, "XIQueryVersion"),
                SelectEvents = (delegate* unmanaged<nint, nuint, EventMask*, int, int>)
                    NativeLibrary.GetExport(input, "XISelectEvents"),
                QueryPointer = (delegate* unmanaged<nint, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int>)
                    NativeLibrary.GetExport(core, "XQueryPointer"),
            };
        }
    }
}
