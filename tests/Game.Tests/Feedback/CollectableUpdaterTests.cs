/*
 * Checks the HUD counter that shows a stored balance: its text, its abbreviation, the icon pop on
 * a visible change, and that counting allocates no memory. Pill builds a small storage-only scene
 * with one counter bound to coins. The tests then change the store and read the label, mostly
 * without running a frame, because the counter reacts to the store's change directly. Frames are
 * needed only for the pop animation and for text layout.
 */
using System.Numerics;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Tests.Feedback;

public class CollectableUpdaterTests
{
    /// <summary>A HUD pill: label, icon with a pop, and the counter bound to coins.</summary>
    private sealed class Pill : IDisposable
    {
        private readonly SceneFixture m_Scene;

        /// <summary>
        /// Order matters here. The label and icon are created under the names the counter looks
        /// for, and its type and format flag are set, before the scene starts. The counter is never
        /// handed the label; it finds it by name.
        /// </summary>
        public Pill(int storedCoins, string authoredText = "{0}", bool useFormat = true)
        {
            m_Scene = new SceneFixture(SceneOptions.Bare with
            {
                Parts = eScenePart.Storage,
                Collectables = [eCollectableType.Coin, eCollectableType.Diamond],
                Coins = storedCoins,
            });

            Canvas canvas = UiObject.CreateCanvas("HUD", 0, Host.World);
            RectTransform pill = UiObject.CreateRect("Top Coins", canvas.Transform);
            Label = UiObject.Create(CollectableContainer.k_TextName, pill).AddComponent<Text>();
            Label.Content = authoredText;
            Icon = UiObject.CreateRect(CollectableContainer.k_IconName, pill);
            // Two yoyo loops scale the icon up to 1.5 and back. With a duration of 0.1 s, a check
            // at 0.05 s catches it on the way up.
            Scaler pop = Icon.GameObject.AddComponent<Scaler>();
            pop.SetInitialScaleStart = true;
            pop.FinalScale = new Vector3(1.5f, 1.5f, 1f);
            pop.Duration = 0.1f;
            pop.LoopCount = 2;
            pop.LoopType = Hatchmerge.Engine.Tweening.LoopType.Yoyo;
            Counter = pill.GameObject.AddComponent<CollectableUpdater>();
            Counter.m_CollectableType = eCollectableType.Coin;
            Counter.m_IsUseTextFormat = useFormat;
            m_Scene.Start();
        }

        public HeadlessHost Host => m_Scene.Host;
        public StorageManager Storage => m_Scene.Storage;
        public Text Label { get; }
        public RectTransform Icon { get; }
        public CollectableUpdater Counter { get; }

        public void Dispose() => m_Scene.Dispose();
    }

    /// <summary>
    /// The first two rows sit on either side of the threshold: 9,999 is still written out and
    /// 10,000 is the first amount to be shortened.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_500, "12.5k")]
    [InlineData(100_000_000, "100M")]
    public void It_shows_the_stored_balance_abbreviated_from_the_start(int stored, string shown)
    {
        using var culture = new CultureScope("en-US");
        using var pill = new Pill(stored);
        Assert.Same(pill.Label, pill.Counter.m_CollectableText);
        Assert.Equal(shown, pill.Label.Content);
    }

    [Theory]
    [InlineData(false, true)]   // a reward arriving: the coin pops
    [InlineData(true, false)]   // the counter's gradual transfer: silent
    public void A_store_change_updates_the_label_and_pops_the_icon_unless_silent(bool blockIndirect, bool pops)
    {
        using var culture = new CultureScope("en-US");
        using var pill = new Pill(100);
        // The last argument marks the change as silent. The label must follow either way; only the
        // pop depends on it.
        pill.Storage.SetCollectable(eCollectableType.Coin, 25_000, blockIndirect);
        pill.Host.RunSeconds(0.05f);

        Assert.Equal("25k", pill.Label.Content);
        // The margin of 0.01 above the rest scale of 1 keeps rounding from counting as a pop.
        Assert.Equal(pops, pill.Icon.LocalScale.X > 1.01f);
    }

