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
    public void AfterStart_TheSplashFadesAwayOverTheMainScreenAndTheHud()
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        scene.Start();
        scene.Run(0.5f);

        SplashScreenManager splash = scene.Objects.Splash!;
        Assert.True(splash.GameObject.ActiveInHierarchy);
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_Game)));
        Assert.Equal("LEVEL 1", scene.Objects.Hud.m_LevelText!.Content);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);

        scene.Run(3f);
        Assert.False(splash.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, scene.Objects.Screens.MenuScreenList[nameof(Screen_Game)].m_CanvasGroup!.Alpha);
    }

    [Fact]
    public void TheCaption_ResumesAtTheHighestLevelReached()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("HighScoreLevel", 5);
        using var scene = new SceneFixture(new SceneOptions { Store = preferences, ShowSplash = true });
        scene.Start();

        Assert.Equal("LEVEL 5", scene.Objects.Hud.m_LevelText!.Content);
    }

    [Fact]
    public void APressOnThePlayArea_ReachesTheBoardAndTheInputManager_APressOnAButtonReachesNeither()
    {
        using var scene = new SceneFixture();
        // A thin probe hovering over the board: nearer the camera than the cells, so it takes the ray.
        var ground = new GameObject("Probe Ground", scene.World);
        ground.Transform.Position = new Vector3(0f, 3f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 0.1f, 60f);
        PressProbe probe = ground.AddComponent<PressProbe>();
        scene.Start();
        scene.Run(0.5f);
        Vector3 board = scene.Objects.MainCamera.WorldToScreenPoint(ground.Transform.Position);

        scene.Host.PointerDown(0, board.X, board.Y);
        scene.Host.RunFrame();
        Assert.Equal(1, probe.Presses);
        Assert.True(InputManager.Instance.IsInputDown);
        scene.Host.PointerUp(0, board.X, board.Y);
        scene.Host.RunFrame();

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        Assert.Equal(1, probe.Presses);
        Assert.False(InputManager.Instance.IsInputDown);
    }

    [Fact]
    public void TheShopButton_OpensTheShop_WhichBlocksTheBoard_AndItsCloseButtonClosesIt()
    {
        using var scene = new SceneFixture();
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Shop)));
        Assert.True(menu.IsBlockScreenOpen());

        scene.Tap(scene.ScreenOfUi(PlaceholderScreen.k_CloseButtonName, nameof(Screen_Shop)));
        scene.Run(0.5f);
        Assert.False(menu.IsScreenOpened(nameof(Screen_Shop)));
        Assert.False(menu.IsBlockScreenOpen());
        Assert.True(menu.IsScreenOpened(nameof(Screen_Game)));
    }

    [Fact]
    public void TheUpgradeButton_SwapsTheMainScreenForTheUpgrades_AndClosingBringsItBack()
    {
        using var scene = new SceneFixture();
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        scene.Run(0.5f);
        Assert.False(menu.IsScreenOpened(nameof(Screen_Game)));
        Assert.True(menu.IsScreenOpened(nameof(Screen_Upgrades)));

        scene.Tap(scene.ScreenOfUi(PlaceholderScreen.k_CloseButtonName, nameof(Screen_Upgrades)));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Game)));
        Assert.False(menu.IsScreenOpened(nameof(Screen_Upgrades)));
    }

    [Fact]
    public void AfterAGameReset_OnlyTheMainScreenIsShown_AndItsButtonsWorkAgain()
    {
        using var scene = new SceneFixture();
        scene.Start();
        scene.Run(0.5f);
        MenuManager menu = scene.Objects.MenuManager;
        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_UpgradesButton));
        scene.Run(0.5f);

        GameManager.Instance.ResetGame();
        scene.Run(0.5f);

        MenuScreenBase main = scene.Objects.Screens.MenuScreenList[nameof(Screen_Game)];
        Assert.True(main.GameObject.ActiveSelf);
        Assert.Equal(1f, main.m_CanvasGroup!.Alpha);
        Assert.False(scene.Objects.Screens.MenuScreenList[nameof(Screen_Upgrades)].GameObject.ActiveSelf);
        Assert.Empty(menu.OpenedScreens);

        scene.Tap(scene.ScreenOfUi(GameScreenBuilder.k_ShopButton));
        scene.Run(0.5f);
        Assert.True(menu.IsScreenOpened(nameof(Screen_Shop)));
    }

    private sealed class PressProbe : Behaviour, IWorldPointerDownHandler
    {
        public int Presses;

        public void OnWorldPointerDown(in WorldPointerEventData eventData) => Presses++;
    }
}
