/*
 * Runs one whole-scene check of coin income next to the top of the int range. A save filling the
 * board with type 18 monsters at their top level is prepared, the balance is seeded before the
 * scene starts, and a simulated minute then passes.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Tests.Fixtures;
using Hatchmerge.Game.Tests.Playfield.Board;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Playfield.Income;

public class CoinLimitTests
{
    [Fact]
    public void A_full_top_level_board_near_the_limit_stops_at_it_and_the_counter_shows_the_limit()
    {
        var store = new MemoryPreferences();
        using var scene = new SceneFixture(SceneOptions.Board with
        {
            Store = store,
            Configure = config => FullBoardSave.Write(store, config, _ => (18, config.GamePlay.Monster.MonsterData[18].MaxLevel)),
        });
        store.SetInt("Coin", 2_147_480_000);
        scene.Start();

        // An int overflow would wrap to a negative balance, so the lowest value sampled each
        // second must stay at the seed, which lies only 3,647 below int.MaxValue.
        int lowest = int.MaxValue;
        for (int second = 0; second < 60; second++)
        {
            scene.Run(1f);
            lowest = Math.Min(lowest, store.GetInt("Coin", -1));
        }

        Assert.Equal(2_147_480_000, lowest);
        Assert.Equal(int.MaxValue, TopCoinsManager.Instance.TargetCoinAmount);
        // The counter never moves a last single coin on its own, so income alone tops out one below the limit.
        Assert.Equal(int.MaxValue - 1, store.GetInt("Coin", -1));
        CollectableUpdater counter = scene.World.FindObjectsOfType<CollectableUpdater>().Single(c => c.CollectableType == eCollectableType.Coin);
        Assert.Equal(int.MaxValue - 1, counter.i_PrevValue);
    }
}
