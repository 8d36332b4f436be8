using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Menu;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>The children the level-result screens share by name, and the no-thanks button's fade timing.</summary>
public static class LevelScreenRefs
{
    public const string k_LevelNumberName = "Level ID";
    public const string k_NoThanksName = "No Thanks Button";
    /// <summary>Seconds after a restart request before the level resets, while the fade overlay covers it.</summary>
    public const float k_RestartDelay = 0.3f;

    public static Text? LevelNumber(GameObject i_Screen) => i_Screen.FindChild(k_LevelNumberName)?.GetComponent<Text>();

    public static T? Child<T>(GameObject i_Screen, string i_Name) where T : Component => i_Screen.FindChild(i_Name)?.GetComponent<T>();

    /// <summary>Hidden for <c>TimeToShowNoThanks</c>, then fading in over <c>ShowNoThanksDuration</c>.</summary>
    public static TweenData NoThanksFade(MenuVariablesEditor i_Menus) =>
        new(i_Menus.TimeToShowNoThanks, i_Menus.ShowNoThanksDuration, i_Menus.ShowNoThanksEase);
}
