using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

public partial class DebugShortcuts
{
    /// <summary>One developer shortcut: its key and the line the help overlay shows for it.</summary>
    public readonly record struct Entry(Key Key, string Description);

    private static readonly StaticValue<Entry[]?> s_Entries = new(null);

    /// <summary>
    /// The shortcuts with their configured keys, in the order of the game manager's simulate operations;
    /// the help overlay lists them as they are. Read from the settings once per world.
    /// </summary>
    public static IReadOnlyList<Entry> Entries => s_Entries.Value ??= Build(GameSettings.Instance.Shortcuts);

    /// <summary>False unless the settings switch the shortcuts on.</summary>
    public static bool IsEnabled => GameSettings.Instance.Shortcuts.IsShortcutsEnabled;

    private static Entry[] Build(ShortcutsEditor i_Keys) =>
    [
        new(i_Keys.LevelCompletedKey, "Win the level"),
        new(i_Keys.LevelFailedWithReviveKey, "Fail the level with a revive offered"),
        new(i_Keys.LevelFailedKey, "Fail the level for good"),
        new(i_Keys.PrevLevelKey, "Previous level"),
        new(i_Keys.NextLevelKey, "Next level"),
        new(i_Keys.ResetLevelKey, "Restart the level"),
        new(i_Keys.ResetGameKey, "Reset the game"),
    ];
}