    [Fact]
    public void Other_collectables_and_a_disabled_counter_leave_the_label_alone_until_enabled_again()
    {
        using var pill = new Pill(7);
        pill.Storage.SetCollectable(eCollectableType.Diamond, 500, false);
        Assert.Equal("7", pill.Label.Content);

        pill.Counter.Enabled = false;
        pill.Storage.CoinsAmount = 42;
        Assert.Equal("7", pill.Label.Content);
        // Enabling reads the store afresh: the change to 42 was missed while the counter was
        // disabled, yet it shows at once without another change or frame.
        pill.Counter.Enabled = true;
        Assert.Equal("42", pill.Label.Content);
    }

    [Theory]
    [InlineData(true, "25k")]
    [InlineData(false, "25000")]
    public void Without_the_text_format_the_label_is_the_plain_integer(bool useFormat, string shown)
    {
        using var culture = new CultureScope("en-US");
        // 25,000 lies above the abbreviation threshold; a smaller amount would look alike with and
        // without the format.
        using var pill = new Pill(25_000, useFormat: useFormat);
        Assert.Equal(shown, pill.Label.Content);
    }

    [Fact]
    public void An_authored_format_wraps_the_abbreviated_amount()
    {
        using var culture = new CultureScope("en-US");
        using var pill = new Pill(1_500_000, authoredText: "{0} coins", useFormat: true);
        Assert.Equal("1.5M coins", pill.Label.Content);
        // The label now holds "1.5M coins" and no placeholder, so this second change only works if
        // the counter kept the authored format from the start.
        pill.Storage.CoinsAmount = 3;
        Assert.Equal("3 coins", pill.Label.Content);
    }

    [Theory]
    [InlineData(0, true)]       // every step shows a new number, written into the label's buffer
    [InlineData(9_000, true)]
    [InlineData(50_030, true)]  // abbreviated: "50.03k" throughout
    [InlineData(0, false)]      // the plain-integer label
    public void Counting_up_step_by_step_allocates_nothing(int start, bool useFormat)
    {
        using var culture = new CultureScope("en-US");
        using var pill = new Pill(start, useFormat: useFormat);
        // The first change may fill caches and buffers, so it is made before the counter of
        // allocated bytes is read.
        pill.Storage.CoinsAmount = start + 1;   // warm up
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Makes three changes, to start + 2, + 3 and + 4, which is why start + 4 is expected
        // below. The expected string is built only after the measurement, as building it
        // allocates.
        for (int i = 2; i < 5; i++) pill.Storage.CoinsAmount = start + i;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(useFormat ? CollectableNumbers.hideBigNumber(start + 4) : (start + 4).ToString(System.Globalization.CultureInfo.InvariantCulture), pill.Label.Content);
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(12_500, 10, true)]      // "12.51k", "12.52k", ...: the abbreviated text changes every frame
    [InlineData(1_234_000, 10_000, true)] // "1.24M", "1.25M", ...
    [InlineData(25_000, 1, false)]      // the plain integer past 10,000
    public void A_counter_whose_text_changes_every_frame_allocates_nothing_up_to_the_drawn_runs(int start, int step, bool useFormat)
    {
        using var culture = new CultureScope("en-US");
        using var pill = new Pill(start, authoredText: "<b>{0}</b>", useFormat: useFormat);
        float sink = 0f;
        int value = start;
        // One step is a silent store change, a frame to lay the text out, and a read of the
        // laid-out runs. Being silent, the change starts no pop, so text work is what gets
        // measured.
        void Frame()
        {
            value += step;
            pill.Storage.SetCollectable(eCollectableType.Coin, value, true);
            pill.Host.RunFrame();
            // What the drawer reads each frame: every laid-out piece on screen, character by character.
            for (int i = 0; i < pill.Label.LaidOutRuns.Count; i++)
            {
                ScreenTextRun run = pill.Label.GetScreenRun(i);
                // Adding the values up makes use of what was read, and the final check that the
                // sum is positive shows that runs were really on screen.
                sink += run.Position.X + run.Text.Length;
            }
        }

        // Ten warm-up frames and fifty measured ones make 60 steps, so the first row ends at
        // 12,500 + 600 = 13,100.
        for (int n = 0; n < 10; n++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 0; n < 50; n++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without the format the authored tags are dropped as well, and the label is the bare
        // number.
        string expected = useFormat ? "<b>" + CollectableNumbers.hideBigNumber(value) + "</b>" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, pill.Label.Content);
        Assert.True(sink > 0f);
        Assert.Equal(0, allocated);
    }
}
