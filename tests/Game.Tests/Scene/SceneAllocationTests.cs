/*
 * Measures the managed memory allocated by 120 frames of the settled scene, idle or with a finger
 * moving on the board, and demands exactly zero.
 */
using System.Numerics;

namespace Hatchmerge.Game.Tests.Scene;

public class SceneAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_of_the_whole_scene_allocates_nothing(bool holdingTheBoard)
    {
        using var scene = new SceneFixture();
        scene.Start();
        // Four seconds take the scene past its opening, whose one-off allocations would spoil the
        // measurement.
        scene.Run(4f);
        // Presses on the play area and on a button warm up the input paths first.
        var board = new Vector2(540f, 900f);
        scene.Tap(board);
        scene.Tap(scene.ScreenOfUi(Hatchmerge.Game.Scene.GameScreenBuilder.k_ShopButton));
        scene.Run(0.5f);
        scene.Tap(scene.ScreenOfUi(Hatchmerge.Game.UI.Screens.PlaceholderScreen.k_CloseButtonName, nameof(Hatchmerge.Game.UI.Screens.Screen_Shop)));
        scene.Run(1f);
        if (holdingTheBoard)
        {
            scene.Host.PointerDown(0, board.X, board.Y);
            scene.Host.RunFrame();
        }

        // The counter covers the current thread only, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            // The offset runs from 0 to 9 pixels and starts over, so the pointer really moves in
            // each frame.
            if (holdingTheBoard) scene.Host.PointerMove(0, board.X + (i % 10), board.Y);
            scene.Host.RunFrame();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
