/*
 * Checks the debug card that F1 shows and hides, and the list of shortcuts it prints. The expected
 * text is taken from the same Entries tables that describe the keys, so a shortcut added there has
 * to appear on the card as well.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Scene;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Scene;

public class DebugHelpOverlayTests
{
    [Fact]
    public void F1_toggles_a_card_listing_every_shortcut_and_the_last_haptic()
    {
        using var scene = new SceneFixture();
        scene.Start();
        GameObject panel = scene.World.Find(DebugOverlayBuilder.k_PanelName)!;
        scene.Host.RunFrame();
        Assert.False(panel.ActiveSelf);

        scene.Host.PressKey(DebugHelpOverlay.k_ToggleKey);
        Assert.True(panel.ActiveSelf);
        string body = panel.GetComponentInChildren<Text>()!.Content;
        foreach (DebugShortcuts.Entry entry in DebugShortcuts.Entries)
        {
            Assert.Contains(entry.Key.ToString(), body, StringComparison.Ordinal);
            Assert.Contains(entry.Description, body, StringComparison.Ordinal);
        }
        foreach ((string key, string description) in Hatchmerge.Game.UI.Keyboard.KeyboardPlayKeys.Entries)
        {
            Assert.Contains(key, body, StringComparison.Ordinal);
            Assert.Contains(description, body, StringComparison.Ordinal);
        }
        // No haptic has been played yet, and the card must say so instead of leaving the place
        // blank.
        Assert.Contains("none yet", body, StringComparison.Ordinal);

        // The cast relies on the fixture's world offering the recording device as its haptic
        // service.
        var haptics = (HapticRecordingDevice)scene.World.GetService<IHapticDevice>()!;
        haptics.Play(eHapticPattern.Success, false, false);
        // The card picks up the new haptic on a frame, so one has to run before its text is read
        // again.
        scene.Host.RunFrame();
        Assert.Contains(nameof(eHapticPattern.Success), panel.GetComponentInChildren<Text>()!.Content, StringComparison.Ordinal);

        scene.Host.PressKey(DebugHelpOverlay.k_ToggleKey);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_shipped_shortcuts_are_switched_on_and_use_the_function_keys()
    {
        using var scene = new SceneFixture();
        scene.Start();
        Assert.True(DebugShortcuts.IsEnabled);
        // Sequence equality also fixes the order and rules out extra entries, so a new shortcut
        // has to be added here too.
        Assert.Equal([Key.F5, Key.F6, Key.F7, Key.F8, Key.F9, Key.F10, Key.F11], DebugShortcuts.Entries.Select(e => e.Key));
    }
}
