using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class VersusAllocationTests
{
    [Theory]
    [InlineData(nameof(Screen_Matchmaking))]
    [InlineData(nameof(Screen_Challenge))]
    public void A_versus_screen_adds_no_allocation_to_a_steady_frame(string i_Screen)
    {
        // The same seeded scene twice, with and without the screen: whatever the board itself allocates
        // now and then happens in both, so any difference is the screen's.
        // A first run of each warms up the runtime's one-time work.
        SteadyFrames(i_Screen);
        SteadyFrames(null);
        long withScreen = SteadyFrames(i_Screen);
        long without = SteadyFrames(null);

        Assert.Equal(without, withScreen);
    }

    private static long SteadyFrames(string? i_Screen)
    {
        using var v = new VersusScene();
        if (i_Screen is not null) v.Menu.OpenMenuScreen(i_Screen);
        // Past the fade, the pops, the counting numbers and the confetti.
        v.Run(4f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++) v.Scene.Host.RunFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
