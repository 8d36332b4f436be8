/*
 * Maps a screen's identifier to the static builder that creates its content under the given
 * transform. The identifiers are class names taken with nameof, the same strings
 * ScreenCatalog.Entries carries, so an entry's Identifier can be passed straight to TryBuild. The
 * result tells the caller whether content was made or the entry's title and line are still needed.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Scene;

/// <summary>The screens whose own content is built: each identifier with the builder that fills its "Canvas Group".</summary>
internal static class ScreenContentBuilders
{
    /// <summary>Builds the screen's content; false when the screen has none of its own yet.</summary>
    public static bool TryBuild(string i_Identifier, Transform i_Group)
    {
        // Matching is exact and case-sensitive. Each builder returns nothing, so true means only
        // that it ran to its end; an exception from it passes to the caller.
        switch (i_Identifier)
        {
            case nameof(Screen_Game): GameScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Fight): FightScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Matchmaking): MatchmakingScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Challenge): ChallengeScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Welcome): FrontScreensBuilder.BuildWelcome(i_Group); return true;
            case nameof(Screen_Loading): FrontScreensBuilder.BuildLoading(i_Group); return true;
            case nameof(Screen_Settings): SettingsScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_LevelCompleted): LevelCompletedScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_LevelFailed): LevelFailedScreensBuilder.BuildFailed(i_Group); return true;
            case nameof(Screen_LevelFailedwithRevive): LevelFailedScreensBuilder.BuildRevive(i_Group); return true;
            case nameof(Screen_BoostOffer): BoostOfferScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Upgrades): UpgradesScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_Shop): ShopScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_DailyTasks): TasksScreensBuilder.BuildDaily(i_Group); return true;
            case nameof(Screen_Achievements): TasksScreensBuilder.BuildAchievements(i_Group); return true;
            case nameof(Screen_UnlockPlace): UnlockPlaceScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_WelcomeBack): WelcomeBackScreenBuilder.Build(i_Group); return true;
            case nameof(Screen_GDPR): GdprScreenBuilder.Build(i_Group); return true;
            // Screen_ShopOld, Screen_BuyKitty and Screen_OfflineDisable end here, as does a null
            // or unknown identifier, and i_Group is left untouched.
            default: return false;
        }
    }
}
