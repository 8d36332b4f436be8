/*
 * Plays the opening seconds of the built game scene and checks the splash, the level caption,
 * where presses end up, and how the shop and upgrades screens open and close. A test builds its
 * own fixture, starts it, usually runs half a second of game time so that screens settle, then
 * taps or reads state. Screens are asked for by class name and buttons by the name constants of
 * their builders. Several checks read the static manager instances, so they have to run while the
 * fixture is alive. The probe at the end counts the presses that get through to the world.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Scene;

public class GameSceneStartTests
{
    [Fact]
    public void After_start_the_splash_fades_away_over_the_main_screen_and_the_hud()
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        scene.Start();
        scene.Run(0.5f);

        // Half a second in, the splash still covers everything, yet the main screen is open and
        // the state is Playing: the game starts beneath the splash and does not wait for it.
        SplashScreenManager splash = scene.Objects.Splash!;
        Assert.True(splash.GameObject.ActiveInHierarchy);
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Game)));
        Assert.Equal("LEVEL 1", scene.Objects.Hud.m_LevelText!.Content);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);

        // That makes 3.5 seconds since the start, by which time the splash object must be inactive
        // and the screen below fully opaque.
        scene.Run(3f);
        Assert.False(splash.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, scene.Objects.Screens.MenuScreenList[nameof(Screen_Game)].m_CanvasGroup!.Alpha);
    }

    [Fact]
    public void The_caption_resumes_at_the_highest_level_reached()
    {
        var preferences = new MemoryPreferences();
        // The store is filled before the scene is built, so the caption is right from the start.
        // The stored number is shown as it is: 5 gives "LEVEL 5", while the empty store of the
        // test above gives "LEVEL 1".
        preferences.SetInt("HighScoreLevel", 5);
        using var scene = new SceneFixture(new SceneOptions { Store = preferences, ShowSplash = true });
        scene.Start();

        Assert.Equal("LEVEL 5", scene.Objects.Hud.m_LevelText!.Content);
    }

    [Fact]
    public void A_press_on_the_play_area_reaches_the_board_and_the_input_manager_a_press_on_a_button_reaches_neither()
    {
        using var scene = new SceneFixture();
        // A thin probe hovering over the board: nearer the camera than the cells, so it takes the ray.
        var ground = new GameObject("Probe Ground", scene.World);
        ground.Transform.Position = new Vector3(0f, 3f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 0.1f, 60f);
        PressProbe probe = ground.AddComponent<PressProbe>();
        scene.Start();
        scene.Run(0.5f);
        // Projecting the probe's position through the camera keeps the press on target if the
        // camera setup changes.
        Vector3 board = scene.Objects.MainCamera.WorldToScreenPoint(ground.Transform.Position);

        // Down and up are sent separately, since IsInputDown has to be read while the finger is
        // still held.
        scene.Host.PointerDown(0, board.X, board.Y);
        scene.Host.RunFrame();
        Assert.Equal(1, probe.Presses);
        Assert.True(InputManager.Instance.IsInputDown);
        // The finger is lifted and a frame run before the button is tapped, so the later reading
        // of IsInputDown can't be left over from this press.
        scene.Host.PointerUp(0, board.X, board.Y);
        scene.Host.RunFrame();

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        // The count is never reset, so a value still at 1 means the tap on the button added
        // nothing.
        Assert.Equal(1, probe.Presses);
        Assert.False(InputManager.Instance.IsInputDown);
    }

    [Fact]
    public void The_shop_button_opens_the_shop_which_blocks_the_board_and_its_close_button_closes_it()
    {
        using var scene = new SceneFixture(new SceneOptions { TutorialSeen = true });
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Shop)));
        Assert.True(menu.IsBlockScreenOpen());

        // Both card screens use this same close button name, so the owner's name is passed to pick
        // the right one.
        scene.Tap(scene.ScreenOfUi(CardScreen.k_CloseButtonName, nameof(Screen_Shop)));
        scene.Run(0.5f);
        Assert.False(menu.IsScreenOpened(nameof(Screen_Shop)));
        Assert.False(menu.IsBlockScreenOpen());
        // The shop opens on top of the main screen, which stays open throughout; the upgrades
        // screen takes its place instead.
        Assert.True(menu.IsScreenOpened(nameof(Screen_Game)));
    }

    [Fact]
    public void The_upgrade_button_swaps_the_main_screen_for_the_upgrades_and_closing_brings_it_back()
    {
        // Past the first hatch and merge: before them the button opens nothing.
        using var scene = new SceneFixture(new SceneOptions { TutorialSeen = true });
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        scene.Run(0.5f);
        Assert.False(menu.IsScreenOpened(nameof(Screen_Game)));
        Assert.True(menu.IsScreenOpened(nameof(Screen_Upgrades)));

        scene.Tap(scene.ScreenOfUi(CardScreen.k_CloseButtonName, nameof(Screen_Upgrades)));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Game)));
        Assert.False(menu.IsScreenOpened(nameof(Screen_Upgrades)));
    }

    [Fact]
    public void After_a_game_reset_only_the_main_screen_is_shown_and_its_buttons_work_again()
    {
        using var scene = new SceneFixture(new SceneOptions { TutorialSeen = true });
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;
        // The reset is made while the upgrades are open and the main screen is closed, so the
        // reset itself has to bring the main screen back.
        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        scene.Run(0.5f);

        GameManager.Instance.ResetGame();
        scene.Run(0.5f);

        // After a reset the list of opened screens is empty although the main screen is visible,
        // so visibility is read from the object and its alpha.
        MenuScreenBase main = scene.Objects.Screens.MenuScreenList[nameof(Screen_Game)];
        Assert.True(main.GameObject.ActiveSelf);
        Assert.Equal(1f, main.m_CanvasGroup!.Alpha);
        Assert.False(scene.Objects.Screens.MenuScreenList[nameof(Screen_Upgrades)].GameObject.ActiveSelf);
        Assert.Empty(menu.OpenedScreens);

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Shop)));
    }

    /// <summary>
    /// Counts the world presses delivered to its object; it needs a collider there for the pointer
    /// ray to hit.
    /// </summary>
    private sealed class PressProbe : Behaviour, IWorldPointerDownHandler
    {
        public int Presses;

        public void OnWorldPointerDown(in WorldPointerEventData eventData) => Presses++;
    }
}
