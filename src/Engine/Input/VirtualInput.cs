using System.Runtime.InteropServices;

namespace Brightport.Engine.Input;

/// <summary>
/// Named axes and buttons: controls write them and the game reads them. A name that nothing writes reads as rest.
/// Presses and releases take effect together, before the physics steps, so every reader sees each of them once.
/// </summary>
public static class VirtualInput
{
    private const float MouseAxisGain = 0.1f;

    private static readonly Dictionary<string, List<VirtualAxis>> Axes = [];
    private static readonly Dictionary<string, ButtonState> Buttons = [];

    /// <summary>Raised each frame before presses take effect: the moment to turn keys into axes and buttons.</summary>
    public static event Action? Polling;

    public static VirtualAxis Register(string name) =>
        new(CollectionsMarshal.GetValueRefOrAddDefault(Axes, name, out _) ??= []);

    public static bool HasAxis(string name) => Axes.GetValueOrDefault(name) is { Count: > 0 };

    /// <summary>When several controls write one axis, the one pushed furthest counts.</summary>
    public static float Axis(string name)
    {
        var value = MouseAxis(name) * MouseAxisGain;
        foreach (var axis in CollectionsMarshal.AsSpan(Axes.GetValueOrDefault(name)))
            value = MathF.MaxMagnitude(value, axis.Value);
        return value;
    }

    public static void Press(string name) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(Buttons, name, out _) ??= new()).Press();

    /// <summary>However short the press was, the button stays held until a physics step has seen it.</summary>
    public static void Release(string name) => Buttons.GetValueOrDefault(name)?.Release();

    public static bool IsHeld(string name) => Buttons.GetValueOrDefault(name) is { IsHeld: true };

    public static bool WentDown(string name) => Buttons.GetValueOrDefault(name) is { IsHeld: true, Changed: true };

    public static bool WentUp(string name) => Buttons.GetValueOrDefault(name) is { IsHeld: false, Changed: true };

    internal static void Settle()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Polling))
            Log.Guard(listener, static listener => listener());
        foreach (var button in Buttons.Values)
            button.Settle();
    }

    internal static void Reset()
    {
        Axes.Clear();
        Buttons.Clear();
        Polling = null;
    }

    private static float MouseAxis(string name) =>
        name switch
        {
            "Mouse X" => Mouse.Delta.X,
            "Mouse Y" => Mouse.Delta.Y,
            "Mouse ScrollWheel" => Mouse.Wheel,
            _ => 0,
        };

    private sealed class ButtonState
    {
        private bool isPushed;
        private bool owesPress;
        private long pressedAtStep;

        public bool IsHeld { get; private set; }
        public bool Changed { get; private set; }

        private bool WasSeen => Clock.StepCount > pressedAtStep || Clock.Scale == 0;

        public void Press()
        {
            owesPress |= !isPushed;
            isPushed = true;
        }

        public void Release() => isPushed = false;

        public void Settle()
        {
            Changed = IsHeld ? (!isPushed || owesPress) && WasSeen : owesPress;
            IsHeld ^= Changed;
            if (Changed && IsHeld)
                (owesPress, pressedAtStep) = (false, Clock.StepCount);
        }
    }
}
