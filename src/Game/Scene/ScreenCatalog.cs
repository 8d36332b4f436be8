/*
 * Lists the game's screens as data, so code can loop over one table instead of naming each screen
 * class. An entry pairs a class name with the delegate that attaches that class to a game object,
 * plus its card text, colours and input flag. The identifiers are the same nameof strings that
 * ScreenContentBuilders.TryBuild switches on, and the three entries with a title and a line are
 * the ones it answers false for.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Every screen of the game, in the registry's order: its identifier (the class name), the card shown
/// while its own content is not built (none for the screens that have theirs), whether it keeps the board from taking input, and how to add it.
/// </summary>
public static class ScreenCatalog
{
    /// <summary>
    /// Add is a delegate because AddComponent needs its type at compile time, which the identifier
    /// string cannot supply; the new component comes back as its MenuScreenBase.
    /// </summary>
    public readonly record struct Entry(string Identifier, string Title, string Line, ButtonColors Colors, bool BlocksBoard, Func<GameObject, MenuScreenBase> Add);

    /// <summary>
    /// A new screen needs an entry here, with a title and a line unless TryBuild also gets a case
    /// for it. Only Screen_Game and Screen_Fight pass false for BlocksBoard, so the board can still
    /// take input under those two. The readonly keyword guards the array reference and not its
    /// elements, so callers must treat the contents as fixed.
    /// </summary>
    public static readonly Entry[] Entries =
    [
        new(nameof(Screen_Game), "", "", UiPalette.Green, false, static i_G => i_G.AddComponent<Screen_Game>()),
        new(nameof(Screen_Welcome), "", "", UiPalette.Orange, true, static i_G => i_G.AddComponent<Screen_Welcome>()),
        new(nameof(Screen_Loading), "", "", UiPalette.Blue, true, static i_G => i_G.AddComponent<Screen_Loading>()),
        new(nameof(Screen_Settings), "", "", UiPalette.Purple, true, static i_G => i_G.AddComponent<Screen_Settings>()),
        new(nameof(Screen_LevelCompleted), "", "", UiPalette.Green, true, static i_G => i_G.AddComponent<Screen_LevelCompleted>()),
        new(nameof(Screen_LevelFailed), "", "", UiPalette.Red, true, static i_G => i_G.AddComponent<Screen_LevelFailed>()),
        new(nameof(Screen_LevelFailedwithRevive), "", "", UiPalette.Red, true, static i_G => i_G.AddComponent<Screen_LevelFailedwithRevive>()),
        new(nameof(Screen_Fight), "", "", UiPalette.Pink, false, static i_G => i_G.AddComponent<Screen_Fight>()),
        new(nameof(Screen_Matchmaking), "", "", UiPalette.Pink, true, static i_G => i_G.AddComponent<Screen_Matchmaking>()),
        new(nameof(Screen_Challenge), "", "", UiPalette.Orange, true, static i_G => i_G.AddComponent<Screen_Challenge>()),
        new(nameof(Screen_Upgrades), "", "", UiPalette.Purple, true, static i_G => i_G.AddComponent<Screen_Upgrades>()),
        new(nameof(Screen_Shop), "", "", UiPalette.Blue, true, static i_G => i_G.AddComponent<Screen_Shop>()),
        new(nameof(Screen_ShopOld), "SHOP", "The classic shop shelves.", UiPalette.Blue, true, static i_G => i_G.AddComponent<Screen_ShopOld>()),
        new(nameof(Screen_BuyKitty), "NEW KITTY", "Adopt a new kitty for your board.", UiPalette.Pink, true, static i_G => i_G.AddComponent<Screen_BuyKitty>()),
        new(nameof(Screen_UnlockPlace), "", "", UiPalette.Green, true, static i_G => i_G.AddComponent<Screen_UnlockPlace>()),
        new(nameof(Screen_DailyTasks), "", "", UiPalette.Orange, true, static i_G => i_G.AddComponent<Screen_DailyTasks>()),
        new(nameof(Screen_Achievements), "", "", UiPalette.Purple, true, static i_G => i_G.AddComponent<Screen_Achievements>()),
        new(nameof(Screen_BoostOffer), "", "", UiPalette.Orange, true, static i_G => i_G.AddComponent<Screen_BoostOffer>()),
        new(nameof(Screen_GDPR), "", "", UiPalette.Blue, true, static i_G => i_G.AddComponent<Screen_GDPR>()),
        new(nameof(Screen_WelcomeBack), "", "", UiPalette.Blue, true, static i_G => i_G.AddComponent<Screen_WelcomeBack>()),
        new(nameof(Screen_OfflineDisable), "NO CONNECTION", "Check your connection to keep playing.", UiPalette.Red, true, static i_G => i_G.AddComponent<Screen_OfflineDisable>()),
    ];
}
