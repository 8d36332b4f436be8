/*
 * Pins down what the built game scene must contain: its screens, the child objects found by name,
 * one copy of each manager, and the camera set-up. Much of the game finds its objects through
 * strings, which the compiler cannot check, so a renamed or missing object is caught here. Each
 * case builds its own scene with the splash switched on. Some tests call Start first, while others
 * inspect the scene as it stands after construction, which also shows that those objects do not
 * depend on the first frame.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Scene;

public class GameSceneContractTests
{
    /// <summary>Every screen the game opens or keeps by identifier.</summary>
    public static TheoryData<string> ScreenIdentifiers =>
    [
        "Screen_Game", "Screen_Welcome", "Screen_Loading", "Screen_Settings", "Screen_LevelCompleted", "Screen_LevelFailed",
        "Screen_LevelFailedwithRevive", "Screen_Fight", "Screen_Matchmaking", "Screen_Challenge", "Screen_Upgrades", "Screen_Shop",
        "Screen_ShopOld", "Screen_BuyKitty", "Screen_UnlockPlace", "Screen_DailyTasks", "Screen_Achievements", "Screen_BoostOffer",
        "Screen_GDPR", "Screen_OfflineDisable", "Screen_WelcomeBack",
    ];

    /// <summary>
    /// Runs one scene for each identifier, so a failure names the screen at fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenIdentifiers))]
    public void Every_screen_identifier_is_registered_with_a_hidden_panel_of_the_same_name_and_its_canvas_group(string identifier)
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        scene.Start();

        MenuScreenBase screen = scene.Objects.Screens.MenuScreenList[identifier];

        // The registry key, the class name and the object's name must all be the same string.
        // Callers open screens with nameof of the class, so renaming one of the three without the
        // others would break the lookup.
        Assert.Equal(identifier, screen.GetType().Name);
        Assert.Equal(identifier, screen.Name);
        Assert.NotNull(screen.m_CanvasGroup);
        Assert.Equal(MenuScreenBase.k_CanvasGroupName, screen.m_CanvasGroup!.Name);
        // After Start the game screen is the one left active; each of the others must wait hidden
        // until it is opened.
        Assert.Equal(identifier == "Screen_Game", screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_registry_holds_no_screen_beyond_the_known_ones()
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        scene.Start();

        // Completes the test above: every known identifier is registered, so equal counts leave no
        // room for an unknown screen. A new screen has to be added to ScreenIdentifiers as well.
        Assert.Equal(ScreenIdentifiers.Count, scene.Objects.Screens.MenuScreenList.Count);
    }

    /// <summary>
    /// Each row gives an owner object, a child below it and the component the child must carry.
    /// Where a class has a constant for the name, the row uses it, so the test follows a changed
    /// constant and fails if the scene does not.
    /// </summary>
    [Theory]
    [InlineData("HUD", HUDManager.k_InputName, typeof(ExtendedButton))]
    [InlineData("HUD", HUDManager.k_LevelTextName, typeof(Text))]
    [InlineData("HUD", HUDManager.k_CoinsTargetName, typeof(Image))]
    [InlineData("HUD", HUDManager.k_NoSpaceMessageName, typeof(WarningMessage))]
    [InlineData("HUD", HUDManager.k_MergeRootName, typeof(RectTransform))]
    [InlineData("HUD", HUDManager.k_FightRootName, typeof(RectTransform))]
    [InlineData("No Space Message", WarningMessage.k_BaseName, typeof(RectTransform))]
    [InlineData("No Space Message", WarningMessage.k_BackName, typeof(Image))]
    [InlineData("No Space Message", WarningMessage.k_TextName, typeof(Text))]
    [InlineData("Joystick", JoystickUI.k_OutlineName, typeof(Image))]
    [InlineData("Joystick", JoystickUI.k_HandleName, typeof(Image))]
    [InlineData("CameraManager", CameraManager.k_GimbalName, typeof(Transform))]
    [InlineData("CameraManager", CameraManager.k_DollyName, typeof(Transform))]
    [InlineData("CameraManager", "Main Camera", typeof(Camera))]
    [InlineData("Managers", SplashScreenManager.k_BackgroundName, typeof(Image))]
    [InlineData("Managers", SplashScreenManager.k_LogoName, typeof(Transform))]
    [InlineData("Screen_Shop", PlaceholderScreen.k_CloseButtonName, typeof(ExtendedButton))]
    [InlineData("Screen_Shop", PlaceholderScreen.k_CardName, typeof(RectTransform))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_WatchRVButtonName, typeof(Hatchmerge.Game.UI.Screens.Buttons.ExtendedButton_RV))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_FreeButtonName, typeof(ExtendedButton))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_CloseButtonName, typeof(ExtendedButton))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_TitleName, typeof(Text))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_DescriptionName, typeof(Text))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_CashPictureName, typeof(RectTransform))]
    [InlineData("Screen_BoostOffer", Screen_BoostOffer.k_AutoMergePictureName, typeof(RectTransform))]
    [InlineData("Screen_LevelCompleted", Hatchmerge.Game.UI.Screens.Buttons.ExtendedButton_RV.k_OfflineTagName, typeof(RectTransform))]
    [InlineData("AdsManager", nameof(TovrelSDKSlim.Ads.MAXMediation), typeof(TovrelSDKSlim.Ads.MAXMediation))]
    [InlineData("AdsManager", nameof(TovrelSDKSlim.Ads.MAXRewardVideo), typeof(TovrelSDKSlim.Ads.MAXRewardVideo))]
    [InlineData("Ads Canvas", Hatchmerge.Game.Ads.SimulatedAdScreen.k_CloseButtonName, typeof(ExtendedButton))]
    [InlineData("Ads Canvas", Hatchmerge.Game.Ads.SimulatedAdScreen.k_SkipButtonName, typeof(ExtendedButton))]
    public void The_names_code_looks_up_are_there_with_their_components(string owner, string child, Type component)
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });

        // A missing owner and a missing child both end as null, so the assert below covers the two
        // cases.
        GameObject? found = scene.World.Find(owner)?.FindChild(child);

        Assert.NotNull(found);
        // IsInstanceOfType accepts derived components too, so a row may name a base type such as
        // Transform.
        Assert.Contains(found!.Components, c => component.IsInstanceOfType(c));
    }

    /// <summary>
    /// Each type listed here is expected once in the whole scene; a second copy would leave two
    /// objects competing for the same role.
    /// </summary>
    [Theory]
    [InlineData(typeof(Managers))]
    [InlineData(typeof(CultureInfoManager))]
    [InlineData(typeof(StorageManager))]
    [InlineData(typeof(AnalyticsManager))]
    [InlineData(typeof(RemoteSettingsManager))]
    [InlineData(typeof(AdsManager))]
    [InlineData(typeof(GameManager))]
    [InlineData(typeof(HapticManager))]
    [InlineData(typeof(SplashScreenManager))]
    [InlineData(typeof(PoolManager))]
    [InlineData(typeof(InputManager))]
    [InlineData(typeof(SoundManager))]
    [InlineData(typeof(MenuManager))]
    [InlineData(typeof(MenuScreensRefs))]
    [InlineData(typeof(HUDManager))]
    [InlineData(typeof(CameraManager))]
    [InlineData(typeof(PhaseController))]
    [InlineData(typeof(MergePhaseController))]
    [InlineData(typeof(TovrelSDKSlim.Ads.BannerHelpManager))]
    [InlineData(typeof(Hatchmerge.Game.Core.Connectivity.ConnectivityMonitor))]
    public void Every_manager_is_in_the_scene_once(Type manager)
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        var all = new List<GameObject>();
        scene.World.CollectObjects(all);

        int count = 0;
        // Walks the collected objects and compares exact types, so a component of a derived class
        // is not counted as the manager. This is stricter than the lookup test above, which
        // accepts subclasses.
        foreach (GameObject go in all)
            foreach (Component c in go.Components)
                if (c.GetType() == manager) count++;

        // Fails on 0 as well as on 2, so it catches a manager that was left out and one that was
        // added twice.
        Assert.Equal(1, count);
    }

    [Fact]
    public void The_registry_references_the_central_managers_among_its_children()
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        // The references are read without starting the scene, so they have to be filled in while
        // it is being built.
        Managers managers = scene.Objects.Managers;

        Assert.NotNull(managers.SplashScreen);
        Assert.NotNull(managers.Ads);
        Assert.NotNull(managers.Analytics);
        Assert.NotNull(managers.RemoteSettings);
        Assert.NotNull(managers.Storage);
        Assert.NotNull(managers.GameManager);
        Assert.NotNull(managers.HapticManager);
    }

    [Fact]
    public void The_camera_is_orthographic_looking_down_at_fifty_degrees_and_framed_by_the_camera_manager()
    {
        using var scene = new SceneFixture(new SceneOptions { ShowSplash = true });
        scene.Start();
        Camera camera = scene.Objects.MainCamera;

        Assert.True(camera.Orthographic);
        // The camera found through Camera.Main must be the very object the scene hands out, or
        // code using one would not see changes made to the other.
        Assert.Same(camera, Camera.Main(scene.World));
        // Forward has length 1, so its Y is minus the sine of the downward angle: at 50 degrees Y
        // is about -0.766, and the arcsine of 0.766 gives 50 back. The minus sign makes looking
        // down positive.
        float down = MathF.Asin(-camera.Forward.Y) * 180f / MathF.PI;
        // Compared to one decimal place, which absorbs the float error of the arcsine and the
        // conversion to degrees.
        Assert.Equal(50f, down, 1);
        // The size is compared with the value held by the camera manager and not with a number, so
        // the framing can be tuned without touching this test.
        Assert.Equal(scene.Objects.CameraManager.m_InitialOrtho, camera.OrthographicSize);
    }
}
