/*
 * Checks that the main screen can be played from the keyboard: Tab and Shift+Tab move a focus over
 * the buttons, Enter presses the focused one and Space taps the hatch button. The tests run the
 * full board scene for a second, send key presses through the host and then read the focused
 * button, the open screens or the hatch progress. Focus order is recorded as a list of object
 * names, from which the length of a round is worked out.
 */
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Keyboard;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI.Keyboard;

public class ButtonKeyboardTests
{
    [Fact]
    public void Tab_walks_the_main_screens_buttons_in_reading_order_and_round_and_shift_tab_goes_back()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Run(1f);
        ButtonKeyboard keys = Keys(scene);
        var seen = new List<string>();
        // Twelve presses have to exceed the number of focusable buttons, or no name would repeat
        // and the check for going round would fail. Adding many buttons to the screen means
        // raising this number.
        for (int i = 0; i < 12; i++)
        {
            scene.Host.PressKey(Key.Tab);
            seen.Add(keys.Focused!.Name);
        }

        // The gear at the top, the two corner buttons, then the bottom row left to right, and round again.
        int gear = seen.IndexOf(SettingsCornerBuilder.k_Name);
        Assert.Equal(0, gear);
        int tasks = seen.IndexOf(GameScreenBuilder.k_TasksButton), awards = seen.IndexOf(GameScreenBuilder.k_AchievementsButton);
        int shop = seen.IndexOf(GameScreenBuilder.k_ShopButton), upgrade = seen.IndexOf(GameScreenBuilder.k_UpgradesButton), battle = seen.IndexOf(GameScreenBuilder.k_BattleButton);
        Assert.True(gear < tasks && tasks < awards && awards < shop && shop < upgrade && upgrade < battle, string.Join(", ", seen));
        // The search for the first name starts at index 1, so it finds its second appearance, and
        // that index is the length of one round. It is -1 if the focus never came back.
        int count = seen.IndexOf(seen[0], 1);
        Assert.True(count > 0, "the focus goes round");
        for (int i = count; i < seen.Count; i++) Assert.Equal(seen[i - count], seen[i]);
        Assert.DoesNotContain(seen, n => n == "Input");

        scene.Host.KeyDown(Key.LeftShift);
        scene.Host.PressKey(Key.Tab);
        scene.Host.KeyUp(Key.LeftShift);
        scene.Host.RunFrame();
        // The last Tab left the focus at index Count - 1, so one step back is Count - 2, folded
        // into a round. If a round had 6 buttons, that would be 10 % 6 = 4, the button before the
        // one at 11 % 6 = 5.
        Assert.Equal(seen[(seen.Count - 2) % count], keys.Focused!.Name);
        Assert.True(keys.m_Ring!.GameObject.ActiveInHierarchy);
        // The ring is a child of the focused button, so it moves in the hierarchy with the focus.
        Assert.Same(keys.Focused.Transform, keys.m_Ring.Parent);
    }

    [Fact]
    public void Enter_presses_the_focused_button_and_behind_a_card_the_focus_stays_on_the_cards_buttons()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Run(1f);
        ButtonKeyboard keys = Keys(scene);
        scene.Host.PressKey(Key.Tab);
        Assert.Equal(SettingsCornerBuilder.k_Name, keys.Focused!.Name);

        scene.Host.PressKey(Key.Enter);
        // The card needs time to open before the focus is examined.
        scene.Run(1.2f);
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Settings)));
        // The gear is behind the card now: it lost the focus, and Tab finds only the card's switches and its close button.
        Assert.Null(keys.Focused);
        var seen = new HashSet<string>();
        for (int i = 0; i < 14; i++)
        {
            scene.Host.PressKey(Key.Tab);
            seen.Add(keys.Focused!.Name);
        }
        Assert.Contains(Screen_Settings.k_CloseButtonName, seen);
        Assert.Contains(ToggleButton2.k_ToggleName, seen);
        Assert.DoesNotContain(GameScreenBuilder.k_ShopButton, seen);
        // The set collapses objects that share a name, so the switches count as one entry beside
        // the close button. A third name would mean that the focus had escaped the card.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Space_taps_the_hatch_button_as_a_finger_would()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Run(1f);
        float before = scene.HatchButton.m_Progression;

        scene.Host.PressKey(Key.Space);
        scene.Host.RunFrame();

        // One press must add exactly one tap's increase, measured from the progress beforehand
        // because the bar need not start at zero.
        Assert.Equal(before + scene.HatchButton.m_TapIncrease, scene.HatchButton.m_Progression, 3);
    }

    private static ButtonKeyboard Keys(SceneFixture i_Scene) => i_Scene.World.FindObjectOfType<ButtonKeyboard>(includeInactive: true)!;
}
