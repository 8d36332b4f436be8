/*
 * Checks what the reset operations do to running tweens, to the time scale and to listeners.
 * ResetGame and ResetLevel share one theory, as they differ just in the event they announce, and
 * both go on to load and start the level. Reset does the same cleaning but stays Idle and raises
 * none of the logged events. Tweens are told apart by id, so the tests create one per id and look
 * at which are still running.
 */
using Hatchmerge.Engine.Tweening;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class GameManagerResetTests
{
    /// <summary>
    /// The order matters: the expected flags in the theory below are matched to these ids by
    /// position. The first, second and fourth survive a reset.
    /// </summary>
    private static readonly int[] s_Ids = [TweenIdsBase.RateUsRays, TweenIdsBase.NoKillOnReset, TweenIdsBase.Default, 1, 2, 0];

    [Theory]
    [InlineData(nameof(GameManagerBase.ResetGame), "OnGameReset")]
    [InlineData(nameof(GameManagerBase.ResetLevel), "OnLevelReset")]
    public void A_reset_kills_every_tween_but_the_spared_ids_and_restores_time(string operation, string announcement)
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        TweenEngine tweens = scene.World.Tweens;
        // Clears whatever the launch started, so the total counts below cover just the tweens made
        // here.
        tweens.KillAll();
        int completed = 0;
        foreach (int id in s_Ids) tweens.DelayedCall(10f, () => completed++).SetId(id);
        // A seventh tween without an id, which must die as well: 7 are created and 3 remain.
        tweens.DelayedCall(10f, () => completed++);
        scene.World.Time.TimeScale = 0.25f;
        var survivorsAtAnnouncement = new List<int>();
        // Records how many tweens are alive when a reset is announced. The single entry of 3 shows
        // that the killing is done before listeners run, so tweens they start are not swept away
        // by it.
        GameManagerBase.OnGameReset.Subscribe(() => survivorsAtAnnouncement.Add(tweens.TotalActive));
        GameManagerBase.OnLevelReset.Subscribe(() => survivorsAtAnnouncement.Add(tweens.TotalActive));
        scene.LogEvents();

        GameManagerLevelTests.Run(scene.Game, operation);

        Assert.Equal([true, true, false, true, false, false], s_Ids.Select(tweens.IsTweening));
        Assert.Equal(3, tweens.TotalActive);
        // Killing must not complete a tween, or delayed calls would fire in the middle of a reset.
        Assert.Equal(0, completed);
        Assert.Equal(1f, scene.World.Time.TimeScale);
        Assert.Equal([3], survivorsAtAnnouncement);
        Assert.Equal([announcement, "OnLevelStarted", "OnLevelLoaded"], scene.Log);
    }

    [Fact]
    public void Reset_returns_to_idle_silently()
    {
        using GameManagerScene scene = GameManagerScene.Launch();
        scene.Game.MaxContinueAmount = 1;
        // Spends a continue first, so that the count of 0 below is a real change.
        scene.Game.GameOver(false);
        scene.Game.LevelContinue();
        scene.World.Tweens.DelayedCall(5f, static () => { }).SetId(TweenIdsBase.Default);
        scene.World.Time.TimeScale = 2f;
        scene.Log.Clear();
        scene.LogEvents();

        scene.Game.Reset();

        Assert.Equal(eGameState.Idle, scene.Game.GameState);
        Assert.Equal(0, scene.Game.CurrContinueAmount);
        Assert.False(scene.World.Tweens.IsTweening(TweenIdsBase.Default));
        Assert.Equal(1f, scene.World.Time.TimeScale);
        Assert.Empty(scene.Log);
    }
}
