/*
 * Checks a payout that flies as icons from a sender to the store: how the amount is split, when
 * each icon leaves, and what happens when it lands. A test calls Set with the amount and then Send
 * with an optional completion callback, and runs the scene so that icons launch and land. Coins
 * are credited on landing, not on sending, and the callback comes after the last credit.
 * FlightScene records the landings, the icons in the air and the haptic ticks.
 */
using Hatchmerge.Engine.Curves;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Haptics;

namespace Hatchmerge.Game.Tests.Feedback;

public class CollectableSendTests
{
    /// <summary>
    /// The amount is divided as integers and the last icon takes the remainder. For 10 over 3 icons
    /// that is 3, 3 and 4; 1000 at a cost of 10 would be 100 icons but is capped at 15, giving 14 *
    /// 66 = 924 and a last share of 76.
    /// </summary>
    public static TheoryData<bool, int, int, int, int, int[]> Shares => new()
    {
        // fixed count, send amount, item cost, max amount, amount → the share each landing credits
        { true, 3, 0, 0, 10, [3, 3, 4] },
        { false, 0, 10, 15, 1000, [66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 76] },
        { false, 0, 10, 15, 0, [0] },          // the cost rule always flies something: one icon of 0
        { false, 0, 0, 15, 40, [40] },         // a cost of 0 counts as no icons: one icon carries it all
        { true, 4, 0, 0, 2, [0, 0, 0, 2] },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Each_icon_credits_its_share_on_landing_and_the_shares_add_up_to_the_amount(bool isFixed, int sendAmount, int itemCost, int maxAmount, int amount, int[] shares)
    {
        // The store starts at 5, so a payout that overwrote the balance instead of adding to it
        // would be caught.
        using var scene = new FlightScene(FlightScene.Burst(isFixed, sendAmount, itemCost, maxAmount, i_Delay: 0.02f), i_StoredCoins: 5);
        int completions = 0;
        int coinsAtCompletion = -1;
        scene.Sender.Set(amount);
        // Reads the balance inside the callback, which proves that the last share was already
        // credited when completion was reported.
        scene.Sender.Send(() => { completions++; coinsAtCompletion = scene.Coins; });
        Assert.Equal(0, scene.Coins - 5);     // nothing is paid before an icon lands

        scene.Run(2f);

        Assert.Equal(shares, scene.Landings);
        Assert.Equal(5 + amount, scene.Coins);
        Assert.Equal(1, completions);
        Assert.Equal(5 + amount, coinsAtCompletion);
        Assert.Equal(0, scene.IconsOut);
    }

    [Fact]
    public void A_fixed_count_of_zero_sends_nothing_and_never_completes()
    {
        // Unlike the cost rule, which flies at least one icon, a fixed count is taken literally.
        // With no icon to land, nothing ever triggers the callback, so a caller waiting for it
        // would wait forever.
        using var scene = new FlightScene(FlightScene.Burst(true, 0));
        bool completed = false;
        scene.Sender.Set(10);
        scene.Sender.Send(() => completed = true);
        scene.Run(2f);
        Assert.Empty(scene.Landings);
        Assert.False(completed);
    }

    [Fact]
    public void The_store_grows_as_each_icon_lands_not_before()
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 3, i_Delay: 0.1f));
        scene.Sender.Set(10);
        scene.Sender.Send(null);
        var seen = new List<int>();
        for (int i = 0; i < 120; i++)
        {
            scene.Host.RunFrame();
            // Records a balance only when it differs from the last one, so the list holds the
            // steps 0, 3, 6, 10 regardless of how many frames lie between them.
            if (seen.Count == 0 || seen[^1] != scene.Coins) seen.Add(scene.Coins);
        }
        Assert.Equal([0, 3, 6, 10], seen);
    }

    /// <summary>
    /// The wait before the next launch is the delay times the curve value. In the last row the
    /// curve rises from 0 to 1, so the first wait is 0 and the second icon leaves at once, while
    /// the third has to wait.
    /// </summary>
    public static TheoryData<float, float[], int> Launches => new()
    {
        // delay between, curve values at 0 and 1 (none: factor 1), icons out right after the send
        { 0f, [], 3 },
        { 0.2f, [], 1 },
        { 0.2f, [0f, 0f], 3 },          // a curve value of 0 makes every launch immediate
        { 0.2f, [0f, 1f], 2 },          // 0 at the first launch only: the second leaves with it
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_wait_of_zero_launches_the_next_icon_in_the_same_frame(float delay, float[] curve, int outAtOnce)
    {
        // Both tangents equal the difference between the two values over a time of 1, which makes
        // the curve a straight line between its keys.
        DelayCurve delayCurve = curve.Length == 0 ? new DelayCurve() : new DelayCurve(new Keyframe(0f, curve[0], curve[1] - curve[0], curve[1] - curve[0]), new Keyframe(1f, curve[1], curve[1] - curve[0], curve[1] - curve[0]));
        using var scene = new FlightScene(FlightScene.Burst(true, 3, i_Delay: delay, i_Curve: delayCurve));
        scene.Sender.Set(9);
        scene.Sender.Send(null);
        // Counted before any frame runs, so only launches made inside Send itself are seen.
        Assert.Equal(outAtOnce, scene.IconsOut);
        scene.Run(2f);
        Assert.Equal(9, scene.Coins);
    }

    [Fact]
    public void A_sender_that_counts_down_shows_what_is_left_as_the_icons_leave()
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 3, i_Delay: 0.1f));
        scene.Sender.m_IsDecreaseSendAmount = true;
        scene.Sender.Set(10);
        Assert.Equal("10", scene.SenderText.Content);
        var shown = new List<string>();
        scene.Sender.Send(null);
        // The first icon leaves during Send, so the label already reads 10 - 3 = 7 here. The later
        // launches bring it to 4 and then to 0, the last taking the remaining 4.
        shown.Add(scene.SenderText.Content);
        for (int i = 0; i < 30; i++)
        {
            scene.Host.RunFrame();
            if (shown[^1] != scene.SenderText.Content) shown.Add(scene.SenderText.Content);
        }
        Assert.Equal(["7", "4", "0"], shown);
    }

    [Fact]
    public void A_screen_closed_mid_payout_still_pays_the_icons_that_had_not_left()
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 5, i_Delay: 0.3f));
        bool completed = false;
        scene.Sender.Set(50);
        scene.Sender.Send(() => completed = true);
        // With 0.3 s between launches, only the first of the five icons has left after 0.1 s.
        scene.Run(0.1f);
        // Deactivating the sender must not lose the four shares of 10 still waiting. The balance
        // has to reach 50, and the callback still has to come.
        scene.Sender.GameObject.SetActive(false);
        scene.Run(2f);
        Assert.Equal(50, scene.Coins);
        Assert.True(completed, "the icon already out lands last and completes the payout");
    }

    /// <summary>
    /// Spaced landings give a light tick each and a stronger one for the last. When they share a
    /// frame only the first tick plays, so the stronger closing one is dropped too.
    /// </summary>
    public static TheoryData<float, eHapticPattern[]> Ticks => new()
    {
        // seconds between launches → the ticks played as the icons land
        { 0.2f, [eHapticPattern.Selection, eHapticPattern.Selection, eHapticPattern.MediumImpact] },
        { 0f, [eHapticPattern.Selection] },     // all land in one frame: the rest fall inside the cooldown
    };

    [Theory]
    [MemberData(nameof(Ticks))]
    public void Landings_tick_and_the_whole_amount_ticks_harder_unless_inside_the_cooldown(float delay, eHapticPattern[] ticks)
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 3, i_Delay: delay));
        scene.Sender.Set(30);
        scene.Sender.Send(null);
        scene.Run(2f);
        var played = new List<eHapticPattern>();
        // Recent counts back from the newest tick at 0, so walking from the highest age down puts
        // them in playing order.
        for (int age = scene.Haptics.RecentCount - 1; age >= 0; age--) played.Add(scene.Haptics.Recent(age));
        Assert.Equal(ticks, played);
    }

    [Fact]
    public void A_flight_allocates_nothing_per_frame()
    {
        using var scene = new FlightScene(FlightScene.Burst(false, i_ItemCost: 1, i_MaxAmount: 4, i_Delay: 0.05f));
        scene.Sender.Set(4);
        scene.Sender.Send(null);
        scene.Run(3f);     // the first flight warms the pool and the tween records up
        scene.Sender.Send(null);
        // Send and the first frame after it stay outside the measurement, which covers flight
        // frames only, not the cost of starting a payout.
        scene.Host.RunFrame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) scene.Host.RunFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(scene.IconsOut > 0, "icons are in the air while measuring");
        Assert.Equal(0, allocated);
    }
}
