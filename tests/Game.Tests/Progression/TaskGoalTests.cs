/*
 * Tests daily tasks and achievements with a small set of goals put in place of the shipped ones.
 * Progress comes either from real play or from setting a counter directly; the screen is then
 * reopened so its rows show the new value, and a reward is claimed by tapping the row's button.
 * Tests about saving launch two scenes in turn on one store, disposing the first before the second
 * starts. The checks cover counters, claim flags, payouts, row texts and the badge on the tasks
 * button.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Progression;
using Hatchmerge.Game.Progression.Tasks;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class TaskGoalTests
{
    // Daily: 0 merges ×5 for 50 coins, 1 wins ×2 for 7 gems. Achievement 0: merges 3, 6, 9 for 10, 20, 30 coins.
    private static void Goals(GameConfig i_Config)
    {
        i_Config.GamePlay.DailyTasks.DailyTasks =
        [
            new TargetData { Task = eTaskType.MergeKitty, TargetValue = 5, RewardValue = 50, Preview = "Merge" },
            new TargetData { Task = eTaskType.WinRounds, TargetValue = 2, RewardValue = 7, IsCashReward = false, Preview = "Trophy" },
        ];
        i_Config.GamePlay.Achievements.Achievements =
        [
            new AchievementData
            {
                // The Id becomes part of the save keys: Id 0 is stored under "Achievement_0" and
                // "Achievement_0_IsClaimed".
                Id = 0,
                Tasks =
                [
                    new TargetData { Task = eTaskType.MergeKitty_Achievement, TargetValue = 3, RewardValue = 10 },
                    new TargetData { Task = eTaskType.MergeKitty_Achievement, TargetValue = 6, RewardValue = 20 },
                    new TargetData { Task = eTaskType.MergeKitty_Achievement, TargetValue = 9, RewardValue = 30 },
                ],
            },
        ];
    }

    /// <summary>
    /// The caller passes the store, so two launches can share one save, and the date, so the second
    /// can fall on another day.
    /// </summary>
    private static SceneFixture Launch(IPreferences i_Store, DateTime i_Now) =>
        new SceneFixture(SceneOptions.Board with { Store = i_Store, Now = i_Now, Configure = Goals }).Start();

    /// <summary>
    /// The screen's type name doubles as its menu name, so T must be a screen registered under its
    /// own class name.
    /// </summary>
    private static SceneFixture Open<T>(IPreferences? i_Store = null) where T : MenuScreenBase
    {
        SceneFixture fixture = Launch(i_Store ?? new MemoryPreferences(), SceneOptions.DefaultNow);
        return Reopen<T>(fixture);
    }

    /// <summary>
    /// Brings the rows up to date after a counter was set directly. A screen already open is closed
    /// first and given 0.6 seconds to go, then opened again. It returns the same scene, so
    /// ownership stays with the caller.
    /// </summary>
    private static SceneFixture Reopen<T>(SceneFixture i_Fixture) where T : MenuScreenBase
    {
        MenuManager menu = MenuManager.Instance;
        if (menu.IsScreenOpened(typeof(T).Name))
        {
            menu.CloseMenuScreen(typeof(T).Name);
            i_Fixture.Run(0.6f);
        }
        menu.OpenMenuScreen(typeof(T).Name);
        i_Fixture.Run(0.6f);
        return i_Fixture;
    }

    /// <summary>
    /// Both screens keep their rows in a list of their own with no shared access to it, hence the
    /// switch; another screen type throws.
    /// </summary>
    private static DailyTask Row<T>(SceneFixture i_Fixture, int i_Index) where T : MenuScreenBase =>
        i_Fixture.World.Find(typeof(T).Name)!.GetComponent<T>() switch
        {
            Screen_DailyTasks daily => daily.m_Tasks[i_Index],
            Screen_Achievements awards => awards.m_Tasks[i_Index],
            _ => throw new InvalidOperationException(),
        };

    /// <summary>
    /// The three seconds leave time for the reward to fly to its counter, so balances can be
    /// compared straight afterwards.
    /// </summary>
    private static void Claim(SceneFixture i_Fixture, DailyTask i_Row)
    {
        i_Fixture.Tap(SceneFixture.ScreenOfUi(i_Row.m_RewardButton!));
        i_Fixture.Run(3f);
    }

    [Fact]
    public void A_merge_counts_the_plain_task_and_its_twin_and_a_new_day_clears_only_the_daily_goal_s_counter()
    {
        var store = new MemoryPreferences();
        using (SceneFixture first = Launch(store, SceneOptions.DefaultNow))
        {
            first.Put(0, 1, 0);
            first.Put(1, 1, 0);
            // Two equal monsters are merged by a real drag, so the counting is reached through
            // play and not by setting the counters.
            first.Drag(first.ScreenOf(first[0].m_Monster!), first.ScreenOfTile(1));
            first.Run(1f);
            Assert.Equal(1f, first.TaskValue(eTaskType.MergeKitty));
            Assert.Equal(1f, first.TaskValue(eTaskType.MergeKitty_Achievement));
        }

        using SceneFixture next = Launch(store, SceneOptions.DefaultNow.AddDays(1));

        Assert.Equal(0f, next.TaskValue(eTaskType.MergeKitty));
        Assert.Equal(1f, next.TaskValue(eTaskType.MergeKitty_Achievement));
    }

    // Only the day of the year is compared: a day back is a new day, the same day a year on is not.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    [InlineData(365, false)]  // 2026 has 365 days: the same day of the year
    public void A_launch_resets_the_daily_goals_exactly_when_the_day_of_the_year_differs(int days, bool reset)
    {
        var store = new MemoryPreferences();
        using (SceneFixture first = Open<Screen_DailyTasks>(store))
        {
            // 5 is exactly the target of daily goal 0, enough to claim it.
            TaskManager.SetTaskValue(eTaskType.MergeKitty, 5f);
            Reopen<Screen_DailyTasks>(first);
            Claim(first, Row<Screen_DailyTasks>(first, 0));
            Assert.Equal(1, first.StoredInt("DailyTask_0_IsClaimed"));
        }

        using SceneFixture next = Launch(store, SceneOptions.DefaultNow.AddDays(days));

        // The claim flag and the counter go together: one day later both are 0, while 365 days
        // later they are still 1 and 5.
        Assert.Equal(reset ? 0 : 1, next.StoredInt("DailyTask_0_IsClaimed"));
        Assert.Equal(reset ? 0f : 5f, next.TaskValue(eTaskType.MergeKitty));
        // Every launch is a login, a new day or not.
        Assert.Equal(2f, next.TaskValue(eTaskType.Login_Achievement));
    }

    [Fact]
    public void A_goal_past_its_target_shows_target_over_target_and_can_be_claimed()
    {
        using var fixture = Launch(new MemoryPreferences(), SceneOptions.DefaultNow);
        TaskManager.SetTaskValue(eTaskType.MergeKitty, 7f);
        Reopen<Screen_DailyTasks>(fixture);
        DailyTask row = Row<Screen_DailyTasks>(fixture, 0);

        // The counter holds 7, but the text stops at the target. A reached goal has a fill of 0,
        // not 1.
        Assert.Equal("5/5", row.m_ProgressValue!.Content);
        Assert.Equal("Merge 5 times", row.m_Label!.Content);
        Assert.Equal(0f, row.m_FillImage!.FillAmount);
        Assert.True(row.m_RewardButton!.Interactable);
        // The other daily goal has no wins yet, so its button must stay off: reaching one goal
        // does not open its neighbour.
        Assert.False(Row<Screen_DailyTasks>(fixture, 1).m_RewardButton!.Interactable);
    }

    [Fact]
    public void Claiming_flies_the_coins_to_their_counter_and_the_goal_stays_claimed_however_the_count_grows()
    {
        using SceneFixture fixture = Open<Screen_DailyTasks>();
        TaskManager.SetTaskValue(eTaskType.MergeKitty, 5f);
        Reopen<Screen_DailyTasks>(fixture);
        int coins = fixture.Storage.CoinsAmount;
        // Storage and the counter at the top hold separate amounts, so both are noted before the
        // claim and both must rise by 50.
        int target = fixture.TopCoins.TargetCoinAmount;

        Claim(fixture, Row<Screen_DailyTasks>(fixture, 0));

        Assert.Equal(coins + 50, fixture.Storage.CoinsAmount);
        Assert.Equal(target + 50, fixture.TopCoins.TargetCoinAmount);
        // Ten times the target still must not reopen the claimed goal or pay again.
        TaskManager.SetTaskValue(eTaskType.MergeKitty, 50f);
        Reopen<Screen_DailyTasks>(fixture);
        DailyTask row = Row<Screen_DailyTasks>(fixture, 0);
        Assert.True(row.m_CompleteRoot!.ActiveSelf);
        Assert.False(row.m_RewardButton!.GameObject.ActiveSelf);
        Assert.Equal(coins + 50, fixture.Storage.CoinsAmount);
    }

    [Fact]
    public void A_gem_reward_pays_its_gems_and_counts_one_ticket_whatever_its_size()
    {
        using SceneFixture fixture = Open<Screen_DailyTasks>();
        TaskManager.SetTaskValue(eTaskType.WinRounds, 2f);
        Reopen<Screen_DailyTasks>(fixture);
        int gems = fixture.Storage.GetCollectable(eCollectableType.Diamond);

        Claim(fixture, Row<Screen_DailyTasks>(fixture, 1));

        Assert.Equal(gems + 7, fixture.Storage.GetCollectable(eCollectableType.Diamond));
        // The reward is 7 gems, yet the ticket goals move by 1: they count payouts, not gems.
        Assert.Equal(1f, fixture.TaskValue(eTaskType.Tickets));
        Assert.Equal(1f, fixture.TaskValue(eTaskType.Tickets_Achievement));
    }

    [Fact]
    public void An_achievement_climbs_its_three_stages_each_counting_from_0_but_the_last()
    {
        using SceneFixture fixture = Open<Screen_Achievements>();
        // Taken once and used throughout; the same row object goes through all three stages while
        // the screen is reopened around it.
        DailyTask row = Row<Screen_Achievements>(fixture, 0);
        // One more than the first target of 3. The surplus is dropped on claiming: the next stage
        // starts at 0, not at 1.
        TaskManager.SetTaskValue(eTaskType.MergeKitty_Achievement, 4f);
        Reopen<Screen_Achievements>(fixture);

        Claim(fixture, row);
        Assert.Equal(1, fixture.StoredInt("Achievement_0"));
        Assert.Equal(0f, fixture.TaskValue(eTaskType.MergeKitty_Achievement));
        Assert.Equal("0/6", row.m_ProgressValue!.Content);
        Assert.Equal("2/3", row.m_StageText!.Content);
        // The flag for the whole achievement stays at -1 until the last stage is claimed;
        // "Achievement_0" alone tells how many stages are done.
        Assert.Equal(-1, fixture.StoredInt("Achievement_0_IsClaimed"));

        TaskManager.SetTaskValue(eTaskType.MergeKitty_Achievement, 6f);
        Reopen<Screen_Achievements>(fixture);
        Claim(fixture, row);
        Assert.Equal(2, fixture.StoredInt("Achievement_0"));
        // Claiming the second stage keeps the counter, so the last one opens at 6 of 9 and needs
        // only three more merges.
        Assert.Equal(6f, fixture.TaskValue(eTaskType.MergeKitty_Achievement));
        Assert.Equal("6/9", row.m_ProgressValue!.Content);

        TaskManager.SetTaskValue(eTaskType.MergeKitty_Achievement, 9f);
        Reopen<Screen_Achievements>(fixture);
        Claim(fixture, row);
        Assert.Equal(3, fixture.StoredInt("Achievement_0"));
        Assert.Equal(1, fixture.StoredInt("Achievement_0_IsClaimed"));
        // All three stages are claimed, yet the text stays at "3/3" and does not run on to a
        // fourth.
        Assert.Equal("3/3", row.m_StageText!.Content);
        Assert.True(row.m_CompleteRoot!.ActiveSelf);
        Assert.False(row.m_RewardButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hatched_monster_landing_counts_for_the_getting_monsters_goals()
    {
        using var fixture = new SceneFixture(SceneOptions.Board).Start();
        // Ten taps followed by 2.5 seconds must land exactly one monster; the expected 1 depends
        // on that timing.
        for (int i = 0; i < 10; i++) fixture.Tap(fixture.HatchButtonPoint);
        fixture.Run(2.5f);

        Assert.Equal(1f, fixture.TaskValue(eTaskType.GetKitty));
        Assert.Equal(1f, fixture.TaskValue(eTaskType.GetKitty_Achievement));
    }

    [Fact]
    public void The_tasks_badge_lights_up_when_a_goal_is_reached_and_goes_out_once_it_is_claimed()
    {
        using var fixture = Launch(new MemoryPreferences(), SceneOptions.DefaultNow);
        var badge = fixture.World.Find(GameScreenBuilder.k_TasksButton)!.FindChild(Hatchmerge.Game.UI.Badges.BadgedButton.k_NotificationName)!;
        Assert.False(badge.ActiveSelf);

        TaskManager.SetTaskValue(eTaskType.MergeKitty, 5f);
        // No frame runs between setting the counter and this check, so the badge has to react
        // within the call itself.
        Assert.True(badge.ActiveSelf);

        Reopen<Screen_DailyTasks>(fixture);
        Claim(fixture, Row<Screen_DailyTasks>(fixture, 0));
        // None of the configured goals uses this task. Raising it only gives the badge a reason to
        // look again, and the claimed merge goal, still at its target, must not light it.
        TaskManager.IncrementTaskValue(eTaskType.TapKitty);
        Assert.False(badge.ActiveSelf);
    }
}
