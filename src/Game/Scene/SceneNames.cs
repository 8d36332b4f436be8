/*
 * Holds the exact strings that scene objects are named with and looked up by, so code that creates
 * an object and code that searches for it share one spelling. The values are compile-time
 * constants with no logic around them.
 */
namespace Hatchmerge.Game.Scene;

/// <summary>Names of the scene's objects that code finds by name; they are part of the scene's contract.</summary>
public static class SceneNames
{
    public const string k_Managers = "Managers";
    public const string k_CultureInfoManager = "CultureInfoManager";
    public const string k_StorageManager = "StorageManager";
    public const string k_AnalyticsManager = "AnalyticsManager";
    public const string k_RemoteSettingsManager = "RemoteSettingsManager";
    public const string k_AdsManager = "AdsManager";
    public const string k_GameManager = "GameManager";
    public const string k_HapticManager = "HapticManager";
    public const string k_PoolManager = "PoolManager";
    public const string k_InputManager = "InputManager";
    public const string k_SoundManager = "SoundManager";
    public const string k_MenuManager = "MenuManager";
    public const string k_PhaseController = "PhaseController";

    public const string k_CameraManager = "CameraManager";
    /// <summary>
    /// The space is part of the name, so the text must stay exactly as it is for a lookup by name
    /// to match.
    /// </summary>
    public const string k_MainCamera = "Main Camera";
    public const string k_Light = "Directional Light";
    public const string k_BoardArea = "Board Area";

    public const string k_HudCanvas = "HUD";
    public const string k_MenuCanvas = "Menu Screens";
    public const string k_Joystick = "Joystick";
}
