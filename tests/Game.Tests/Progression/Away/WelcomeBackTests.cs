/*
 * Checks the reward offered at launch for time spent away, using whole scenes over an in-memory
 * store. A test that needs an absence writes the last-seen stamp before starting the scene,
 * because the offer is worked out at launch, then runs two seconds so the card has time to appear.
 * The offer, the card and the coin balance are then compared with the board's income. The last
 * test moves a manual clock by hand to see when the running game rewrites that stamp.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Progression.Away;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Progression.Away;

public class WelcomeBackTests
{
    /// <summary>Four level-0 monsters of the first type on the board.</summary>
    private static readonly SavedMonster[] s_Team = [new(0, 4, 1, 0), new(1, 4, 1, 0), new(2, 4, 1, 0), new(3, 4, 1, 0)];

    /// <summary>
    /// The rows sit on the limits: 299 seconds is one short of the five minutes needed, 300 is just
    /// enough, and three hours is paid as 7200 seconds.
    /// </summary>
    public static TheoryData<int?, bool, int> Breaks => new()
    {
        // seconds away (null: a first launch), whether the card shows, the seconds paid for
        { null, false, 0 },
        { 4 * 60 + 59, false, 0 },
        { 5 * 60, true, 5 * 60 },
        { 90 * 60, true, 90 * 60 },
        { 3 * 3600, true, 2 * 3600 },
        // The clock went backwards, or a gap of more than a year: nothing is paid or said.
        { -3600, false, 0 },
        { 400 * 86400, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void At_launch_a_break_of_five_minutes_or_more_pays_half_the_boards_income_for_up_to_two_hours(int? i_AwaySeconds, bool i_Shows, int i_PaidSeconds)
    {
        var store = new MemoryPreferences();
        DateTime utcNow = SceneOptions.DefaultNow.ToUniversalTime();
        // A null row leaves the key out of the store, which is what a first launch looks like. A
        // row of -3600 puts the stamp an hour after the scene's clock.
        if (i_AwaySeconds is { } away) store.SetInt(LastSeenStamp.k_Key, LastSeenStamp.ToSeconds(utcNow.AddSeconds(-away)));
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = store, UnlockedCells = 4, Monsters = s_Team, Coins = 100 }).Start();
        // The card is looked up before it is shown; the lookup does not depend on it being open.
        Screen_WelcomeBack screen = Screen(scene);

        scene.Run(2f);

        int income = scene.Field.TotalIncome;
        // Without this check a board earning nothing would let the paid rows pass as 0 equal to 0.
        Assert.True(income > 0);
        Assert.Equal(i_Shows, scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_WelcomeBack)));
        // Half of income times paid seconds: an income of 3 over 300 seconds gives 450. The paid
        // times in the table are even, so the half is whole and the rounding mode does not decide
        // these rows.
        int expected = (int)Math.Round(income * i_PaidSeconds * 0.5, MidpointRounding.ToEven);
        Assert.Equal(expected, scene.World.FindObjectOfType<WelcomeBackOffer>()!.Offered);
        if (!i_Shows) return;
        Assert.Equal(expected, screen.m_Amount);
        // The text names the real absence and not the paid part: the three-hour row expects the
        // line for 10800 seconds, though 7200 are paid.
        Assert.Equal(Screen_WelcomeBack.AwayLine(i_AwaySeconds!.Value), screen.m_AwayText!.Content);

        int before = scene.Store.GetInt(nameof(eCollectableType.Coin));
        scene.Tap(scene.ScreenOfUi(Screen_WelcomeBack.k_CollectName, nameof(Screen_WelcomeBack)));
        Assert.True(scene.RunUntil(() => !scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_WelcomeBack)), 8f), "the card closes once the coins are in");
        // Income kept ticking meanwhile: at least the reward came in through the flying coins.
        Assert.True(scene.Store.GetInt(nameof(eCollectableType.Coin)) - before >= expected);
        Assert.Equal(expected, screen.PaidAmount);
    }

    [Fact]
    public void A_watched_video_pays_the_reward_twice_over_and_only_once()
    {
        var store = new MemoryPreferences();
        store.SetInt(LastSeenStamp.k_Key, LastSeenStamp.ToSeconds(SceneOptions.DefaultNow.ToUniversalTime().AddHours(-1)));
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = store, UnlockedCells = 4, Monsters = s_Team }).Start();
        scene.Run(2f);
        Screen_WelcomeBack screen = Screen(scene);
        Assert.True(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_WelcomeBack)));

        // The ad network reports the video watched to the end.
        screen.m_Double!.ClosedWithSuccess();
        // The video has already settled the reward, so this click must add nothing: the paid
        // amount stays at twice the offer instead of reaching three times.
        screen.m_Collect!.Click();

        Assert.Equal(screen.m_Amount * 2, screen.PaidAmount);
        Assert.True(scene.RunUntil(() => !scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_WelcomeBack)), 8f));
    }

    [Fact]
    public void With_the_switch_off_nothing_is_offered_but_the_time_is_still_kept()
    {
        var store = new MemoryPreferences();
        // An hour away would normally bring up the card, so its absence here can only come from
        // the switch.
        store.SetInt(LastSeenStamp.k_Key, LastSeenStamp.ToSeconds(SceneOptions.DefaultNow.ToUniversalTime().AddHours(-1)));
        PlayerOptions.Set(store, ePlayerOption.WelcomeBack, false);
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = store, UnlockedCells = 4, Monsters = s_Team }).Start();
        scene.Run(2f);

        Assert.False(scene.Objects.MenuManager.IsScreenOpened(nameof(Screen_WelcomeBack)));
        Assert.Equal(LastSeenStamp.ToSeconds(scene.World.Calendar.UtcNow), store.GetInt(LastSeenStamp.k_Key));
    }

    [Fact]
    public void The_last_frames_time_is_kept_in_whole_seconds_and_written_when_a_second_has_passed()
    {
        var store = new MemoryPreferences();
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = store }).Start();
        var calendar = (ManualCalendar)scene.World.Calendar;
        scene.Host.RunFrame();
        // The fallback of -1 tells a missing stamp from a stored one.
        int first = store.GetInt(LastSeenStamp.k_Key, -1);
        Assert.Equal(LastSeenStamp.ToSeconds(calendar.UtcNow), first);

        // The clock gains 0.4 seconds, then 0.7. The first step stays within the same second and
        // leaves the stamp alone; together they make 1.1, so the stamp goes up by exactly one.
        calendar.LocalNow = calendar.LocalNow.AddSeconds(0.4);
        scene.Host.RunFrame();
        Assert.Equal(first, store.GetInt(LastSeenStamp.k_Key));
        calendar.LocalNow = calendar.LocalNow.AddSeconds(0.7);
        scene.Host.RunFrame();
        Assert.Equal(first + 1, store.GetInt(LastSeenStamp.k_Key));
    }

    private static Screen_WelcomeBack Screen(SceneFixture i_Scene) =>
        (Screen_WelcomeBack)i_Scene.Objects.Screens.MenuScreenList[nameof(Screen_WelcomeBack)];
}
