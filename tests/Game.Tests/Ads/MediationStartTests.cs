/*
 * Checks when the ad network is started, the interstitial shown at start-up, the one shown on the
 * level load after a win, and the countdown that comes before it. The first three run a full
 * AdsScene with remote values set up front and wait for a state with a time limit. The countdown
 * is tested alone on a bare scene, frame by frame, with a text object to read the digits from.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads.Network;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Ads;

public class MediationStartTests
{
    /// <summary>
    /// The last two numbers bound the game time at which the start is requested. With a time-out of
    /// 3 and no file it must fall between 2.9 and 3.1 seconds; with a file the same time-out must
    /// not be waited for.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0f, 0.1f)]     // remote values read at once: no wait for the time-out
    [InlineData(false, 0, 0f, 0.1f)]    // no remote file and a time-out of 0: the next frame
    [InlineData(false, 3, 2.9f, 3.1f)]  // no remote file: the time-out
    public void The_network_starts_with_the_first_of_the_remote_values_and_the_time_out(bool i_RemoteFile, int i_Timeout, float i_From, float i_To)
    {
        string? file = null;
        if (i_RemoteFile)
        {
            // A fresh name for each run keeps parallel or repeated runs from reading each other's
            // file.
            file = Path.Combine(Path.GetTempPath(), "hm-remote-" + Guid.NewGuid().ToString("N") + ".json");
            File.WriteAllText(file, "{ \"IsBannerEnabled\": true }");
        }
        try
        {
            using var scene = new AdsScene(i_BeforeStart: a =>
            {
                a.RemoteConfigTimeoutSeconds = i_Timeout;
                // Null means no remote file. Path and time-out are both set before the scene
                // starts, since the start-up reads them.
                RemoteSettingsManager.ConfigFilePath.Value = file;
            });
            // The file is read on a worker; its values arrive in the frame after it is done.
            scene.WaitForRemoteFile();
            Assert.True(scene.RunUntil(() => scene.Ads.m_WasInitMediationCalled, 5f));

            Assert.InRange(scene.World.Time.UnscaledTime, i_From, i_To);
        }
        finally
        {
            // Runs after a failed assertion too. The scene belongs to the try block and is
            // disposed before the file is deleted.
            if (file is not null) File.Delete(file);
        }
    }

    [Fact]
    public void With_the_start_up_interstitial_on_the_first_interstitial_loaded_is_shown_at_once_and_later_ones_are_not()
    {
        using var scene = new AdsScene(static r =>
        {
            r.IsInterstitialEnabled.Value = true;
            r.InterstitalSessionStartEnabled.Value = true;
        });

        Assert.True(scene.RunUntil(() => scene.AdScreen.IsShowing, 10f));
        Assert.Equal(eSimulatedAdKind.Interstitial, scene.AdScreen.Kind);
        scene.WatchToTheEnd();
        // Waiting until another ad is loaded makes the five quiet seconds below count: an ad was
        // ready and still was not shown.
        Assert.True(scene.RunUntil(() => scene.Ads.IsInterstitialLoaded, 5f), "the next one loads");
        scene.Run(5f);

        Assert.False(scene.AdScreen.IsShowing);
        Assert.Equal(1, Hatchmerge.Game.Persistence.StorageManager.Instance.TotalInterstitialsWatched);
    }

    [Fact]
    public void The_level_load_after_a_win_counts_down_and_shows_an_interstitial_that_restarts_the_cooldown()
    {
        using var scene = new AdsScene(static r =>
        {
            r.IsInterstitialEnabled.Value = true;
            r.InterstitialLevelCompleteCounter.Value = 1;
            r.InterstitialCoolDown.Value = 0;
        });
        // Without this the grace period of a first launch would hold the interstitial back.
        Hatchmerge.Game.Persistence.StorageManager.Instance.IsNoAdsPeriodOver = true;
        Assert.True(scene.RunUntil(() => scene.Ads.IsInterstitialLoaded, 15f));
        AdsInterstitialPreview preview = scene.Ads.AdsInterstitialPreview!;

        Hatchmerge.Game.Core.GameManager.Instance.LevelCompleted();
        // The win alone shows nothing; the reset leads into the next level load, and that is where
        // the interstitial is decided.
        Hatchmerge.Game.Core.GameManager.Instance.ResetGame();
        scene.Run(0.1f);
        // Just after the load the countdown is running and the ad must not be up yet; it follows
        // within the next two seconds.
        Assert.True(preview.IsRunning);
        Assert.False(scene.AdScreen.IsShowing);
        Assert.True(scene.RunUntil(() => scene.AdScreen.IsShowing, 2f));
        Assert.Equal(eSimulatedAdKind.Interstitial, scene.AdScreen.Kind);
        scene.WatchToTheEnd();

        Assert.Equal(1, Hatchmerge.Game.Persistence.StorageManager.Instance.TotalInterstitialsWatched);
        // The counter is back at -1, as before any event, so the remote value is loaded again for
        // the next count.
        Assert.Equal(-1, scene.Ads.InterstitialHandler.m_InterstitialLevelCompleteCounter);
    }

    [Fact]
    public void The_countdown_before_an_interstitial_opens_it_after_one_and_a_half_seconds_and_goes_half_a_second_later()
    {
        using var scene = new SceneFixture(SceneOptions.Bare);
        var root = new GameObject("Preview", scene.World);
        AdsInterstitialPreview preview = root.AddComponent<AdsInterstitialPreview>();
        preview.m_Root = root;
        preview.m_CountText = new GameObject("Count", scene.World).AddComponent<Text>();
        scene.Start();
        // -1 marks a callback that never ran; the differences checked below would then be negative
        // and fail.
        double shownAt = -1, closedAt = -1;
        var counts = new List<string>();

        preview.Show(() => shownAt = scene.World.Time.UnscaledTime, () => closedAt = scene.World.Time.UnscaledTime);
        double start = scene.World.Time.UnscaledTime;
        for (int i = 0; i < 150; i++)
        {
            // Adds a digit only when it changes, so the list holds the order of the digits and not
            // one entry per frame.
            if (counts.Count == 0 || counts[^1] != preview.m_CountText.Content) counts.Add(preview.m_CountText.Content);
            scene.Host.RunFrame();
        }

        Assert.Equal(["3", "2", "1", "0"], counts);
        // Compared to one decimal place, because the callbacks can only land on a frame.
        Assert.Equal(1.5, shownAt - start, 1);
        Assert.Equal(2.0, closedAt - start, 1);
        Assert.False(root.ActiveSelf);
    }
}
