/*
 * Measures managed memory allocated by frames that run while the win panel is open and its payout
 * is under way.
 */
namespace Hatchmerge.Game.Tests.UI.Screens;

public class WinPanelAllocationTests
{
    [Fact]
    public void A_steady_frame_with_the_win_panel_open_and_coins_flying_allocates_nothing()
    {
        using var scene = new ScreenScene();
        // A first win and payout warms the panel, the icon pool and the tween records up.
        scene.Game.LevelCompleted();
        scene.Run(3.2f);
        scene.Tap(Hatchmerge.Game.UI.Screens.LevelScreenRefs.k_NoThanksName, nameof(Hatchmerge.Game.UI.Screens.Screen_LevelCompleted));
        scene.Run(5f);
        scene.Game.LevelCompleted();
        scene.Run(3.2f);
        scene.Tap(Hatchmerge.Game.UI.Screens.LevelScreenRefs.k_NoThanksName, nameof(Hatchmerge.Game.UI.Screens.Screen_LevelCompleted));
        // Kept very short so that measuring begins just after the tap, with the payout still
        // running.
        scene.Run(0.05f);

        // This counter covers the current thread only, so the frames must run on the test's
        // thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) scene.Fixture.Host.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
