/*
 * Plays launches, wins and losses against the full board scene and checks when the cross-promotion
 * panel shows, hides and resets its counters. Launch builds a scene on a preference store shared
 * by the whole test, and Win and Lose end a level and run the scene into the next load, where the
 * show rules are applied. Launch must come first, since Promo and the level helpers need a running
 * scene.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.CrossPromo;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>The cross-promotion panel's show rules over launches, wins, losses and closes.</summary>
public sealed class CrossPromoVidTests : IDisposable
{
    private readonly MemoryPreferences m_Store = new();
    private SceneFixture? m_Scene;

    public void Dispose() => m_Scene?.Dispose();

    /// <summary>A launch on the shared store; <paramref name="i_Launch"/> is how many launches the store has seen with this one.</summary>
    private CrossPromoVid Launch(int i_Launch)
    {
        // The earlier scene goes before the store is changed, so it can't write to the store or
        // stay current beside the new one.
        m_Scene?.Dispose();
        // One less than wanted, because the start of the game counts this launch itself.
        m_Store.SetInt("GameLaunchCount", i_Launch - 1);
        m_Scene = new SceneFixture(SceneOptions.Board with { Store = m_Store }).Start();
        return Promo;
    }

    /// <summary>
    /// Inactive objects are included, as the panel must be found while it is hidden too.
    /// </summary>
    private CrossPromoVid Promo => m_Scene!.World.FindObjectOfType<CrossPromoVid>(includeInactive: true)!;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The level ends and the game resets into the next load (which starts the level from within it).</summary>
    private void Win()
    {
        Game.LevelCompleted();
        Game.ResetGame();
        m_Scene!.Run(0.5f);
    }

    private void Lose()
    {
        Game.LevelFailedNoContinue();
        Game.ResetGame();
        m_Scene!.Run(0.5f);
    }

    /// <summary>
    /// Wins and losses are counted apart: two of each add up to four ends without a show, and the
    /// third loss shows the panel and sets both counters to 0.
    /// </summary>
    [Fact]
    public void On_the_first_launch_the_panel_waits_for_the_third_win_or_the_third_final_loss()
    {
        CrossPromoVid promo = Launch(1);
        Assert.False(promo.IsShown);
        Win();
        Win();
        Lose();
        Lose();
        Assert.False(promo.IsShown);
        Assert.Equal((2, 2), (promo.m_GameWonCounter, promo.m_GameOverCounter));
        Lose();
        Assert.True(promo.IsShown);
        Assert.Equal((0, 0), (promo.m_GameWonCounter, promo.m_GameOverCounter));
        // It stays for the level it came with; the next level's start, with no rule met, hides it.
        Win();
        Assert.False(promo.IsShown);
    }

    [Fact]
    public void From_the_second_launch_it_shows_at_once_and_at_every_level_load_until_it_is_closed()
    {
        CrossPromoVid promo = Launch(2);
        Assert.True(promo.IsShown);
        Win();
        Assert.True(promo.IsShown);

        // Closing ends the show at every load; from here the counters decide. Two wins and two
        // losses are not enough, and the third win brings the panel back.
        promo.m_CloseBtn!.Click();
        Assert.False(promo.IsShown);
        Win();
        Win();
        Lose();
        Lose();
        Assert.False(promo.IsShown);
        Win();
        Assert.True(promo.IsShown);
        Assert.Equal((0, 0), (promo.m_GameWonCounter, promo.m_GameOverCounter));
    }

    [Fact]
    public void Showing_during_the_slide_starts_no_second_slide_but_still_resets_the_counters()
    {
        CrossPromoVid promo = Launch(1);
        promo.show();
        m_Scene!.Host.RunFrame();
        float midway = promo.m_Parent!.AnchoredPosition.X;
        // Set by hand, so the 0 checked later proves that the second call reset it even though the
        // slide was already running.
        promo.m_GameWonCounter = 2;
        promo.show();
        m_Scene.Host.RunFrame();

        // A restarted slide would fall back towards its start; being past the midway point shows
        // that the first one went on.
        Assert.True(promo.m_Parent.AnchoredPosition.X > midway);
        Assert.Equal(0, promo.m_GameWonCounter);
        m_Scene.Run(0.5f);
        Assert.Equal(k_CrossPromoRest, promo.m_Parent.AnchoredPosition.X, 2);
    }

    private const float k_CrossPromoRest = 250f;

    [Fact]
    public void Play_opens_the_promoted_apps_store_page_and_leaves_the_panel_open()
    {
        var opener = new RecordingUrlOpener();
        CrossPromoVid promo = Launch(2);
        // Replaced after the launch and before the click, so the address is recorded instead of
        // being opened.
        m_Scene!.World.SetService<IUrlOpener>(opener);
        promo.m_PlayBtn!.Click();

        Assert.True(promo.IsShown);
        Assert.Equal(["market://details?id=" + promo.m_CurrentAd!.AndroidAppID], opener.Opened);
    }
}
