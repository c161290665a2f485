/*
 * Pairs engine keys with window library keys in one table, built once and read both ways:
 * DeviceReader polls every row for keys that are down, and ToKey searches it for codes from the
 * key queue.
 */
using Brightport.Engine.Input;
using Raylib_cs;

namespace Brightport.Desktop.Input;

/// <summary>Which of the window's keys stand behind each of the engine's.</summary>
internal static class KeyCodes
{
    /// <summary>
    /// Rows with a single window key repeat it, so that both columns can be tested alike. Digit 3
    /// gives Key.Digit0 + 3 with KeyboardKey.Zero + 3 and KeyboardKey.Kp0 + 3.
    /// </summary>
    public static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Table =
    [
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.KeypadMinus, KeyboardKey.KpSubtract, KeyboardKey.KpSubtract),
        .. Enumerable
            .Range(0, 10)
            .Select(digit => (Key.Digit0 + digit, KeyboardKey.Zero + digit, KeyboardKey.Kp0 + digit)),
        .. Namesakes(),
    ];

    /// <summary>
    /// An unmatched code finds the default row, and so yields the default Key.
    /// </summary>
    public static Key ToKey(KeyboardKey code) => Array.Find(Table, row => row.First == code || row.Second == code).Key;

    private static IEnumerable<(Key, KeyboardKey, KeyboardKey)> Namesakes()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            // Enter has its own row above; a second one without KpEnter would report a release
            // while the keypad's Enter is held.
            if (key != Key.Enter && Enum.TryParse<KeyboardKey>(key.ToString(), out var code))
                yield return (key, code, code);
        }
    }
}
