/*
 * Plays moments of the game in a built scene and compares the clips that reach a recording sound
 * output. The main theory looks up a moment by name in s_Moments, runs it as taps, drags, key
 * presses or direct GameManager calls, and checks the clips in order; other tests look at pitch,
 * spacing and coins. A test registers its SoundLog before Start, then lets simulated time pass
 * with Run so that delayed sounds arrive. TapUi and DragBetween turn object names and cells into
 * screen positions.
 */
using System.Numerics;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Merge;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Tests.Playfield.Merge;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Menu;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>What a player hears at each moment of play, through the whole scene and the real input path.</summary>
public sealed class BoardSoundTests
{
    /// <summary>Seconds a full hatch bar takes when a moment wants an egg to hatch by itself.</summary>
    private const float k_QuickHatch = 0.3f;
    /// <summary>
    /// An hour is far beyond the simulated time of a test, so no egg hatches by itself and adds its
    /// sounds.
    /// </summary>
    private const float k_SlowHatch = 3600f;

    /// <summary>
    /// Keyed by the names used in Moments, so the theory data can carry plain strings; a name
    /// missing here throws at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneFixture>> s_Moments = new()
    {
        ["tap the hatch button"] = scene => TapUi(scene, HatchingBuilder.k_ButtonName),
        ["let an egg hatch"] = scene =>
        {
            // One quick egg, then a slow one again, so that only one hatch is heard.
            GameConfig.Instance.GamePlay.TapEgg.m_FullDuration = k_QuickHatch;
            // 0.5 s is enough for one bar of 0.3 s and short of the 0.6 s that two would take.
            scene.Run(k_QuickHatch + 0.2f);
            GameConfig.Instance.GamePlay.TapEgg.m_FullDuration = k_SlowHatch;
            // The landing sound follows the crack, and this wait gives it time to arrive.
            scene.Run(2f);
        },
        ["merge two twins"] = scene => DragBetween(scene, scene[0], scene[3], "1/0", "1/0", i_IsBinOver: false),
        ["drop a monster into the bin"] = scene => DragBetween(scene, scene[0], scene[3], "1/0", "2/0", i_IsBinOver: true),
        ["buy a cell"] = scene =>
        {
            Vector2 point = scene.ScreenOf(scene[4].m_Monster!);
            scene.Host.Tap(point.X, point.Y);
            scene.Run(1f);
        },
        ["press a screen button"] = scene => TapUi(scene, GameScreenBuilder.k_ShopButton),
        ["touch the play area"] = scene => scene.Host.Tap(1000f, 900f),
        ["win the level"] = _ => GameManager.Instance.LevelCompleted(),
        ["fail the level"] = _ => GameManager.Instance.GameOver(false),
        ["ask to quit with Escape"] = AskToQuit,
        ["answer no to the quit question"] = scene =>
        {
            AskToQuit(scene);
            TapUi(scene, QuitQuestion.k_NoName);
        },
    };

    private static void AskToQuit(SceneFixture i_Scene)
    {
        i_Scene.Host.PressKey(Key.Escape);
        i_Scene.Run(0.5f);
    }

