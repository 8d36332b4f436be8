/*
 * Gives TasksScreenButton the achievements screen's name and its claimable test; the base handles
 * clicks and badge updates.
 */
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>The AWARDS button: opens the achievements.</summary>
public class AchievementButton : TasksScreenButton
{
    protected override string ScreenName => nameof(Screen_Achievements);

    protected override bool HasClaimable() => TaskGoals.AnyAchievementClaimable();
}
