using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The merge-phase buttons on the main screen: shop, upgrades and battle along the bottom, daily tasks
/// and achievements in the corners above them, and the stage bar under the top pills. Each button opens
/// its screen; BATTLE first checks there is a team to fight with.
/// </summary>
internal static class GameScreenBuilder
{
    public const string k_ShopButton = "Shop Button";
    public const string k_UpgradesButton = "Upgrades Button";
    public const string k_BattleButton = "Battle Button";
    public const string k_TasksButton = "Daily Tasks Button";
    public const string k_AchievementsButton = "Achievements Button";
    public const string k_BattleWarning = "Battle Warning";
    public const string k_BattleWarningText = "Hatch a kitty to fight with first!";

    public static void Build(Transform i_Group)
    {
        Opener(ChunkyButton.Create<ExtendedButton>(i_Group, k_ShopButton, "SHOP", UiLayout.Bottom, new Vector2(-350f, 150f), new Vector2(310f, 168f), UiPalette.Blue),
            nameof(Screen_Shop));
        Opener(ChunkyButton.Create<ExtendedButton>(i_Group, k_UpgradesButton, "UPGRADE", UiLayout.Bottom, new Vector2(0f, 150f), new Vector2(330f, 168f), UiPalette.Purple),
            nameof(Screen_Upgrades), nameof(Screen_Game));
        BuildBattleButton(i_Group);
        StageBarBuilder.Build(i_Group);
        SettingsCornerBuilder.Build(i_Group);

        ExtendedButton tasks = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_TasksButton, "TASKS", UiLayout.Bottom, new Vector2(-400f, 370f), 140f, UiPalette.Green);
        IconShapes.Checklist(tasks);
        Opener(tasks, nameof(Screen_DailyTasks));
        ExtendedButton awards = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_AchievementsButton, "AWARDS", UiLayout.Bottom, new Vector2(400f, 370f), 140f, UiPalette.Purple);
        IconShapes.Trophy(awards);
        Opener(awards, nameof(Screen_Achievements));
    }

    /// <summary>The BATTLE button, with its warning for a board that has nothing to fight with.</summary>
    private static void BuildBattleButton(Transform i_Group)
    {
        ExtendedButton battle = ChunkyButton.Create<ExtendedButton>(i_Group, k_BattleButton, "BATTLE", UiLayout.Bottom, new Vector2(350f, 150f), new Vector2(310f, 168f), UiPalette.Orange);
        WarningMessage warning = HudBuilder.BuildWarning(i_Group, k_BattleWarning, new Vector2(0f, -380f));
        warning.SetText(k_BattleWarningText);
        BattleButton button = battle.AddComponent<BattleButton>();
        button.m_Button = battle;
        button.m_WarningMessage = warning;
    }

    private static void Opener(ExtendedButton i_Button, string i_Open, string i_CloseFirst = "")
    {
        ScreenOpenerButton opener = i_Button.AddComponent<ScreenOpenerButton>();
        opener.m_Button = i_Button;
        opener.m_OpenScreen = i_Open;
        opener.m_CloseScreen = i_CloseFirst;
    }
}