    /// <summary>
    /// An empty list is a real expectation: the moment must be silent. Coin chimes are filtered out
    /// before the comparison, so a row does not mention them. The order of clips within a row
    /// matters.
    /// </summary>
    public static TheoryData<string, bool, string[]> Moments => new()
    {
        { "tap the hatch button", false, ["tap"] },
        { "let an egg hatch", false, ["crack", "land"] },
        { "merge two twins", false, ["pop", "merge"] },
        { "drop a monster into the bin", false, ["pop", "bin"] },
        { "buy a cell", false, ["unlock"] },
        { "press a screen button", false, ["click"] },
        { "touch the play area", false, [] },
        { "win the level", false, ["win"] },
        { "fail the level", false, ["lose"] },
        { "ask to quit with Escape", false, ["pop"] },
        { "answer no to the quit question", false, ["pop", "click"] },
        // The effects switch silences the game's effects and the interface alike.
        { "tap the hatch button", true, [] },
        { "let an egg hatch", true, [] },
        { "merge two twins", true, [] },
        { "press a screen button", true, [] },
        { "answer no to the quit question", true, [] },
        { "win the level", true, [] },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_moment_of_play_sounds_its_clip(string i_Moment, bool i_IsSFXMuted, string[] i_Expected)
    {
        using var scene = new SceneFixture(SceneOptions.Board with { Configure = c => c.GamePlay.TapEgg.m_FullDuration = k_SlowHatch });
        scene.Storage.CoinsAmount = 500;
        var log = new SoundLog();
        scene.World.SetService<ISoundOutput>(log);
        scene.Start();
        // The mute is set through the started manager, and the log is cleared after a further half
        // second, so sounds made by start-up do not count towards the moment.
        SoundManager.Instance.SetSFXMute(i_IsSFXMuted);
        scene.Run(0.5f);
        log.Clear();

        s_Moments[i_Moment](scene);
        scene.Run(1f);

        // Coins chime whenever the board earns, whatever the moment: they have tests of their own.
        Assert.Equal(i_Expected, log.ShotClips.Where(c => c != GameSounds.Coin.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void The_merge_chime_climbs_with_the_merged_level(int i_Level)
    {
        using var scene = new SceneFixture(SceneOptions.Board with { HatchButton = false });
        var log = new SoundLog();
        scene.World.SetService<ISoundOutput>(log);
        scene.Start();
        // Twins of one level merge into the next: with i_Level 4 both cells hold 1/4, and the
        // chime must have the pitch for level 5.
        string row = "1/" + i_Level;

        DragBetween(scene, scene[0], scene[3], row, row, i_IsBinOver: false);
        scene.Run(1f);

        SoundLog.Shot merge = Assert.Single(log.Shots, s => s.Clip == GameSounds.Merge.Name);
        Assert.Equal(GameSounds.MergePitch(i_Level + 1), merge.Pitch);
    }

    [Fact]
    public void Hatch_taps_sound_higher_as_the_bar_fills()
    {
        using var scene = new SceneFixture(SceneOptions.Board with { Configure = c => c.GamePlay.TapEgg.m_FullDuration = k_SlowHatch });
        var log = new SoundLog();
        scene.World.SetService<ISoundOutput>(log);
        scene.Start();
        for (int i = 0; i < 6; i++) TapUi(scene, HatchingBuilder.k_ButtonName);

        float[] pitches = [.. log.Shots.Where(s => s.Clip == GameSounds.Tap.Name).Select(s => s.Pitch)];
        Assert.Equal(6, pitches.Length);
        // Equal neighbours are allowed, as the pitch may stay the same between two taps; the check
        // after this one rules out six taps on one note.
        for (int i = 1; i < pitches.Length; i++) Assert.True(pitches[i] >= pitches[i - 1], $"tap {i + 1} went down: {string.Join(", ", pitches)}");
        Assert.True(pitches[^1] > pitches[0], $"the taps never climbed: {string.Join(", ", pitches)}");
    }

    /// <summary>
    /// Throws if no object has that name, so a renamed button fails the test at once.
    /// </summary>
    private static Vector2 UiCentre(SceneFixture i_Scene, string i_Name) => ((RectTransform)i_Scene.World.Find(i_Name)!.Transform).GetScreenRect().Center;

    private static void TapUi(SceneFixture i_Scene, string i_Name)
    {
        Vector2 point = UiCentre(i_Scene, i_Name);
        i_Scene.Host.Tap(point.X, point.Y);
    }

    /// <summary>Drags the monster of one cell onto another's, with the bin's area moved under the drop when asked.</summary>
    private static void DragBetween(SceneFixture i_Scene, Cell i_From, Cell i_To, string i_FromRow, string i_ToRow, bool i_IsBinOver)
    {
        // The rows decide what the drop means: 1/0 on 1/0 makes twins that merge, while the bin
        // case uses 1/0 and 2/0, so that a merge can't be mistaken for it.
        DropRuleTests.Put(i_From, i_FromRow);
        DropRuleTests.Put(i_To, i_ToRow);
        i_Scene.Run(1f);
        Vector2 from = i_Scene.ScreenOf(i_From.m_Monster!);
        Vector2 to = i_Scene.ScreenOf(i_To.m_Monster!);
        if (i_IsBinOver)
        {
            BinButton bin = i_Scene.World.FindObjectOfType<BinButton>()!;
            // Converts pixels of a 1080 by 1920 screen to anchor fractions. Screen y grows
            // downwards and anchor y upwards, hence the subtraction: a drop at (540, 480) gives
            // (0.5, 0.75), and the area then spans 0.46 to 0.54 across and 0.72 to 0.78 up. It
            // lands under the drop as long as the area's parent fills the screen.
            Vector2 fraction = new(to.X / 1080f, 1f - to.Y / 1920f);
            bin.m_BinArea!.SetAnchors(fraction - new Vector2(0.04f, 0.03f), fraction + new Vector2(0.04f, 0.03f));
        }
        i_Scene.Host.Drag(from, to, 0.4f);
    }

    [Fact]
    public void An_earning_board_chimes_coins_in_a_run_never_more_than_six_a_second()
    {
        using var scene = new SceneFixture(SceneOptions.Board with { HatchButton = false });
        // The log takes its times from the world's clock, so the gaps are in simulated seconds and
        // do not depend on how fast the test runs.
        var log = new SoundLog(() => scene.World.Time.UnscaledTime);
        scene.World.SetService<ISoundOutput>(log);
        scene.Start();
        for (int i = 0; i < 4; i++) DropRuleTests.Put(scene[i], "1/5");

        scene.Run(6f);

        SoundLog.Shot[] coins = [.. log.Shots.Where(s => s.Clip == GameSounds.Coin.Name)];
        // Checked first because the gap loop below would pass on an empty list.
        Assert.True(coins.Length >= 10, $"only {coins.Length} coin chimes in 6 s of a board earning every second");
        // However fast the board earns, never more than six chimes a second.
        for (int i = 1; i < coins.Length; i++)
            Assert.True(coins[i].Time - coins[i - 1].Time >= 1.0 / 6.0, $"chimes {i} and {i + 1} came {coins[i].Time - coins[i - 1].Time:0.000} s apart");
        Assert.True(coins.Select(c => c.Pitch).Distinct().Count() > 1, "a run of coins stays on one note");
    }

    [Theory]
    [InlineData(+50, false, 1)]   // a reward arriving, with the pop
    [InlineData(+50, true, 1)]    // the counter's own gradual walk, without the pop, still chimes
    [InlineData(-50, false, 0)]   // spending is silent
    public void Coins_chime_when_they_arrive_and_not_when_spent(int i_Change, bool i_IsSilentWrite, int i_Chimes)
    {
        // No income, so that only the change under test reaches the counter.
        using var scene = new SceneFixture(SceneOptions.Board with { HatchButton = false, Configure = c => c.GamePlay.Income.IncomeDuration = 3600f });
        scene.Storage.CoinsAmount = 500;
        var log = new SoundLog();
        scene.World.SetService<ISoundOutput>(log);
        scene.Start();
        // Lets the counter settle at 500 and then drops whatever sounded meanwhile, so the count
        // below belongs to the change.
        scene.Run(1f);
        log.Clear();

        // In the spending row the storage goes from 500 to 450, and DecreaseCoins(50) then takes
        // the same 50 off the counter.
        scene.Storage.SetCollectable(TovrelSDKSlim.Collectable.eCollectableType.Coin, scene.Storage.CoinsAmount + i_Change, i_IsSilentWrite);
        // As a purchase does: the counter's walk must not pay the price back.
        if (i_Change < 0) TopCoinsManager.Instance.DecreaseCoins(-i_Change);
        scene.Run(0.5f);

        Assert.Equal(i_Chimes, log.Shots.Count(s => s.Clip == GameSounds.Coin.Name));
    }
}
