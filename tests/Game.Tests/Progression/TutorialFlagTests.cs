/*
 * Checks how the tutorial flags are saved. The table pairs each store key with the getter and
 * setter of its static property, so one test body can cover them all. The scenes start with
 * storage only and skip the first frame, so flags are read before any frame has run. Further tests
 * cover which stored integers count as shown, what clearing writes, and which hints set their own
 * flag.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Progression.Tutorial;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class TutorialFlagTests
{
    // The store keys are the game's save format, spelt as shipped ("Tutoria").
    public static TheoryData<string, Func<bool>, Action<bool>> Flags => new()
    {
        { "IsSpeedUpHatchTutoriaShown", () => TutorialManager.IsSpeedUpHatchTutoriaShown, v => TutorialManager.IsSpeedUpHatchTutoriaShown = v },
        { "IsSpeedUpEarningsTutoriaShown", () => TutorialManager.IsSpeedUpEarningsTutoriaShown, v => TutorialManager.IsSpeedUpEarningsTutoriaShown = v },
        { "IsMergeTutoriaShown", () => TutorialManager.IsMergeTutoriaShown, v => TutorialManager.IsMergeTutoriaShown = v },
        { "IsUpgradeButtonTutoriaShown", () => TutorialManager.IsUpgradeButtonTutoriaShown, v => TutorialManager.IsUpgradeButtonTutoriaShown = v },
        { "IsBattleButtonTutoriaShown", () => TutorialManager.IsBattleButtonTutoriaShown, v => TutorialManager.IsBattleButtonTutoriaShown = v },
        { "IsShopButtonTutoriaShown", () => TutorialManager.IsShopButtonTutoriaShown, v => TutorialManager.IsShopButtonTutoriaShown = v },
        { "IsSpeedUpFightTutoriaShown", () => TutorialManager.IsSpeedUpFightTutoriaShown, v => TutorialManager.IsSpeedUpFightTutoriaShown = v },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_flag_is_unset_on_a_new_store_and_survives_a_restart_once_set(string key, Func<bool> get, Action<bool> set)
    {
        var store = new MemoryPreferences();
        using (var first = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false))
        {
            Assert.False(get());
            // An unset flag has no key at all, which is different from a stored 0.
            Assert.False(store.HasKey(key));

            set(true);
            first.Host.RunFrame();

            Assert.Equal(1, store.GetInt(key, 0));
        }

        // A second scene on the same store stands for a restart. The table's getters are static
        // and read whichever scene is current, so they now see this one.
        using var second = new SceneFixture(SceneOptions.StorageOnly with { Store = store }).Start(i_RunFirstFrame: false);
        Assert.True(get());
        // The other six flags must still be unset; two properties sharing a key would be caught
        // here.
        foreach (object[] row in Flags)
            if ((string)row[0] != key) Assert.False(((Func<bool>)row[1])());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    public void A_flag_reads_as_shown_only_when_its_stored_integer_is_exactly_1(int stored, bool expected)
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        // The integers are written straight to the store, past the setters, since a setter could
        // not produce 2 or -1. A test for "not zero" would wrongly accept both.
        foreach (object[] row in Flags) world.Store.SetInt((string)row[0], stored);

        foreach (object[] row in Flags) Assert.Equal(expected, ((Func<bool>)row[1])());
    }

    [Fact]
    public void Clearing_a_flag_stores_0()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        TutorialManager.IsMergeTutoriaShown = true;

        TutorialManager.IsMergeTutoriaShown = false;

        // The fallback of -1 shows that clearing writes a real 0 and does not just remove the key.
        Assert.Equal(0, world.Store.GetInt("IsMergeTutoriaShown", -1));
    }

    [Fact]
    public void The_once_only_hints_set_their_flag_when_shown_and_the_others_do_not()
    {
        using var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        // The hints are shown one after another in a single scene and the flags read only
        // afterwards, so a hint that set another's flag would also fail the test.
        TutorialManager tutorial = TutorialManager.Instance;

        tutorial.ShowSpeedHatchTutorial();
        tutorial.ShowMergeTutorial();
        tutorial.ShowBattleButtonTutorial();
        tutorial.ShowUpgradeButtonTutorial();
        tutorial.ShowShopButtonTutorial();
        tutorial.ShowSpeedUpEarningsTutorial();
        tutorial.ShowSpeedUpFightTutorial();

        Assert.False(TutorialManager.IsSpeedUpHatchTutoriaShown);
        Assert.False(TutorialManager.IsMergeTutoriaShown);
        Assert.False(TutorialManager.IsBattleButtonTutoriaShown);
        Assert.False(TutorialManager.IsUpgradeButtonTutoriaShown);
        Assert.False(TutorialManager.IsShopButtonTutoriaShown);
        // Only the earnings and fight hints mark themselves as shown; showing the other five
        // leaves their flags unset.
        Assert.True(TutorialManager.IsSpeedUpEarningsTutoriaShown);
        Assert.True(TutorialManager.IsSpeedUpFightTutoriaShown);
    }
}
