/*
 * Checks how a counter reacts when the stored amount of its collectable changes: its text follows,
 * and a visible gain also sends out a burst of icons that is decoration only. FlightScene supplies
 * the store, the counter and a sender; the tests change the store directly or let a payout land,
 * then count the icons that are out.
 */
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Feedback;

public class CollectableReceiveTests
{
    /// <summary>
    /// Defaults to one icon per 10 earned and at most 5 icons, so 30 earned gives 3 and 1000 gives
    /// 5 instead of 100.
    /// </summary>
    private static ReceiveAnimData Receive(ReceiveAnimData.eShowMode i_Mode, int i_ItemCost = 10, int i_MaxAmount = 5) => new()
    {
        ShowMode = i_Mode,
        IncreaseAnimMode = new ReceiveBurstAnimMode { ItemCost = i_ItemCost, MaxAmount = i_MaxAmount, MoveDuration = 0.2f },
    };

    public static TheoryData<ReceiveAnimData.eShowMode, int, int, bool, int> Bursts => new()
    {
        // show mode, item cost, earned, block-indirect → burst icons
        { ReceiveAnimData.eShowMode.OnIncreaseAmount, 10, 30, false, 3 },
        { ReceiveAnimData.eShowMode.Both, 10, 1000, false, 5 },            // capped by the maximum
        { ReceiveAnimData.eShowMode.OnIncreaseAmount, 10, 30, true, 0 },   // a silent change: text only
        { ReceiveAnimData.eShowMode.OnIncreaseAmount, 10, -30, false, 0 }, // spending never bursts
        { ReceiveAnimData.eShowMode.OnDecreaseAmount, 10, 30, false, 0 },
        { ReceiveAnimData.eShowMode.None, 10, 30, false, 0 },
        { ReceiveAnimData.eShowMode.OnIncreaseAmount, 0, 30, false, 0 },   // a cost of 0 shows nothing
        { ReceiveAnimData.eShowMode.OnIncreaseAmount, 10, 5, false, 0 },   // less than one icon's worth
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void A_change_of_the_counters_type_updates_its_text_and_bursts_only_for_a_visible_gain(ReceiveAnimData.eShowMode mode, int itemCost, int earned, bool blockIndirect, int icons)
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 1), Receive(mode, itemCost), i_StoredCoins: 100);
        // The store takes the new total, not the change, hence 100 + earned. The burst starts
        // inside this call, which is why the icons are counted below without running a frame.
        scene.Storage.SetCollectable(TovrelSDKSlim.Collectable.eCollectableType.Coin, 100 + earned, blockIndirect);

        Assert.Equal(icons, scene.IconsOut);
        Assert.Equal((100 + earned).ToString(System.Globalization.CultureInfo.InvariantCulture), scene.CounterText.Content);
        // One second is well past the 0.2 s move, so the icons must be gone again.
        scene.Run(1f);
        Assert.Equal(0, scene.IconsOut);
        Assert.Equal(100 + earned, scene.Coins);    // burst icons change no amount
    }

    [Fact]
    public void A_change_of_another_type_leaves_the_counter_alone()
    {
        using var scene = new FlightScene(FlightScene.Burst(true, 1), Receive(ReceiveAnimData.eShowMode.Both), i_StoredCoins: 100);
        scene.Storage.SetCollectable(TovrelSDKSlim.Collectable.eCollectableType.Diamond, 500, false);
        Assert.Equal(0, scene.IconsOut);
        Assert.Equal("100", scene.CounterText.Content);
    }

    [Fact]
    public void A_landing_payout_makes_the_counter_burst_for_each_visible_share()
    {
        // Two flying icons carry 20 of the 40 each, and a gain of 20 at a cost of 10 makes a burst
        // of 2, which is also the maximum set here.
        using var scene = new FlightScene(FlightScene.Burst(true, 2), Receive(ReceiveAnimData.eShowMode.OnIncreaseAmount, 10, 2));
        scene.Sender.Set(40);
        scene.Sender.Send(null);
        int most = 0;
        for (int i = 0; i < 90; i++)
        {
            scene.Host.RunFrame();
            // Burst icons live only briefly, so the peak is tracked frame by frame. The payout's
            // own icons can reach 2 at most; a peak of 3 needs the counter's burst as well.
            most = Math.Max(most, scene.IconsOut);
        }
        Assert.Equal(40, scene.Coins);
        Assert.True(most >= 3, "the two flying icons and the counter's burst are out together at some point");
    }
}
