/*
 * Gives TasksScreenButton the daily screen's name and its test for a reached, unclaimed goal.
 */
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Progression.Tasks;

/// <summary>The TASKS button: opens today's goals.</summary>
public class DailyTasksButton : TasksScreenButton
{
    protected override string ScreenName => nameof(Screen_DailyTasks);

    protected override bool HasClaimable() => TaskGoals.AnyDailyClaimable();
}
