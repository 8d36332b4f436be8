/*
 * Shows which storage defaults come from the configuration and when a stored value takes over.
 * Each test edits a shipped configuration, and those about storage then start a world on it and
 * read through Storage, or look at the raw keys in Store.
 */
using Hatchmerge.Game.Core;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

/// <summary>The store takes its collectables mode, starting amounts and first revealed count from the configuration.</summary>
public sealed class StorageConfigHooksTests
{
    [Fact]
    public void A_new_store_starts_each_collectable_at_its_configured_amount_and_others_at_minus_1()
    {
        GameConfig config = SceneFixture.ShippedConfig();
        config.HUD.CollectableData[eCollectableType.Coin].InitialValue = 35;
        // Without an entry there is no initial value to give, so the diamond reads -1, like the
        // text type below.
        config.HUD.CollectableData.Remove(eCollectableType.Diamond);
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);

        Assert.Equal(35, world.Storage.GetCollectable(eCollectableType.Coin));
        // CoinsAmount and the coin collectable must agree on the starting amount.
        Assert.Equal(35, world.Storage.CoinsAmount);
        Assert.Equal(-1, world.Storage.GetCollectable(eCollectableType.Diamond));
        Assert.Equal(-1, world.Storage.GetCollectable(eCollectableType.Text));
    }

    [Theory]
    [InlineData(true, "Coin", "CoinsAmount")]
    [InlineData(false, "CoinsAmount", "Coin")]
    public void The_collectables_mode_of_the_hud_section_picks_the_coin_key(bool isUseCollectables, string usedKey, string unusedKey)
    {
        GameConfig config = SceneFixture.ShippedConfig();
        config.HUD.IsUseCollectables = isUseCollectables;
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);

        // The same property is written in both modes; only the flag decides which key receives the
        // 120.
        world.Storage.CoinsAmount = 120;

        Assert.Equal(120, world.Store.GetInt(usedKey, 0));
        // The other key must stay absent, or a save would carry two coin counts that could drift
        // apart.
        Assert.False(world.Store.HasKey(unusedKey));
    }

    [Fact]
    public void The_revealed_cell_count_defaults_to_the_levels_initial_amount_until_written()
    {
        GameConfig config = SceneFixture.ShippedConfig();
        config.Levels.FieldInitialAmount = 6;
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = config }).Start(i_RunFirstFrame: false);

        Assert.Equal(6, world.Storage.RevealedCellAmount);
        world.Storage.RevealedCellAmount = 9;
        // While nothing is stored the count follows the configuration; after the write, 9 wins
        // over the new initial amount of 2.
        config.Levels.FieldInitialAmount = 2;
        Assert.Equal(9, world.Storage.RevealedCellAmount);
    }

    [Fact]
    public void Each_collectable_entry_knows_its_own_type()
    {
        GameConfig config = SceneFixture.ShippedConfig();

        // The type is held twice, as the dictionary key and in the entry, so a copied entry with
        // an unchanged type is caught here.
        foreach (KeyValuePair<eCollectableType, CollectableData> entry in config.HUD.CollectableData)
            Assert.Equal(entry.Key, entry.Value.Type);
        Assert.Contains(eCollectableType.Coin, config.HUD.CollectableData.Keys);
        Assert.Contains(eCollectableType.Diamond, config.HUD.CollectableData.Keys);
    }
}
