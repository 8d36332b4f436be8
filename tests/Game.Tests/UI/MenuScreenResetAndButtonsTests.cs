/*
 * Checks how a screen's open state and its buttons behave across a game reset, closing, reopening
 * and a temporary lock. Each test builds its own UiTestScene, adds screens and a recording menu
 * manager, and then starts the scene. After that, simulated time moves only through Run, so fades
 * and timers can be stopped partway. Screens must be added with their buttons before Start,
 * because the tests expect the button lists to be filled once it returns.
 */
using Hatchmerge.Engine.UI.Controls;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class MenuScreenResetAndButtonsTests
{
    /// <summary>
    /// With m_HideOnReset true the screen ends inactive at alpha 0; with false it ends active at
    /// alpha 1, even though its fade-in was cut short.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 1f)]
    public void Game_reset_clears_the_open_list_and_hides_or_shows_each_screen(bool hideOnReset, bool activeAfter, float alphaAfter)
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        screen.m_HideOnReset = hideOnReset;
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelA));
        // The repeated open makes the empty-list check below cover a screen that was asked for
        // twice.
        menu.OpenMenuScreen(nameof(PanelA));
        // A tenth of a second leaves the fade-in unfinished, so the reset lands in the middle of
        // it. The log check at the end confirms that the fade did not complete afterwards either.
        scene.Run(0.1f);

        GameManagerBase.OnGameReset.Raise();

        Assert.Empty(menu.OpenedScreens);
        Assert.False(menu.IsScreenOpened(nameof(PanelA)));
        Assert.Equal(activeAfter, screen.GameObject.ActiveSelf);
        Assert.Equal(alphaAfter, screen.m_CanvasGroup!.Alpha);
        // A fade that was running when the reset came does not undo it later.
        scene.Run(0.5f);
        Assert.Equal(activeAfter, screen.GameObject.ActiveSelf);
        Assert.Equal(alphaAfter, screen.m_CanvasGroup.Alpha);
        Assert.DoesNotContain("open end PanelA", menu.Log);
    }

    [Fact]
    public void Closing_resets_extended_buttons_and_locks_plain_ones_opening_restores_the_plain_ones()
    {
        using var scene = new UiTestScene();
        Button? live = null, dead = null;
        ExtendedButton? extended = null;
        PanelA screen = scene.AddScreen<PanelA>(g =>
        {
            live = UiTestScene.AddPlainButton(g, "Live", i_Interactable: true);
            dead = UiTestScene.AddPlainButton(g, "Dead", i_Interactable: false);
            extended = scene.AddButton<ExtendedButton>(g);
        });
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        Assert.Equal([live!, dead!], screen.m_AllPlainButtons);
        Assert.Equal([extended!], screen.m_AllExtendedButtons);
        menu.OpenMenuScreen(nameof(PanelA));
        int clicks = 0;
        extended!.Setup(() => clicks++);
        scene.Run(0.5f);

        menu.CloseMenuScreen(nameof(PanelA));
        Assert.False(live!.Interactable);
        Assert.False(extended.IsSetup);
        Assert.False(extended.Interactable);
        // Forcing the button back on separates two causes: the click is now ignored because
        // closing dropped the Setup callback, not because the button is disabled.
        extended.Interactable = true;
        extended.Click();
        Assert.Equal(0, clicks);
        scene.Run(0.5f);

        menu.OpenMenuScreen(nameof(PanelA));
        // No time is run after reopening, so the unlock has to happen within the open call. Dead
        // stays off because opening restores the earlier state of each plain button instead of
        // enabling them all.
        Assert.True(live.Interactable);
        Assert.False(dead!.Interactable);
    }

    [Fact]
    public void Buttons_locked_with_the_timer_unlock_after_the_block_duration_even_when_the_screen_closed()
    {
        using var scene = new UiTestScene();
        Button? plain = null;
        ExtendedButton? extended = null;
        PanelA screen = scene.AddScreen<PanelA>(g =>
        {
            plain = UiTestScene.AddPlainButton(g, "Plain", i_Interactable: true);
            extended = scene.AddButton<ExtendedButton>(g);
        });
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelA));
        scene.Run(0.5f);

        screen.SetButtonsInteractivityOff(true);
        Assert.False(plain!.Interactable);
        Assert.False(extended!.Interactable);
        scene.Run(1f);
        menu.CloseMenuScreen(nameof(PanelA));
        // One second of the block has already passed, so this stops two frames short of the full
        // duration. The four frames run next end about two frames beyond it, which brackets the
        // unlock without relying on one exact frame.
        scene.Run(scene.Menus.RV_ButtonBlockDuration - 1f - 2 * UiTestScene.k_Frame);
        Assert.False(plain.Interactable);

        scene.Run(4 * UiTestScene.k_Frame);
        Assert.True(plain.Interactable);
        Assert.True(extended.Interactable);
    }

    [Fact]
    public void Buttons_locked_without_the_timer_stay_locked()
    {
        using var scene = new UiTestScene();
        Button? plain = null;
        PanelA screen = scene.AddScreen<PanelA>(g => plain = UiTestScene.AddPlainButton(g, "Plain", i_Interactable: true));
        scene.AddMenu();
        scene.Start();
        screen.Open();

        screen.SetButtonsInteractivityOff(false);
        // Waiting a second longer than the block duration rules out a late timed unlock; the
        // explicit call below is what releases the button.
        scene.Run(scene.Menus.RV_ButtonBlockDuration + 1f);

        Assert.False(plain!.Interactable);
        screen.SetButtonsInteractivityOn();
        Assert.True(plain.Interactable);
    }
}
