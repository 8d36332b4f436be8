/*
 * Checks how the storage manager changes balances, which key each mode writes and which event
 * reports it. The constructor puts a ConfiguredStorage into an otherwise empty scene, starts it
 * without running a frame, and then subscribes two recorders to the static events. Tests set the
 * mode or the starting amounts on m_Storage before the call under test, then compare the store and
 * the recorded changes. Setup that itself changes a balance must be followed by clearing
 * m_Changes.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Persistence;

public sealed class StorageCollectablesTests : IDisposable
{
    private readonly MemoryPreferences m_Store = new();
    private readonly ConfiguredStorage m_Storage = new();
    private readonly SceneFixture m_Launch;
    /// <summary>
    /// One entry per event, in order: the type, the signed difference, the resulting balance and
    /// the flag handed to the call.
    /// </summary>
    private readonly List<(eCollectableType type, int earn, int result, bool block)> m_Changes = [];
    private readonly List<int> m_CoinChanges = [];

    public StorageCollectablesTests()
    {
        // A storage of the test's own, added in place of the plain one.
        m_Launch = new SceneFixture(new SceneOptions { Parts = eScenePart.None, Store = m_Store });
        new GameObject("Storage", m_Launch.World).AddComponent(m_Storage);
        // The recorders are attached after the start, so events raised while launching are not in
        // the lists.
        m_Launch.Start(i_RunFirstFrame: false);
        StorageManager.OnCollectableAmountChanged.Subscribe((t, e, r, b) => m_Changes.Add((t, e, r, b)));
        StorageManager.OnCoinsAmountChanged.Subscribe(m_CoinChanges.Add);
    }

    public void Dispose() => m_Launch.Dispose();

    [Fact]
    public void A_type_without_a_configured_entry_reads_minus_one_until_written()
    {
        m_Storage.InitialValues[eCollectableType.Coin] = 50;

        // Only Coin was given a starting amount, so Diamond reads -1, which differs from an empty
        // balance of 0.
        Assert.Equal(-1, m_Storage.GetCollectable(eCollectableType.Diamond));
        Assert.Equal(50, m_Storage.GetCollectable(eCollectableType.Coin));
        m_Storage.SetCollectable(eCollectableType.Diamond, 7, false);
        Assert.Equal(7, m_Storage.GetCollectable(eCollectableType.Diamond));
        Assert.Equal(7, m_Store.GetInt("Diamond"));
    }

    [Fact]
    public void Spending_more_than_the_balance_leaves_0_and_reports_what_was_taken()
    {
        m_Storage.SetCollectable(eCollectableType.Coin, 30, false);
        // Drops the entry made by setting 30, leaving only the subtraction to compare.
        m_Changes.Clear();

        m_Storage.SubtractCollectable(eCollectableType.Coin, 45, true);

        Assert.Equal(0, m_Storage.GetCollectable(eCollectableType.Coin));
        // 45 was asked for but 30 was there, so the reported difference is 0 - 30 = -30, and the
        // true flag is passed through.
        Assert.Equal([(eCollectableType.Coin, -30, 0, true)], m_Changes);
    }

    [Fact]
    public void Adding_reports_the_difference_from_the_configured_start()
    {
        m_Storage.InitialValues[eCollectableType.Coin] = 100;

        // The configured 100 counts as the old balance although the store has no key yet: 100 + 25
        // = 125 is written and 25 is reported.
        m_Storage.AddCollectable(eCollectableType.Coin, 25, false);

        Assert.Equal([(eCollectableType.Coin, 25, 125, false)], m_Changes);
        Assert.Equal(125, m_Store.GetInt("Coin"));
    }

    [Fact]
    public void With_collectables_on_coins_are_the_coin_collectable_and_only_the_collectable_event_fires()
    {
        m_Storage.CoinsAmount = 80;

        Assert.Equal(80, m_Storage.CoinsAmount);
        Assert.Equal(80, m_Store.GetInt("Coin"));
        Assert.False(m_Store.HasKey("CoinsAmount"));
        // No starting amount is configured, so the old balance reads -1 and the difference is 80 -
        // (-1) = 81.
        Assert.Equal([(eCollectableType.Coin, 81, 80, true)], m_Changes);
        Assert.Empty(m_CoinChanges);
    }

    [Fact]
    public void With_collectables_off_coins_have_their_own_key_and_event()
    {
        m_Storage.UseCollectables = false;

        // In this mode an unwritten balance reads 0, not the -1 of an unconfigured collectable.
        Assert.Equal(0, m_Storage.CoinsAmount);
        m_Storage.CoinsAmount = 80;

        Assert.Equal(80, m_Storage.CoinsAmount);
        Assert.Equal(80, m_Store.GetInt("CoinsAmount"));
        Assert.False(m_Store.HasKey("Coin"));
        Assert.Equal([80], m_CoinChanges);
        Assert.Empty(m_Changes);
    }

    /// <summary>
    /// Each row gives operation, start, amount and kept balance. The first sum, 2,147,480,000 +
    /// 3,648, is one more than an int can hold. Subtracting int.MinValue from 3 goes past the top
    /// as well, and a negative amount to add works as a subtraction that stops at 0.
    /// </summary>
    public static TheoryData<string, int, long, int> Limits => new()
    {
        // start, operation, amount, balance kept
        { "add", 2_147_480_000, 3_648, int.MaxValue },
        { "add", 2_147_480_000, 2_000_000_000, int.MaxValue },
        { "add", int.MaxValue, int.MaxValue, int.MaxValue },
        { "add", 5, -10, 0 },
        { "subtract", 3, 5, 0 },
        { "subtract", 3, int.MinValue, int.MaxValue },
        { "subtract", int.MaxValue, int.MaxValue, 0 },
        { "set", 0, -2_147_480_040, 0 },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Balances_stop_at_the_store_limits_instead_of_wrapping(string i_Operation, int i_Start, long i_Amount, int i_Kept)
    {
        foreach (eCollectableType type in new[] { eCollectableType.Coin, eCollectableType.Diamond })
        {
            // Each type gets its own start, and clearing afterwards removes the entry this call
            // records.
            m_Storage.SetCollectable(type, i_Start, false);
            m_Changes.Clear();
            int amount = (int)i_Amount;
            switch (i_Operation)
            {
                case "add": m_Storage.AddCollectable(type, amount, false); break;
                case "subtract": m_Storage.SubtractCollectable(type, amount, false); break;
                default: m_Storage.SetCollectable(type, amount, false); break;
            }

            Assert.Equal(i_Kept, m_Store.GetInt(type.ToString(), -1));
            // The difference is the change really made, not the amount asked for: adding
            // 2,000,000,000 to 2,147,480,000 reports 3,647. A change is expected even when the
            // difference is 0, as when a full balance is added to.
            Assert.Equal([(type, (int)((long)i_Kept - i_Start), i_Kept, false)], m_Changes);
        }
    }

    [Theory]
    [InlineData(-2_147_480_040, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Coins_on_their_own_key_are_held_to_the_same_limits(int i_Set, int i_Kept)
    {
        m_Storage.UseCollectables = false;

        m_Storage.CoinsAmount = i_Set;

        Assert.Equal(i_Kept, m_Store.GetInt("CoinsAmount", -1));
        // The event carries the held value, so listeners and store agree.
        Assert.Equal([i_Kept], m_CoinChanges);
    }

    [Theory]
    [InlineData(true, 0, 0, 9)]  // collectables on: both read 0, diamonds go to the Diamond collectable
    [InlineData(false, 4, 9, -1)]
    public void Tickets_and_diamonds_follow_the_collectables_mode(bool useCollectables, int tickets, int diamonds, int diamondCollectable)
    {
        m_Storage.UseCollectables = useCollectables;

        m_Storage.TicketsAmount = 4;
        m_Storage.DiamondAmount = 9;

        // With collectables on, the 4 written to tickets is not read back; with them off, tickets
        // and diamonds keep their own numbers and the Diamond collectable stays unwritten at -1.
        Assert.Equal(tickets, m_Storage.TicketsAmount);
        Assert.Equal(diamonds, m_Storage.DiamondAmount);
        Assert.Equal(diamondCollectable, m_Storage.GetCollectable(eCollectableType.Diamond));
        // The old Diamond balance reads -1, so writing 9 reports 10; tickets add no entry in
        // either mode.
        Assert.Equal(useCollectables ? [(eCollectableType.Diamond, 10, 9, false)] : [], m_Changes);
    }
}
