/*
 * Checks the upgrades screen and the badge on its button: what a row offers for a given balance
 * and level, and what buying changes. OpenUpgrades stores a damage level, starts the scene and
 * taps the upgrades button; the tests then work on the damage row through DamageRow and TapBuy.
 * FlatDamagePrice makes damage cost 300 at each level and the other kinds far more, so 299 and 300
 * coins are the two sides of every price decision. Storage holds the coins, and both the rows and
 * the badge react when the balance changes.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Progression.Upgrades;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class UpgradeScreenTests
{
    // Damage costs a flat 350 (shown and charged as 300) for its three levels; the others are dearer.
    private static SceneFixture OpenUpgrades(int i_Coins, int i_DamageLevel = 0, bool i_TutorialSeen = true)
    {
        var fixture = new SceneFixture(new SceneOptions
        {
            TutorialSeen = i_TutorialSeen,
            HatchSeconds = SceneOptions.k_SlowHatch,
            Coins = i_Coins,
            Configure = FlatDamagePrice,
        });
        // Written between construction and Start, so the scene already finds the level when it
        // comes up.
        fixture.Store.SetInt("DamageUpgrade", i_DamageLevel);
        fixture.Start();
        fixture.Run(0.5f);
        // The helper does not check that the screen opened, because one test uses it with the
        // tutorial unseen and expects the tap to do nothing.
        fixture.Tap(fixture.ScreenOfUi("Upgrades Button"));
        fixture.Run(0.6f);
        return fixture;
    }

    private static void FlatDamagePrice(Game.Core.GameConfig i_Config)
    {
        UpgradeDataDictionary table = i_Config.GamePlay.Upgrades.Upgrades;
        table.Damage.Price.MinMaxValue = new(350f, 350f);
        // This maximum also decides when the upgrade is complete, so a stored level of 3 leaves
        // nothing to buy.
        table.Damage.Price.MaxLevel = 3;
        // Starts at 1 to skip damage, which has index 0. With the others starting at 5000, damage
        // at 300 stays the cheapest and decides the badge.
        for (int i = 1; i < UpgradeDataDictionary.k_Count; i++) table[(eUpgradeType)i].Price.MinMaxValue = new(5000f, 9000f);
    }

    private static UpgradeUI DamageRow(SceneFixture i_Fixture) => i_Fixture.World.Find("DAMAGE Upgrade")!.GetComponent<UpgradeUI>()!;

    private static void TapBuy(SceneFixture i_Fixture)
    {
        // The second argument names the row, so that the tap lands on the damage row's buy button
        // and not on that of another kind.
        i_Fixture.Tap(i_Fixture.ScreenOfUi("Buy Button", "DAMAGE Upgrade"));
        i_Fixture.Run(0.2f);
    }

    [Fact]
    public void A_balance_equal_to_the_price_pays_in_coins_and_the_row_offers_the_next_level()
    {
        using SceneFixture fixture = OpenUpgrades(300);
        UpgradeUI row = DamageRow(fixture);
        // The label counts from 1 while the store counts from 0, so stored level 0 reads LV 1.
        Assert.Equal("LV 1", row.m_LevelText!.Content);
        Assert.Equal(300, row.m_Price);
        Assert.False(row.m_RVRoot!.ActiveSelf);
        // Kept before the purchase so that the later check compares the change in the target and
        // does not depend on where the counter stood.
        int target = fixture.TopCoins.TargetCoinAmount;

        TapBuy(fixture);

        Assert.Equal(1, fixture.StoredInt("DamageUpgrade"));
        Assert.Equal(0, fixture.Storage.CoinsAmount);
        // The counter's target dropped with the balance, so it does not walk the coins back up.
        Assert.Equal(target - 300, fixture.TopCoins.TargetCoinAmount);
        Assert.Equal("LV 2", row.m_LevelText.Content);
        // The balance is now 0 and the next level costs 300 again, so the row switches to the
        // video offer.
        Assert.True(row.m_RVRoot.ActiveSelf);
    }

    [Fact]
    public void One_coin_short_the_click_asks_for_the_video_and_a_refused_one_buys_nothing()
    {
        using SceneFixture fixture = OpenUpgrades(299);
        UpgradeUI row = DamageRow(fixture);
        Assert.True(row.m_RVRoot!.ActiveSelf);
        Assert.True(row.m_Button!.Interactable);
        // The button looks disabled but stays interactable. That is deliberate in the row's rules:
        // the click has to get through to ask for the video.
        Assert.Equal(eButtonState.Disabled, row.m_Button.m_CurrState);

        TapBuy(fixture);

        Assert.Equal(0, fixture.StoredInt("DamageUpgrade"));
        Assert.Equal(299, fixture.Storage.CoinsAmount);
        // The refusal is explained on the screen, not left as a dead button.
        Assert.Equal(RewardVideoMessage.k_NotReadyText, row.m_Message!.m_WarningText!.Content);
        Assert.True(row.m_Message.m_Base!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_buys_the_level_without_paying()
    {
        using SceneFixture fixture = OpenUpgrades(10);
        UpgradeUI row = DamageRow(fixture);

        // Calls the row's handler for a finished video directly, so the reward is tested without
        // any video being played.
        row.OnVideoWatched();

        Assert.Equal(1, fixture.StoredInt("DamageUpgrade"));
        Assert.Equal(10, fixture.Storage.CoinsAmount);
    }

    [Fact]
    public void A_complete_upgrade_shows_max_and_cannot_be_clicked_and_its_multiplier_stays_put()
    {
        using SceneFixture fixture = OpenUpgrades(100_000, i_DamageLevel: 3);
        UpgradeUI row = DamageRow(fixture);
        // Read before the tap so that the exact comparison at the end catches any change in the
        // multiplier.
        float multiplier = UpgradeManager.Instance.DamageData.DamageMultiplier;

        Assert.True(row.m_MaxRoot!.ActiveSelf);
        Assert.False(row.m_PriceContainer!.GameObject.ActiveSelf);
        Assert.False(row.m_RVRoot!.ActiveSelf);
        // A complete row really refuses clicks, unlike an unaffordable one, which just looks
        // disabled.
        Assert.False(row.m_Button!.Interactable);

        // The tap is made all the same, with plenty of coins, so neither the balance nor a missing
        // click explains why nothing is bought.
        TapBuy(fixture);

        Assert.Equal(3, fixture.StoredInt("DamageUpgrade"));
        Assert.Equal(100_000, fixture.Storage.CoinsAmount);
        Assert.Equal(multiplier, UpgradeManager.Instance.DamageData.DamageMultiplier);
    }

    [Fact]
    public void Coins_arriving_while_the_screen_is_open_turn_the_video_offer_into_a_purchase()
    {
        using SceneFixture fixture = OpenUpgrades(200);
        UpgradeUI row = DamageRow(fixture);
        Assert.True(row.m_RVRoot!.ActiveSelf);

        // The asserts follow without running a frame, so the row must update from the balance
        // change itself.
        fixture.Storage.CoinsAmount = 300;

        Assert.False(row.m_RVRoot.ActiveSelf);
        Assert.Equal(eButtonState.Normal, row.m_Button!.m_CurrState);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void The_badge_lights_up_exactly_when_the_coins_cover_the_cheapest_level(int coins, bool lit)
    {
        using var fixture = new SceneFixture(SceneOptions.Board with
        {
            Coins = coins,
            Configure = FlatDamagePrice,
        }).Start();
        fixture.Run(0.2f);
        GameObject badge = fixture.World.Find("Upgrades Button")!.FindChild(UpgradeButton.k_NotificationName)!;
        Assert.Equal(lit, badge.ActiveSelf);

        // Crosses the limit from the other side with no frame in between, so each row of data
        // checks both the starting state and the switch: 299 to 300 lights the badge, 300 to 299
        // puts it out.
        fixture.Storage.CoinsAmount = lit ? 299 : 300;
        Assert.Equal(!lit, badge.ActiveSelf);
    }

    [Fact]
    public void Before_the_first_merge_the_upgrade_button_opens_nothing()
    {
        using SceneFixture fixture = OpenUpgrades(1000, i_TutorialSeen: false);

        // The 1000 coins cover the damage price, so the screen stays closed because of the
        // unfinished tutorial and not for lack of money.
        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_Upgrades)));
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_Game)));
    }

    [Fact]
    public void Buying_a_damage_level_raises_the_board_s_damage_read_out_at_once()
    {
        // Start is held back until the read-out has been added below, so that it takes part in the
        // scene from the first frame. The pair from 1 to 3 ensures that a higher level changes the
        // damage.
        using var fixture = new SceneFixture(SceneOptions.Board with
        {
            Monsters = [new SavedMonster(0, 4, 1, 5)],
            Configure = static config => config.GamePlay.Upgrades.Upgrades.Damage.MinMaxDamageMultiplier = new(1f, 3f),
        });
        var text = new GameObject("Damage Read-out", fixture.World).AddComponent<Hatchmerge.Engine.UI.Typography.Text>();
        var readOut = text.GameObject.AddComponent<Hatchmerge.Game.Fight.DamageIndicator>();
        readOut.m_Text = text;
        fixture.Start();
        fixture.Run(0.5f);
        string before = text.Content;

        // Raising the purchase event is enough to store the new level, as the next assert shows;
        // the row and its payment are not involved.
        UpgradeUI.OnPurchase.Raise(eUpgradeType.Damage);

        Assert.Equal(1, fixture.StoredInt("DamageUpgrade"));
        Assert.Equal(fixture.Field.TotalDamage.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Content);
        // Equality with TotalDamage alone would also pass if neither value had moved, so the text
        // must differ from what it was before.
        Assert.NotEqual(before, text.Content);
    }
}
