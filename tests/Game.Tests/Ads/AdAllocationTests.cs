/*
 * Checks that frames allocate no managed memory while a rewarded ad is on screen, during its
 * countdown and after it.
 */
namespace Hatchmerge.Game.Tests.Ads;

public class AdAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_while_an_ad_plays_or_waits_to_be_closed_allocate_nothing(bool i_CountdownDone)
    {
        using var scene = new AdsScene(static r => r.AdsLengthSeconds.Value = 6f);
        scene.RunUntilVideoLoaded();
        scene.Run(2.5f);
        scene.Ads.ShowRewardVideo(null, null, "Test");
        // With a 6-second ad, 1.2 seconds is still inside the countdown and 6.5 is past it.
        scene.Run(i_CountdownDone ? 6.5f : 1.2f);
        Assert.True(scene.AdScreen.IsShowing);
        Assert.Equal(i_CountdownDone, scene.AdScreen.IsCountdownDone);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) scene.Scene.Host.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
