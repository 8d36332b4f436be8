namespace Hatchmerge.Game.Scene;

/// <summary>Names of the scene's objects that code finds by name; they are part of the scene's contract.</summary>
public static class SceneNames
{
    public const string Managers = "Managers";
    public const string CultureInfoManager = "CultureInfoManager";
    public const string StorageManager = "StorageManager";
    public const string AnalyticsManager = "AnalyticsManager";
    public const string RemoteSettingsManager = "RemoteSettingsManager";
    public const string AdsManager = "AdsManager";
    public const string GameManager = "GameManager";
    public const string HapticManager = "HapticManager";
    public const string PoolManager = "PoolManager";
    public const string InputManager = "InputManager";
    public const string SoundManager = "SoundManager";
    public const string MenuManager = "MenuManager";
    public const string PhaseController = "PhaseController";

    public const string CameraManager = "CameraManager";
    public const string MainCamera = "Main Camera";
    public const string Light = "Directional Light";
    public const string BoardArea = "Board Area";
    public const string Fight = "Fight";
    public const string FightRoot = "Fight Root";
    public const string PlayerFightController = "Player Fight Controller";
    public const string OpponentFightController = "Opponent Fight Controller";
    public const string FadeScreen = "Fade Screen";

    public const string HudCanvas = "HUD";
    public const string MenuCanvas = "Menu Screens";
    public const string Joystick = "Joystick";
}
