using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.UI.Hud;

namespace Hatchmerge.Game.Tests.Scene;

public class SaveResetNoticeTests
{
    [Theory]
    [InlineData("/data/save.db.damaged-20261223T080000Z", true)]
    [InlineData(null, false)]
    public void The_player_is_told_after_the_splash_when_the_save_was_unreadable(string? movedTo, bool expected)
    {
        using var scene = new SceneFixture(new SceneOptions { DamagedSaveMovedTo = movedTo, ShowSplash = true });
        HeadlessHost host = scene.Host;
        host.World.Start();
        SaveResetNotice notice = host.World.FindObjectOfType<SaveResetNotice>()!;
        WarningMessage warning = notice.m_Warning!;

        host.RunFrames(5);
        Assert.False(notice.WasShown); // not under the splash

        host.RunSeconds(12f);
        Assert.Equal(expected, notice.WasShown);
        if (expected) Assert.Equal(SaveResetNotice.k_Text, warning.m_WarningText!.Content);
    }
}
