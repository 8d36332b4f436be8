/*
 * Turns the screen catalogue into a canvas of hidden panels. Build walks the entries in order and
 * BuildScreen makes each panel, fills its group with content and adds the screen component.
 * Screens marked as blocking the board are collected on the way and handed to the menu manager
 * once the loop is done.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The screens' canvas: the registry on its root and one hidden panel per screen of the catalogue, each
/// with its "Canvas Group" child holding the content.
/// </summary>
internal static class MenuScreensBuilder
{
    public const int k_SortingOrder = 10;

    public static MenuScreensRefs Build(World i_World, MenuManager i_MenuManager)
    {
        Canvas canvas = UiObject.CreateCanvas(SceneNames.k_MenuCanvas, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        Transform root = canvas.Transform;

        var blocking = new List<MenuScreenBase>();
        ScreenCatalog.Entry[] entries = ScreenCatalog.Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            MenuScreenBase screen = BuildScreen(root, entries[i]);
            if (entries[i].BlocksBoard) blocking.Add(screen);
        }
        i_MenuManager.m_BlockScreens = [.. blocking];
        canvas.AddComponent<ChallengeController>();
        return canvas.AddComponent<MenuScreensRefs>();
    }

    private static MenuScreenBase BuildScreen(Transform i_Root, in ScreenCatalog.Entry i_Entry)
    {
        RectTransform panel = UiObject.CreateRect(i_Entry.Identifier, i_Root);
        panel.StretchToParent();
        RectTransform group = UiObject.CreateRect(MenuScreenBase.k_CanvasGroupName, panel);
        group.StretchToParent();
        group.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;

        // An identifier without a builder of its own falls through to the placeholder card, so a
        // new catalogue entry still gets content. The offline screen's card is the one built
        // without a close button.
        if (i_Entry.Identifier == nameof(Screen_Game)) GameScreenBuilder.Build(group);
        else if (i_Entry.Identifier == nameof(Screen_Matchmaking)) MatchmakingScreenBuilder.Build(group);
        else if (i_Entry.Identifier == nameof(Screen_Challenge)) ChallengeScreenBuilder.Build(group);
        else PlaceholderCardBuilder.Build(group, i_Entry, i_WithCloseButton: i_Entry.Identifier != nameof(Screen_OfflineDisable));

        MenuScreenBase screen = i_Entry.Add(panel.GameObject);
        // The main screen comes back by itself after every level reset; the others stay hidden.
        screen.m_HideOnReset = i_Entry.Identifier != nameof(Screen_Game);
        // By now the content is under the group and the component is on the panel, so SetRefs runs
        // on a filled screen. The versus stage takes the component itself and so has to come after
        // Add.
        screen.SetRefs();
        if (screen is VersusScreenBase versus) VersusStageBuilder.Build(versus);
        panel.GameObject.SetActive(false);
        return screen;
    }
}
