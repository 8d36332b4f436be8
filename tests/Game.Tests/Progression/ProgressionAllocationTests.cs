/*
 * Guards against per-frame garbage while a progression screen is open. The scene and the screen
 * each get three seconds to settle, then 240 frames are measured.
 */
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class ProgressionAllocationTests
{
    // The rows of these screens follow the balance; on an earning board it changes every few frames.
    [Theory]
    [InlineData(nameof(Screen_Upgrades))]
    [InlineData(nameof(Screen_Shop))]
    [InlineData(nameof(Screen_DailyTasks))]
    [InlineData(nameof(Screen_Achievements))]
    [InlineData(nameof(Screen_UnlockPlace))]
    public void A_steady_frame_with_a_progression_screen_open_over_an_earning_board_allocates_nothing(string screen)
    {
        using var scene = new SceneFixture(SceneOptions.FullBoard);
        scene.Start();
        scene.Run(3f);
        MenuManager.Instance.OpenMenuScreen(screen);
        scene.Run(3f);
        int coins = scene.Storage.CoinsAmount;

        // Read after both settling runs, so one-time allocations from launching and opening stay
        // out of the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++) scene.Host.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The balance must have moved, or the rows had nothing to follow and a zero would prove
        // little.
        Assert.NotEqual(coins, scene.Storage.CoinsAmount);
        Assert.Equal(0, allocated);
    }
}
