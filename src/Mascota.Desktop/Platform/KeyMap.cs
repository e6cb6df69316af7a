/*
 * Builds one table of key pairs when the class initialises, which DeviceInput.Read walks once a
 * frame to report presses and held keys, asking Repeats whether a held key's repeats count as
 * presses.
 */
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>Which keyboard key stands for each of the game's keys.</summary>
internal static class KeyMap
{
    public static readonly (Key Game, KeyboardKey Device)[] Pairs = Build();

    /// <summary>Keys held down repeat as they do in any text box: deleting and moving the caret.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private static (Key, KeyboardKey)[] Build()
    {
        // Control and Shift are listed twice, so the left or right key alone triggers the same
        // game key.
        var pairs = new List<(Key, KeyboardKey)>
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.F11, KeyboardKey.F11),
            (Key.Control, KeyboardKey.LeftControl), (Key.Control, KeyboardKey.RightControl),
            (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
            (Key.Delete, KeyboardKey.Delete), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        };
        // Needs both enums to number A to Z consecutively: i = 2 pairs Key.A + 2 with
        // KeyboardKey.C.
        for (int i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        // Same rule for 0 to 9; these are the main row's digits, as raylib gives the keypad its
        // own codes.
        for (int i = 0; i < 10; i++) pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        return pairs.ToArray();
    }
}
