/*
 * Checks the screen that sells the next board place: which of the free, video and cash offers it
 * makes, what a purchase changes, and that the purchase survives a restart. Launch starts a board
 * with four open places and a price list, Open reaches the screen through its button, and TapCash
 * pays. The first price therefore belongs to cell 4 and the second to cell 5. The waits inside the
 * helpers cover opening, buying and closing, so tests can assert as soon as a helper returns.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class UnlockPlaceTests
{
    // Four places open at the start, as the level set says; the list prices the places after them.
    private static SceneFixture Launch(int i_Coins, int[] i_Prices, IPreferences? i_Store = null) =>
        new SceneFixture(SceneOptions.Board with
        {
            Store = i_Store,
            UnlockedCells = 4,
            Coins = i_Coins,
            Configure = config =>
            {
                // This has to agree with UnlockedCells above, since prices are counted from the
                // first place after the initial ones. With 4 here and prices [100, 250], cell 4
                // costs 100 and cell 5 costs 250.
                config.Levels.FieldInitialAmount = 4;
                config.GamePlay.UnlockPlace.UnlockPrice = [.. i_Prices];
            },
        }).Start();

    private static Screen_UnlockPlace Open(SceneFixture i_Fixture)
    {
        MenuManager menu = MenuManager.Instance;
        // A screen left open is closed first and given time to go, so that the tap below opens it
        // afresh with the offer for the current place.
        if (menu.IsScreenOpened(nameof(Screen_UnlockPlace)))
        {
            menu.CloseMenuScreen(nameof(Screen_UnlockPlace));
            i_Fixture.Run(0.6f);
        }
        i_Fixture.Tap(i_Fixture.ScreenOfUi(UnlockPlaceScreenBuilder.k_OpenButtonName));
        i_Fixture.Run(0.6f);
        // The registry is keyed by the class name, so nameof finds the instance and the cast
        // holds.
        return (Screen_UnlockPlace)i_Fixture.Objects.Screens.MenuScreenList[nameof(Screen_UnlockPlace)];
    }

    private static void TapCash(SceneFixture i_Fixture, Screen_UnlockPlace i_Screen)
    {
        i_Fixture.Tap(SceneFixture.ScreenOfUi(i_Screen.m_CashButton!));
        // Long enough for the place to be opened and for the screen to close itself, which the
        // first test asserts right after this call.
        i_Fixture.Run(0.8f);
    }

    [Fact]
    public void The_list_asks_100_then_250_then_offers_only_the_video()
    {
        using SceneFixture fixture = Launch(1000, [100, 250]);

        Screen_UnlockPlace screen = Open(fixture);
        Assert.Equal(Screen_UnlockPlace.eState.Cash, screen.m_State);
        Assert.Equal(100, screen.m_Price);
        TapCash(fixture, screen);
        // 1000 - 100 leaves 900, and the count of revealed cells goes from 4 to 5.
        Assert.Equal(900, fixture.Storage.CoinsAmount);
        Assert.Equal(5, fixture.Storage.RevealedCellAmount);
        Assert.True(fixture[4].IsUnlocked);
        Assert.False(MenuManager.Instance.IsScreenOpened(nameof(Screen_UnlockPlace)));

        screen = Open(fixture);
        Assert.Equal(250, screen.m_Price);
        TapCash(fixture, screen);
        Assert.Equal(650, fixture.Storage.CoinsAmount);
        Assert.True(fixture[5].IsUnlocked);

        screen = Open(fixture);
        // Both prices are used up, and -1 marks that no cash price is left. The offer is the video
        // even though 650 coins remain.
        Assert.Equal(-1, screen.m_Price);
        Assert.Equal(Screen_UnlockPlace.eState.RV, screen.m_State);
        // With no price left the cash button is hidden altogether, whereas a price that is merely
        // too high leaves it visible but not interactable.
        Assert.False(screen.m_CashButton!.GameObject.ActiveSelf);
        Assert.True(screen.m_WatchRVButton!.GameObject.ActiveSelf);
        Assert.False(screen.m_FreeButton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on the edges of the rule: price 0 is free even with an empty balance, 99 coins
    /// against 100 fall one short and give the video, and a balance equal to the price is enough
    /// for cash.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Screen_UnlockPlace.eState.Free)]
    [InlineData(100, 99, Screen_UnlockPlace.eState.RV)]
    [InlineData(100, 100, Screen_UnlockPlace.eState.Cash)]
    public void The_offer_follows_the_price_and_the_balance(int price, int coins, Screen_UnlockPlace.eState state)
    {
        using SceneFixture fixture = Launch(coins, [price]);

        Screen_UnlockPlace screen = Open(fixture);

        Assert.Equal(state, screen.m_State);
        Assert.Equal(state == Screen_UnlockPlace.eState.Free, screen.m_FreeButton!.GameObject.ActiveSelf);
        Assert.Equal(state == Screen_UnlockPlace.eState.RV, screen.m_WatchRVButton!.GameObject.ActiveSelf);
        Assert.Equal(state != Screen_UnlockPlace.eState.Free, screen.m_CashButton!.GameObject.ActiveSelf);
        // Interactable is checked just for the states that show the cash button; in the free state
        // the button is hidden and its state does not matter.
        if (state != Screen_UnlockPlace.eState.Free) Assert.Equal(state == Screen_UnlockPlace.eState.Cash, screen.m_CashButton.Interactable);
    }

    [Fact]
    public void A_free_place_opens_without_paying()
    {
        using SceneFixture fixture = Launch(50, [0]);
        Screen_UnlockPlace screen = Open(fixture);

        fixture.Tap(SceneFixture.ScreenOfUi(screen.m_FreeButton!));
        fixture.Run(0.8f);

        Assert.True(fixture[4].IsUnlocked);
        // The balance started at 50, so an unchanged 50 shows that the free path does not touch
        // the coins.
        Assert.Equal(50, fixture.Storage.CoinsAmount);
    }

    [Fact]
    public void Coins_arriving_while_the_screen_is_open_turn_the_video_offer_into_a_cash_one()
    {
        using SceneFixture fixture = Launch(40, [100]);
        Screen_UnlockPlace screen = Open(fixture);
        Assert.Equal(Screen_UnlockPlace.eState.RV, screen.m_State);

        // No frame is run between this line and the asserts, so the open screen must react to the
        // balance change itself and not on a later update.
        fixture.Storage.CoinsAmount = 100;

        Assert.Equal(Screen_UnlockPlace.eState.Cash, screen.m_State);
        Assert.True(screen.m_CashButton!.Interactable);
        Assert.False(screen.m_WatchRVButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_refused_video_opens_nothing_and_says_so()
    {
        using SceneFixture fixture = Launch(0, [100]);
        Screen_UnlockPlace screen = Open(fixture);

        fixture.Tap(SceneFixture.ScreenOfUi(screen.m_WatchRVButton!));
        fixture.Run(0.2f);

        // A refused video must leave the place locked, and the message below tells the player why
        // nothing happened.
        Assert.False(fixture[4].IsUnlocked);
        Assert.Equal(RewardVideoMessage.k_NotReadyText, screen.m_Message!.m_WarningText!.Content);
    }

    [Fact]
    public void A_place_bought_on_the_screen_is_still_open_after_a_restart()
    {
        var store = new MemoryPreferences();
        // The first scene is disposed before the second starts, so the shared store is the one
        // thing that links the two runs.
        using (SceneFixture first = Launch(1000, [100], store))
            TapCash(first, Open(first));

        using SceneFixture again = Launch(1000, [100], store);

        // The second launch asks for four open places again, so cell 4 can be open just because
        // the purchase was read back from the store.
        Assert.True(again[4].IsUnlocked);
        Assert.Contains(again[4], again.Field.RevealedCells);
    }

    [Fact]
    public void The_developer_s_reveal_button_opens_the_next_place_at_no_cost()
    {
        using SceneFixture fixture = Launch(30, [100]);
        // The debug panel starts hidden, so it is activated directly before its button can be
        // tapped.
        fixture.World.Find(DebugOverlayBuilder.k_PanelName)!.SetActive(true);
        fixture.Run(0.2f);

        fixture.Tap(fixture.ScreenOfUi(DebugOverlayBuilder.k_RevealButtonName));
        fixture.Run(0.2f);

        Assert.True(fixture[4].IsUnlocked);
        // The place is priced at 100 and the balance is 30, so the reveal can neither have needed
        // the coins nor taken them.
        Assert.Equal(30, fixture.Storage.CoinsAmount);
    }
}
