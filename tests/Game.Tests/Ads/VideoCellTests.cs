/*
 * Checks how board cells are unlocked by coins or by a reward video, using an AdsScene with a real
 * board. Clicking a cell either buys it at once or starts a video, depending on the unlock type
 * its data gives for the current revealed count. The tests cover buying out of order, skipping
 * against finishing a video, and pressing while videos are switched off.
 */
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.Ads;

public class VideoCellTests
{
    /// <summary>
    /// Four cells are open at the start, so the count is four plus the purchases. In the first row
    /// 4, 5 and 7 make it 7 while cell 6 remains the locked one, so the locked index cannot be
    /// taken from the count.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 5, 7 }, 7, 6)]       // the video cell waits while the cell after it is paid for
    [InlineData(new[] { 4, 5, 6, 7 }, 8, 8)]
    [InlineData(new[] { 4, 6, 5 }, 7, 7)]
    public void Cells_bought_out_of_order_keep_the_count_and_the_locked_cell_right(int[] i_Bought, int i_Count, int i_Locked)
    {
        using var scene = new AdsScene();
        scene.RunUntilVideoLoaded();
        StorageManager.Instance.CoinsAmount = 100_000;

        foreach (int index in i_Bought)
        {
            Cell cell = scene.Scene[index];
            cell.Click();
            // A cell still locked after the click is waiting for its video; one paid with coins is
            // already open and skips this. The next video is loaded here so that a later video
            // cell can be opened too.
            if (cell.m_UnlockData!.GetUnlockType(StorageManager.Instance.RevealedCellAmount) == eCellUnlockType.RV && !cell.IsUnlocked)
            {
                scene.WatchToTheEnd();
                scene.RunUntilVideoLoaded();
            }
            Assert.True(cell.IsUnlocked, "cell " + index + " is bought");
        }

        Assert.Equal(i_Count, StorageManager.Instance.RevealedCellAmount);
        Cell locked = scene.Scene.Field.LockedCell!;
        Assert.Equal(i_Locked, scene.Scene.Field.m_Cells.IndexOf(locked));
        Assert.False(locked.IsUnlocked);
    }

    [Fact]
    public void A_video_cell_opens_only_for_a_video_watched_to_the_end()
    {
        // Six open cells make index 6 the next to unlock, and at that count its type is RV.
        using var scene = new AdsScene(i_Options: SceneOptions.Board with { UnlockedCells = 6 });
        scene.RunUntilVideoLoaded();
        Cell video = scene.Scene[6];
        Assert.Equal(eCellUnlockType.RV, video.m_UnlockData!.GetUnlockType(StorageManager.Instance.RevealedCellAmount));

        video.Click();
        scene.Run(0.5f);
        scene.AdScreen.OnSkip();
        scene.Run(0.5f);
        Assert.False(video.IsUnlocked);

        scene.RunUntilVideoLoaded();
        video.Click();
        scene.WatchToTheEnd();
        Assert.True(video.IsUnlocked);
        Assert.Equal(1, StorageManager.Instance.TotalVideosWatched);
    }

    [Fact]
    public void A_video_cell_pressed_with_no_video_says_so_on_the_board()
    {
        using var scene = new AdsScene(static r => r.IsRewardVideosEnabled.Value = false, SceneOptions.Board with { UnlockedCells = 6 });
        Assert.True(scene.RunUntil(() => scene.Ads.IsInit, 5f));

        scene.Scene[6].Click();
        scene.Run(0.2f);

        Assert.False(scene.Scene[6].IsUnlocked);
        Assert.Equal(RewardVideoMessage.k_SwitchedOffText,
            scene.Scene.Objects.Hud.GameObject.FindChild(HUDManager.k_NoSpaceMessageName)!.GetComponentInChildren<Text>()!.Content);
    }
}
