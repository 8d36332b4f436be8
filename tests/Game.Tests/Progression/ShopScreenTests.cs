/*
 * Plays the egg shop as a player would: the scene starts with a chosen number of diamonds, the
 * shop is opened by its button, and items are tapped on the screen. Results are read from the
 * items' states and from storage, which keeps a count of bought kinds and a zero-based index of
 * the selected one. The last tests look at the button itself: when its badge lights and when it
 * refuses to open the shop.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class ShopScreenTests
{
    /// <summary>
    /// The diamonds go into the store before the start, so the scene launches with them. The 0.6
    /// seconds after the tap let the screen open. The caller owns the returned scene and must
    /// dispose it.
    /// </summary>
    private static SceneFixture OpenShop(int i_Diamonds)
    {
        var fixture = new SceneFixture(SceneOptions.Board);
        fixture.Store.SetInt(nameof(eCollectableType.Diamond), i_Diamonds);
        fixture.Start();
        fixture.Run(0.5f);
        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        fixture.Run(0.6f);
        return fixture;
    }

    /// <summary>
    /// Collects the active items under the shop screen. The index is one below the kind, so index 1
    /// is kind 2.
    /// </summary>
    private static List<ShopItem> Items(SceneFixture i_Fixture)
    {
        var items = new List<ShopItem>();
        i_Fixture.World.Find(nameof(Screen_Shop))!.GetComponentsInChildren(items, includeInactive: false);
        return items;
    }

    /// <summary>
    /// Runs one more frame after the tap so that its effects are in place before the caller checks
    /// them.
    /// </summary>
    private static void TapItem(SceneFixture i_Fixture, ShopItem i_Item)
    {
        i_Fixture.Tap(SceneFixture.ScreenOfUi(i_Item));
        i_Fixture.Host.RunFrame();
    }

    [Fact]
    public void A_new_game_has_kind_1_bought_and_selected_kind_2_priced_and_every_further_kind_locked()
    {
        using SceneFixture fixture = OpenShop(0);
        List<ShopItem> items = Items(fixture);
        Assert.Equal(fixture.Config.GamePlay.Egg.Eggs.Length, items.Count);

        Assert.Equal(ShopItem.eState.Unlocked, items[0].State);
        Assert.True(items[0].m_SelectedRoot!.ActiveSelf);
        Assert.Equal(ShopItem.eState.Purchase, items[1].State);
        Assert.Equal(fixture.Config.GamePlay.Egg.Eggs[1].Price.ToString(), items[1].m_PriceContainer!.m_CollectableText!.Content);
        for (int i = 2; i < items.Count; i++)
        {
            Assert.Equal(ShopItem.eState.Locked, items[i].State);
            Assert.True(items[i].m_LockedRoot!.ActiveSelf);
            Assert.False(items[i].m_SelectedRoot!.ActiveSelf);
        }
        // The label counts from one, so index 2 reads "3".
        Assert.Equal("3", items[2].m_EggNumber!.Content);
    }

    [Fact]
    public void Buying_kind_2_pays_its_diamonds_and_selects_it_at_once()
    {
        // The price is needed before the scene exists, so it comes from a separate copy of the
        // shipped configuration. Starting with exactly that sum must leave 0.
        int price = SceneFixture.ShippedConfig().GamePlay.Egg.Eggs[1].Price;
        using SceneFixture fixture = OpenShop(price);
        int selected = -1;
        Action<int> onSelected = i => selected = i;
        // The event belongs to the type and not to this scene, so the handler has to be removed at
        // the end or it would go on hearing later selections.
        ShopItem.OnSelected.Subscribe(onSelected);

        TapItem(fixture, Items(fixture)[1]);

        List<ShopItem> items = Items(fixture);
        Assert.Equal(0, fixture.Storage.GetCollectable(eCollectableType.Diamond));
        Assert.Equal(2, fixture.Storage.UnlockedEggsNumber);
        // Two kinds are unlocked but the selected number is 1, because the first is a count and
        // the second an index.
        Assert.Equal(1, fixture.Storage.SelectedEggNumber);
        Assert.Equal(1, selected);
        Assert.Equal(ShopItem.eState.Unlocked, items[1].State);
        Assert.True(items[1].m_SelectedRoot!.ActiveSelf);
        Assert.False(items[0].m_SelectedRoot!.ActiveSelf);
        Assert.Equal(ShopItem.eState.Purchase, items[2].State);
        ShopItem.OnSelected.Unsubscribe(onSelected);
    }

    [Fact]
    public void Without_the_diamonds_the_next_kind_stays_unbought()
    {
        // One diamond short is the closest failing balance; the tap must change neither the
        // diamonds nor the selection.
        int price = SceneFixture.ShippedConfig().GamePlay.Egg.Eggs[1].Price;
        using SceneFixture fixture = OpenShop(price - 1);

        TapItem(fixture, Items(fixture)[1]);

        Assert.Equal(price - 1, fixture.Storage.GetCollectable(eCollectableType.Diamond));
        Assert.Equal(1, fixture.Storage.UnlockedEggsNumber);
        Assert.Equal(0, fixture.Storage.SelectedEggNumber);
    }

    [Fact]
    public void A_locked_item_neither_selects_nor_punches()
    {
        using SceneFixture fixture = OpenShop(1000);
        // With one kind bought only index 1 is for sale, so index 4 is locked even though the
        // player holds 1000 diamonds.
        ShopItem locked = Items(fixture)[4];

        TapItem(fixture, locked);
        // The scale is read a tenth of a second after the tap, early enough to catch a punch
        // animation still under way.
        fixture.Run(0.1f);

        Assert.Equal(0, fixture.Storage.SelectedEggNumber);
        Assert.Equal(1, fixture.Storage.UnlockedEggsNumber);
        Assert.Equal(Vector3.One, locked.Transform.LocalScale);
    }

    [Fact]
    public void Selecting_a_bought_kind_changes_the_egg_the_hatch_button_hatches()
    {
        using SceneFixture fixture = OpenShop(0);
        fixture.Storage.UnlockedEggsNumber = 3;
        // The unlocked count was changed behind an open shop. Closing and reopening it makes the
        // items take up the new count before index 2 is tapped.
        fixture.Objects.MenuManager.CloseMenuScreen(nameof(Screen_Shop));
        fixture.Run(0.6f);
        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        fixture.Run(0.6f);

        TapItem(fixture, Items(fixture)[2]);

        Assert.Equal(2, fixture.Storage.SelectedEggNumber);
        Assert.True(Items(fixture)[2].m_SelectedRoot!.ActiveSelf);
        // The egg's Id counts from one, so selected index 2 hatches the egg with Id 3.
        Assert.Equal(3, fixture.HatchButton.m_Egg!.m_Data!.Id);
    }

    [Fact]
    public void The_shop_badge_follows_the_diamonds_and_not_the_coins()
    {
        int price = SceneFixture.ShippedConfig().GamePlay.Egg.Eggs[1].Price;
        using var fixture = new SceneFixture(SceneOptions.Board);
        fixture.Store.SetInt(nameof(eCollectableType.Diamond), price - 1);
        fixture.Start();
        fixture.Run(0.2f);
        GameObject badge = fixture.World.Find(GameScreenBuilder.k_ShopButton)!.FindChild(ShopButton.k_NotificationName)!;
        Assert.False(badge.ActiveSelf);

        // Diamonds written behind the badge's back are only seen at the next diamond change.
        fixture.Store.SetInt(nameof(eCollectableType.Diamond), price);
        // A coin change must not make the badge look at the diamonds again, although the store now
        // holds enough.
        fixture.Storage.CoinsAmount = 500;
        Assert.False(badge.ActiveSelf);

        // Adding 0 leaves the balance at the price but still counts as a diamond change, so the
        // badge catches up. Taking 1 away then drops it below the price and the badge goes dark.
        fixture.Storage.AddCollectable(eCollectableType.Diamond, 0, false);
        Assert.True(badge.ActiveSelf);
        fixture.Storage.SubtractCollectable(eCollectableType.Diamond, 1, false);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void With_every_kind_bought_the_badge_stays_dark()
    {
        using var fixture = new SceneFixture(SceneOptions.Board);
        // The balance is set high so that the dark badge comes from having no kind left to buy,
        // not from a lack of diamonds.
        fixture.Store.SetInt(nameof(eCollectableType.Diamond), 100_000);
        fixture.Store.SetInt("UnlockedEggsNumber", SceneFixture.ShippedConfig().GamePlay.Egg.Eggs.Length);
        fixture.Start();
        fixture.Run(0.2f);

        Assert.False(fixture.World.Find(GameScreenBuilder.k_ShopButton)!.FindChild(ShopButton.k_NotificationName)!.ActiveSelf);
    }

    [Fact]
    public void Before_the_first_merge_the_shop_button_opens_nothing()
    {
        // The waits and the tap match those in OpenShop; only the starting state differs, so a
        // closed screen is down to the button refusing.
        using var fixture = new SceneFixture(new SceneOptions { HatchSeconds = SceneOptions.k_SlowHatch }).Start();
        fixture.Run(0.5f);

        fixture.Tap(fixture.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        fixture.Run(0.6f);

        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_Shop)));
    }
}
