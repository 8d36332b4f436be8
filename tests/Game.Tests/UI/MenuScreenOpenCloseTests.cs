/*
 * Checks how the menu manager opens and closes screens: the fades, the record of open screens and
 * the order of the announcements. The tests register small panels, add a menu manager that logs
 * start and end events, start the scene and then open or close by name or on the screen itself.
 * Starting happens at once, while ending waits for a later frame or for the end of the fade. The
 * tests therefore read the state straight after a call and again after running the scene.
 */
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class MenuScreenOpenCloseTests
{
    private static float Alpha(MenuScreenBase screen) => screen.m_CanvasGroup!.Alpha;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Open_ends_on_a_later_frame_after_the_fade_in(bool animate)
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        scene.RunFrame();

        screen.Open(animate);

        Assert.True(screen.GameObject.ActiveSelf);
        // Alpha is zero right after the call even without animation, and the screen already counts
        // as open although nothing can be seen yet.
        Assert.Equal(0f, Alpha(screen));
        Assert.True(menu.IsScreenOpened(nameof(PanelA)));
        Assert.Equal(["open start PanelA"], menu.Log);

        scene.RunFrame();
        // After one frame the unanimated open has logged its end, giving two entries, while the
        // animated one still has only its start. The end comes on a later frame in both cases, so
        // callers cannot expect it within the call.
        Assert.Equal(animate ? 1 : 2, menu.Log.Count);
        if (animate)
        {
            Assert.InRange(Alpha(screen), 0.01f, 0.99f);
            scene.Run(scene.Menus.ScreenFadeInDuration);
        }
        Assert.Equal(1f, Alpha(screen));
        Assert.Equal("open end PanelA", menu.Log[^1]);
    }

    [Fact]
    public void Opening_twice_restarts_the_fade_and_counts_two_openings()
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelA));
        scene.Run(0.1f);
        // The fade has to be above zero here, or the reset to zero by the second open would go
        // unnoticed.
        Assert.True(Alpha(screen) > 0f);

        menu.OpenMenuScreen(nameof(PanelA));

        Assert.Equal(0f, Alpha(screen));
        Assert.Equal([nameof(PanelA), nameof(PanelA)], menu.OpenedScreens);
        scene.Run(0.5f);
        // Only the restarted fade ends; the first was killed.
        Assert.Single(menu.Log, l => l == "open end PanelA");

        screen.Close();
        scene.Run(0.5f);
        // The first close removes one of the two entries, so the screen still counts as open
        // although its object is inactive. Only a second close clears the record; openings and
        // closings have to be paired.
        Assert.True(menu.IsScreenOpened(nameof(PanelA)));
        Assert.False(screen.GameObject.ActiveSelf);

        screen.Close();
        scene.Run(0.5f);
        Assert.False(menu.IsScreenOpened(nameof(PanelA)));
    }

    [Fact]
    public void Closing_a_closed_screen_runs_the_close_sequence_and_removes_nothing()
    {
        using var scene = new UiTestScene();
        Button? plain = null;
        PanelA closed = scene.AddScreen<PanelA>(g => plain = UiTestScene.AddPlainButton(g, "Plain", i_Interactable: true));
        PanelB open = scene.AddScreen<PanelB>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelB));
        scene.Run(0.5f);
        // The panel is made visible by hand, bypassing the menu, so the record of open screens
        // does not contain it. The close then has something visible to undo: it turns off the
        // plain button, fades the panel and deactivates it.
        closed.GameObject.SetActive(true);
        closed.m_CanvasGroup!.Alpha = 1f;

        menu.CloseMenuScreen(nameof(PanelA));
        scene.Run(0.5f);

        Assert.False(plain!.Interactable);
        Assert.Equal(0f, Alpha(closed));
        Assert.False(closed.GameObject.ActiveSelf);
        // PanelB's entry must survive, which shows that the close removes by name and does not
        // just drop the latest entry.
        Assert.Equal([nameof(PanelB)], menu.OpenedScreens);
        Assert.Contains("close end PanelA", menu.Log);
    }

    [Fact]
    public void A_screen_counts_as_open_until_its_fade_out_ends()
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelA));
        scene.Run(0.5f);

        menu.CloseMenuScreen(nameof(PanelA));
        // Halfway through the fade-out the screen is still active and still on record. Code that
        // waits for a screen to be gone has to wait for the end of the fade.
        scene.Run(scene.Menus.ScreenFadeOutDuration * 0.5f);
        Assert.True(menu.IsScreenOpened(nameof(PanelA)));
        Assert.True(screen.GameObject.ActiveSelf);

        scene.Run(scene.Menus.ScreenFadeOutDuration);
        Assert.False(menu.IsScreenOpened(nameof(PanelA)));
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_an_opening_screen_fades_out_from_where_the_fade_in_got_and_reopening_starts_from_zero()
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        screen.Open(true);
        scene.Run(0.1f);
        // This value is the upper bound for the check after closing: one frame into the fade-out
        // the alpha may not exceed it. A fade-out that started from full opacity would jump above
        // it.
        float reached = Alpha(screen);

        screen.Close(true);
        scene.RunFrame();
        Assert.InRange(Alpha(screen), 0.01f, reached);
        Assert.DoesNotContain("open end PanelA", menu.Log);

        screen.Open(true);
        // Reopening does not continue from the current alpha as closing does, but starts again
        // from zero.
        Assert.Equal(0f, Alpha(screen));
        scene.Run(0.5f);
        Assert.Equal(1f, Alpha(screen));
        // The killed fade-out never deactivated the panel or ended the closing.
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.DoesNotContain("close end PanelA", menu.Log);
    }

    [Fact]
    public void Unregistered_identifiers_are_ignored()
    {
        using var scene = new UiTestScene();
        scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();

        // Both ways of opening, with and without the animation argument, and the close have to
        // tolerate an unknown name: no exception, no log entry and no record.
        menu.OpenMenuScreen("Screen_Nowhere");
        menu.OpenMenuScreen("Screen_Nowhere", true);
        menu.CloseMenuScreen("Screen_Nowhere");
        scene.Run(0.5f);

        Assert.Empty(menu.Log);
        Assert.Empty(menu.OpenedScreens);
        Assert.False(menu.IsScreenOpened("Screen_Nowhere"));
    }

    [Fact]
    public void Two_screens_of_one_class_only_the_first_is_reachable()
    {
        using var scene = new UiTestScene();
        PanelA first = scene.AddScreen<PanelA>(i_Name: "First");
        PanelA second = scene.AddScreen<PanelA>(i_Name: "Second");
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();

        menu.OpenMenuScreen(nameof(PanelA));

        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
        // Screens are looked up by class name, which leaves room for one entry per class, and the
        // first one registered keeps it. The object names First and Second play no part in the
        // lookup.
        Assert.Same(first, menu.MenuScreensRefs!.MenuScreenList[nameof(PanelA)]);
    }

    [Fact]
    public void The_ui_hidden_switch_stops_opening_but_not_closing()
    {
        using var scene = new UiTestScene();
        PanelA screen = scene.AddScreen<PanelA>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelA));
        scene.Run(0.5f);

        MenuManagerBase.IsUIHidden = true;
        // This open leaves no second "open start" in the log, so it is refused outright. The close
        // that follows still runs to its end, which lets screens opened earlier be cleared while
        // the UI is hidden.
        menu.OpenMenuScreen(nameof(PanelA), false);
        menu.CloseMenuScreen(nameof(PanelA), false);
        scene.Run(0.1f);

        Assert.Equal(["open start PanelA", "open end PanelA", "close start PanelA", "close end PanelA"], menu.Log);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Close_all_closes_every_registered_screen_and_announces_each_closing()
    {
        using var scene = new UiTestScene();
        scene.AddScreen<PanelA>();
        scene.AddScreen<PanelB>();
        RecordingMenuManager menu = scene.AddMenu();
        int announced = 0;
        MenuManager.OnScreenClose.Subscribe(() => announced++);
        scene.Start();
        menu.OpenMenuScreen(nameof(PanelB));
        scene.Run(0.5f);

        menu.CloseAll();
        scene.Run(0.5f);

        // PanelA was never opened, yet its closing is announced too, hence two. A subscriber
        // cannot conclude from the event that a screen had been visible.
        Assert.Equal(2, announced);
        Assert.Equal(["close start PanelA", "close start PanelB"], menu.Log.FindAll(l => l.StartsWith("close start", StringComparison.Ordinal)));
        Assert.Empty(menu.OpenedScreens);
    }

    [Fact]
    public void The_first_frame_opens_the_main_screen()
    {
        using var scene = new UiTestScene();
        Screen_Game main = scene.AddScreen<Screen_Game>();
        RecordingMenuManager menu = scene.AddMenu();
        scene.Start();
        // Starting the scene does not open the main screen; the first frame does, so a test that
        // needs it must run one.
        Assert.False(main.GameObject.ActiveSelf);

        scene.RunFrame();

        Assert.True(menu.IsScreenOpened(MenuManager.k_ScreenGame));
        Assert.True(main.GameObject.ActiveSelf);
    }

    [Fact]
    public void Is_block_screen_open_follows_the_blocking_screens_only()
    {
        using var scene = new UiTestScene();
        PanelA blocking = scene.AddScreen<PanelA>();
        scene.AddScreen<PanelB>();
        RecordingMenuManager menu = scene.AddMenu();
        // Only PanelA is listed as blocking, so opening PanelB must not change the answer.
        menu.m_BlockScreens = [blocking];
        scene.Start();

        menu.OpenMenuScreen(nameof(PanelB));
        Assert.False(menu.IsBlockScreenOpen());
        menu.OpenMenuScreen(nameof(PanelA));
        Assert.True(menu.IsBlockScreenOpen());
        menu.CloseMenuScreen(nameof(PanelA));
        // The close has only begun. Blocking lasts as long as the screen counts as open, which is
        // until its fade-out ends.
        Assert.True(menu.IsBlockScreenOpen());
        scene.Run(0.5f);
        Assert.False(menu.IsBlockScreenOpen());
    }
}
