/*
 * Pairs the window library's key codes with engine keys in one array, built once when the class is
 * first used. InputPump.PollKeys walks it on each poll and forwards the press and release edges of
 * the left key as KeyDown and KeyUp of the right one, so a key without a pair here never reaches
 * the engine.
 */
using Hatchmerge.Engine.Input;
using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Input;

/// <summary>The keyboard keys the engine knows, paired with the window library's key codes.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Raylib, Key Key)[] Pairs = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>();
        // Adding i to both sides needs both enums to run consecutively in the same order: i = 25
        // must give Z on each.
        for (int i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (int i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        pairs.Add((KeyboardKey.Escape, Key.Escape));
        pairs.Add((KeyboardKey.Space, Key.Space));
        pairs.Add((KeyboardKey.Enter, Key.Enter));
        // Two library keys may share an engine key; each then sends its own down and up events for
        // it.
        pairs.Add((KeyboardKey.KpEnter, Key.Enter));
        pairs.Add((KeyboardKey.Tab, Key.Tab));
        pairs.Add((KeyboardKey.Backspace, Key.Backspace));
        pairs.Add((KeyboardKey.Delete, Key.Delete));
        pairs.Add((KeyboardKey.Left, Key.Left));
        pairs.Add((KeyboardKey.Right, Key.Right));
        pairs.Add((KeyboardKey.Up, Key.Up));
        pairs.Add((KeyboardKey.Down, Key.Down));
        pairs.Add((KeyboardKey.LeftShift, Key.LeftShift));
        pairs.Add((KeyboardKey.RightShift, Key.RightShift));
        pairs.Add((KeyboardKey.LeftControl, Key.LeftControl));
        pairs.Add((KeyboardKey.RightControl, Key.RightControl));
        pairs.Add((KeyboardKey.LeftAlt, Key.LeftAlt));
        pairs.Add((KeyboardKey.RightAlt, Key.RightAlt));
        pairs.Add((KeyboardKey.Minus, Key.Minus));
        pairs.Add((KeyboardKey.KpSubtract, Key.Minus));
        pairs.Add((KeyboardKey.Equal, Key.Equals));
        pairs.Add((KeyboardKey.KpAdd, Key.Plus));
        return [.. pairs];
    }
}
