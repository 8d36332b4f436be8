/*
 * Checks that the hatch time is the configured full duration times a multiplier picked by the
 * stored upgrade level. Both tests share a small configuration in which four levels run evenly
 * from 1 down to 0.5.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Playfield.Parameters;

public sealed class HatchDurationTests
{
    // m_FullDuration 10 s with a hatch multiplier running from 1 at level 0 to 0.5 at level 4.
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(2, 7.5f)]
    [InlineData(4, 5f)]
    public void The_full_duration_is_the_configured_one_times_the_hatch_speed_multiplier(int level, float expected)
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = Config() }).Start(i_RunFirstFrame: false);
        // The upgrade reads its level from this key: level 2 of 4 is halfway, so 10 × 0.75 = 7.5.
        world.Store.SetInt("HatchSpeedUpgrade", level);

        Assert.Equal(expected, GameConfig.Instance.GamePlay.TapEgg.FullDuration, 4);
    }

    [Fact]
    public void A_level_bought_mid_fill_shortens_the_next_read()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly with { Config = Config() }).Start(i_RunFirstFrame: false);
        TapEggParameters tap = GameConfig.Instance.GamePlay.TapEgg;
        Assert.Equal(10f, tap.FullDuration, 4);

        // One level moves a quarter of the way, to 0.875; the same tap object then reads 8.75, so
        // the duration is not cached.
        GameConfig.Instance.GamePlay.Upgrades.Upgrades.HatchSpeed.PerformUpgrade();

        Assert.Equal(8.75f, tap.FullDuration, 4);
    }

    private static GameConfig Config()
    {
        GameConfig config = SceneFixture.ShippedConfig();
        config.GamePlay.TapEgg.m_FullDuration = 10f;
        config.GamePlay.Upgrades.Upgrades.HatchSpeed.MinMaxHatchMultiplier = new(1f, 0.5f);
        config.GamePlay.Upgrades.Upgrades.HatchSpeed.MaxLevel = 4;
        config.GamePlay.Upgrades.Upgrades.HatchSpeed.Curve = KeyframedCurve.Linear();
        return config;
    }
}
