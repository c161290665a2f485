/*
 * Translates X key symbols into engine keys through a dictionary filled once, from single entries
 * and then from runs of letters, digits and function keys. RawPresses looks up a key's first level
 * and, when that gives Key.None, its second.
 */
using Brightport.Engine.Input;

namespace Brightport.Desktop.Input;

/// <summary>Which of the engine's keys each of the X server's key symbols stands for.</summary>
internal static class KeySymbols
{
    private static readonly Dictionary<nuint, Key> Table = Build();

    /// <summary>
    /// An unknown symbol gives the default Key instead of throwing, so the caller can go on to try
    /// another level.
    /// </summary>
    public static Key ToKey(nuint symbol) => Table.GetValueOrDefault(symbol);

    private static Dictionary<nuint, Key> Build()
    {
        var table = new Dictionary<nuint, Key>
        {
            [0x20] = Key.Space,
            [0xff1b] = Key.Escape,
            [0xff0d] = Key.Enter,
            [0xff8d] = Key.Enter,
            [0xff09] = Key.Tab,
            [0xff08] = Key.Backspace,
            [0xffff] = Key.Delete,
            [0xff51] = Key.Left,
            [0xff52] = Key.Up,
            [0xff53] = Key.Right,
            [0xff54] = Key.Down,
            [0xff50] = Key.Home,
            [0xff57] = Key.End,
            [0xff55] = Key.PageUp,
            [0xff56] = Key.PageDown,
            [0x2d] = Key.Minus,
            [0x3d] = Key.Equal,
            [0x60] = Key.Grave,
            [0x5b] = Key.LeftBracket,
            [0x5d] = Key.RightBracket,
            [0xffad] = Key.KeypadMinus,
            [0xffe5] = Key.CapsLock,
            [0xffe1] = Key.Shift,
            [0xffe2] = Key.Shift,
            [0xffe3] = Key.Control,
            [0xffe4] = Key.Control,
            [0xffe9] = Key.Alt,
            [0xffea] = Key.Alt,
        };
        // Letters are entered by their lower-case codes only: 'c' is 'a' + 2 and gives Key.A + 2.
        // This needs the engine's letters to be consecutive, as the loops below need its digits
        // and function keys to be.
        for (var letter = 0; letter < 26; letter++)
            table[(nuint)('a' + letter)] = Key.A + letter;
        for (var digit = 0; digit < 10; digit++)
        {
            table[(nuint)('0' + digit)] = Key.Digit0 + digit;
            // Both runs lead to the same keys, so 0x35 and 0xffb5 each give Key.Digit0 + 5.
            table[(nuint)(0xffb0 + digit)] = Key.Digit0 + digit;
        }
        // Twelve symbols, 0xffbe to 0xffc9, follow on from Key.F1.
        for (var function = 0; function < 12; function++)
            table[(nuint)(0xffbe + function)] = Key.F1 + function;
        return table;
    }
}
