/*
 * Builds, once, the table that InputReader.Read walks every frame to copy key states into the
 * engine's input; a key with no pair here is not copied.
 */
using Homeroom.Engine.Input;
using Raylib_cs;

namespace Homeroom.Desktop.Input;

/// <summary>The raylib key for each engine key the game reads.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Raylib)[] Pairs = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        for (var k = Key.A; k <= Key.Z; k++)
        {
            // Counts from the start of the run: Key.C, 2 past Key.A, gives KeyboardKey.A + 2, so
            // both enums must keep their letters consecutive and in the same order.
            pairs.Add((k, KeyboardKey.A + (k - Key.A)));
        }

        for (var k = Key.Alpha0; k <= Key.Alpha9; k++)
        {
            pairs.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        }

        for (var k = Key.F1; k <= Key.F12; k++)
        {
            pairs.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        }

        // Paired by name, not by distance; a new key outside the three loops' ranges needs its own
        // entry.
        pairs.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
            (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        ]);
        return pairs.ToArray();
    }
}
