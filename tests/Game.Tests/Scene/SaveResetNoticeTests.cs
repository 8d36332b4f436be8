/*
 * Checks when the player is told about an unreadable save, and in which words. A null line in the
 * data means that no notice may appear.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.UI.Hud;

namespace Hatchmerge.Game.Tests.Scene;

public class SaveResetNoticeTests
{
    [Theory]
    [InlineData("/data/save.db.damaged-20261223T080000Z", false, SaveResetNotice.k_Text)]
    [InlineData(null, false, null)]
    // A backup took the damaged save's place: the player hears that it was repaired, once.
    [InlineData("/data/save.db.damaged-20261223T080000Z", true, SaveResetNotice.k_RestoredText)]
    public void The_player_is_told_after_the_splash_when_the_save_was_unreadable(string? movedTo, bool restored, string? line)
    {
        var store = new Hatchmerge.Engine.Preferences.MemoryPreferences();
        // This key alone separates the two texts: with it the notice says the save was repaired,
        // without it k_Text is shown.
        if (restored) store.SetString(SaveResetNotice.k_RestoredKey, "2026-12-22T08:00:00Z");
        using var scene = new SceneFixture(new SceneOptions { DamagedSaveMovedTo = movedTo, ShowSplash = true, Store = store });
        bool expected = line is not null;
        HeadlessHost host = scene.Host;
        host.World.Start();
        SaveResetNotice notice = host.World.FindObjectOfType<SaveResetNotice>()!;
        WarningMessage warning = notice.m_Warning!;

        host.RunFrames(5);
        Assert.False(notice.WasShown); // not under the splash

        // Twelve seconds is ample time for the splash to go and the notice to follow.
        host.RunSeconds(12f);
        Assert.Equal(expected, notice.WasShown);
        if (expected) Assert.Equal(line, warning.m_WarningText!.Content);
        // The key must be gone afterwards, or the repair would be announced again at the next
        // start.
        Assert.False(store.HasKey(SaveResetNotice.k_RestoredKey));
    }
}
