using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The merge-phase buttons on the main screen: shop, upgrades and battle along the bottom, daily tasks
/// and achievements in the corners above them. Each opens its screen.
/// </summary>
internal static class GameScreenBuilder
{
    public const string k_ShopButton = "Shop Button";
    public const string k_UpgradesButton = "Upgrades Button";
    public const string k_BattleButton = "Battle Button";
    public const string k_TasksButton = "Daily Tasks Button";
    public const string k_AchievementsButton = "Achievements Button";

    public static void Build(Transform i_Group)
    {
        Opener(ChunkyButton.Create<ExtendedButton>(i_Group, k_ShopButton, "SHOP", UiLayout.Bottom, new Vector2(-350f, 150f), new Vector2(310f, 168f), UiPalette.Blue),
            nameof(Screen_Shop));
        Opener(ChunkyButton.Create<ExtendedButton>(i_Group, k_UpgradesButton, "UPGRADE", UiLayout.Bottom, new Vector2(0f, 150f), new Vector2(330f, 168f), UiPalette.Purple),
            nameof(Screen_Upgrades), nameof(Screen_Game));
        Opener(ChunkyButton.Create<ExtendedButton>(i_Group, k_BattleButton, "BATTLE", UiLayout.Bottom, new Vector2(350f, 150f), new Vector2(310f, 168f), UiPalette.Orange),
            nameof(Screen_Matchmaking));

        ExtendedButton tasks = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_TasksButton, "TASKS", UiLayout.Bottom, new Vector2(-400f, 370f), 140f, UiPalette.Green);
        IconShapes.Checklist(tasks);
        Opener(tasks, nameof(Screen_DailyTasks));
        ExtendedButton awards = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_AchievementsButton, "AWARDS", UiLayout.Bottom, new Vector2(400f, 370f), 140f, UiPalette.Purple);
        IconShapes.Trophy(awards);
        Opener(awards, nameof(Screen_Achievements));
    }

    private static void Opener(ExtendedButton i_Button, string i_Open, string i_CloseFirst = "")
    {
        ScreenOpenerButton opener = i_Button.AddComponent<ScreenOpenerButton>();
        opener.m_Button = i_Button;
        opener.m_OpenScreen = i_Open;
        opener.m_CloseScreen = i_CloseFirst;
    }
}
