using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Progression.Places;
using Hatchmerge.Game.Progression.Shop;
using Hatchmerge.Game.Progression.Tasks;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.Progression.Upgrades;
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
        BuildShopButton(i_Group);
        BuildUpgradeButton(i_Group);
        BuildBattleButton(i_Group);
        StageBarBuilder.Build(i_Group);
        BoostButtonsBuilder.Build(i_Group);
        ExperienceBuilder.Build(i_Group);
        SettingsCornerBuilder.Build(i_Group);

        ExtendedButton tasks = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_TasksButton, "TASKS", UiLayout.Bottom, new Vector2(-400f, 370f), 140f, UiPalette.Green);
        IconShapes.Checklist(tasks);
        TasksButton<DailyTasksButton>(tasks);
        ExtendedButton awards = ChunkyButton.CreateRound<ExtendedButton>(i_Group, k_AchievementsButton, "AWARDS", UiLayout.Bottom, new Vector2(400f, 370f), 140f, UiPalette.Purple);
        IconShapes.Trophy(awards);
        TasksButton<AchievementButton>(awards);
        ExtendedButton place = UnlockPlaceScreenBuilder.OpenButton(i_Group);
        UnlockPlaceButton placeButton = place.AddComponent<UnlockPlaceButton>();
        placeButton.m_Button = place;
        placeButton.m_Notification = BadgeShapes.Badge(place.Transform, BadgedButton.k_NotificationName, UiLayout.TopRight, new Vector2(-8f, -8f), 60f);
    }

    /// <summary>A goals button, with the badge that lights up while a goal waits to be claimed.</summary>
    private static void TasksButton<T>(ExtendedButton i_Button) where T : TasksScreenButton, new()
    {
        T button = i_Button.AddComponent<T>();
        button.m_Button = i_Button;
        button.m_Notification = BadgeShapes.Badge(i_Button.Transform, BadgedButton.k_NotificationName, UiLayout.TopRight, new Vector2(-8f, -8f), 60f);
    }

    /// <summary>SHOP, with the badge that lights up while the diamonds cover the next egg kind.</summary>
    private static void BuildShopButton(Transform i_Group)
    {
        ExtendedButton shop = ChunkyButton.Create<ExtendedButton>(i_Group, k_ShopButton, "SHOP", UiLayout.Bottom, new Vector2(-350f, 150f), new Vector2(310f, 168f), UiPalette.Blue);
        ShopButton button = shop.AddComponent<ShopButton>();
        button.m_Button = shop;
        button.m_Notification = BadgeShapes.Badge(shop.Transform, BadgedButton.k_NotificationName, UiLayout.TopRight, new Vector2(-18f, -10f));
    }

    /// <summary>UPGRADE, with the badge that lights up while the coins cover the cheapest next level.</summary>
    private static void BuildUpgradeButton(Transform i_Group)
    {
        ExtendedButton upgrade = ChunkyButton.Create<ExtendedButton>(i_Group, k_UpgradesButton, "UPGRADE", UiLayout.Bottom, new Vector2(0f, 150f), new Vector2(330f, 168f), UiPalette.Purple);
        UpgradeButton button = upgrade.AddComponent<UpgradeButton>();
        button.m_Button = upgrade;
        button.m_Notification = BadgeShapes.Badge(upgrade.Transform, BadgedButton.k_NotificationName, UiLayout.TopRight, new Vector2(-18f, -10f));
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
