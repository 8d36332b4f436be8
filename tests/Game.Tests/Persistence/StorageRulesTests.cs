/*
 * Pins the rules the storage manager applies when its properties are read or assigned: defaults,
 * how booleans are stored, and side effects on levels, attempts, wins and scores. Tests write any
 * prepared keys to m_Store, launch a storage-only scene, and then work through StorageManager. The
 * two cool-down tests build their scene themselves because they need a chosen frame time and have
 * to run frames. Several setters change other counters, so starting totals are read after the
 * setup assignments.
 */
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Persistence;

namespace Hatchmerge.Game.Tests.Persistence;

public sealed class StorageRulesTests : IDisposable
{
    private readonly MemoryPreferences m_Store = new();
    /// <summary>
    /// Stays null until a test launches, which Dispose allows for. It holds a single scene, so a
    /// test should launch once; a second launch would replace the first without disposing it.
    /// </summary>
    private SceneFixture? m_Launch;

    public void Dispose() => m_Launch?.Dispose();

    private StorageManager Launch()
    {
        m_Launch = new SceneFixture(SceneOptions.StorageOnly with { Store = m_Store }).Start(i_RunFirstFrame: false);
        return m_Launch.Storage;
    }

    /// <summary>
    /// A null row stands for a key never written, and its result is that property's default: true
    /// for vibration and the tutorial, false for the muted sound. The rows with 2, 3 and -1 show
    /// that the test is equality with 1, not being other than zero.
    /// </summary>
    [Theory]
    [InlineData("IsVibrationOn", null, true)]
    [InlineData("IsVibrationOn", 1, true)]
    [InlineData("IsVibrationOn", 0, false)]
    [InlineData("IsVibrationOn", 2, false)]
    [InlineData("IsVibrationOn", -1, false)]
    [InlineData("IsSFXMuted", null, false)]
    [InlineData("IsSFXMuted", 1, true)]
    [InlineData("IsSFXMuted", 2, false)]
    [InlineData("IsTutorialShown", null, true)]
    [InlineData("IsNoAdsPeriodOver", 3, false)]
    public void A_boolean_is_true_only_when_the_stored_integer_is_one(string key, int? stored, bool expected)
    {
        // The pattern does not match null, so the key stays absent in those rows.
        if (stored is int value) m_Store.SetInt(key, value);
        StorageManager storage = Launch();

        // The last arm answers for any key not named above it, so a row with a new key needs an
        // arm of its own.
        bool read = key switch
        {
            "IsVibrationOn" => storage.IsVibrationOn,
            "IsSFXMuted" => storage.IsSFXMuted,
            "IsTutorialShown" => storage.IsTutorialShown,
            _ => storage.IsNoAdsPeriodOver,
        };

        Assert.Equal(expected, read);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_boolean_is_written_as_one_or_zero(bool value, int stored)
    {
        StorageManager storage = Launch();

        storage.IsMusicMuted = value;
        storage.IsGDPRConsentGiven = value;

        // The fallback -5 is neither 0 nor 1, so a value that was not written cannot pass.
        Assert.Equal(stored, m_Store.GetInt("IsMusicMuted", -5));
        Assert.Equal(stored, m_Store.GetInt("IsGDPRConsentGiven", -5));
    }

    [Fact]
    public void Never_written_keys_read_their_defaults()
    {
        StorageManager s = Launch();

        // The two lists are matched by position. The three ones belong to the highest level, the
        // experience level and the number of unlocked eggs.
        Assert.Equal(
            [1, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0],
            [s.HighScoreLevel, s.ExperienceLevel, s.ExperienceValue, s.DamageUpgrade, s.HealthUpgrade, s.HatchSpeedUpgrade,
             s.UnlockedEggsNumber, s.SelectedEggNumber, s.LastDayOfYear, s.TotalPlayTimeSeconds, s.TotalAttempts,
             s.TotalGameWins, s.HighScore, s.TotalVideosWatched]);
    }

    [Theory]
    [InlineData(5, 5, 2)] // the same number keeps the attempts
    [InlineData(5, 3, 0)] // a lower number clears them too
    [InlineData(5, 6, 0)]
    public void Changing_the_level_number_clears_its_attempts(int from, int to, int attemptsAfter)
    {
        StorageManager storage = Launch();
        storage.CurrentLevel = from;
        // Set after the level, because moving the fresh storage to level 5 would clear it.
        storage.CurrentLevelAttempts = 2;

        storage.CurrentLevel = to;

        Assert.Equal(attemptsAfter, storage.CurrentLevelAttempts);
    }

    [Theory]
    [InlineData(5, 3, 5)] // lowering never lowers the highest level
    [InlineData(5, 6, 6)]
    public void The_highest_level_follows_the_level_up_only(int from, int to, int highest)
    {
        StorageManager storage = Launch();
        // On a fresh store the highest level is 1, so this assignment raises it to 5 before the
        // step under test.
        storage.CurrentLevel = from;

        storage.CurrentLevel = to;

        Assert.Equal(to, storage.CurrentLevel);
        Assert.Equal(highest, storage.HighScoreLevel);
    }

    [Theory]
    [InlineData(0, 3, 1)] // any rise counts exactly one
    [InlineData(0, 1, 1)]
    [InlineData(3, 0, 0)] // the clear at creation counts nothing
    [InlineData(2, 2, 0)]
    public void A_rise_of_the_session_losses_counts_one_attempt(int from, int to, int added)
    {
        StorageManager storage = Launch();
        storage.GameOverSessionAttempts = from;
        // Read after the setup line, because going from 0 to 3 there already counts an attempt. In
        // the row 3 to 0 the total is 1 before and after, which gives an added count of 0.
        int total = storage.TotalAttempts, atLevel = storage.CurrentLevelAttempts;
        bool firstAttempt = storage.IsFirstAttempt;

        storage.GameOverSessionAttempts = to;

        Assert.Equal(to, storage.GameOverSessionAttempts);
        Assert.Equal(total + added, storage.TotalAttempts);
        Assert.Equal(atLevel + added, storage.CurrentLevelAttempts);
        // The flag can only go from true to false: it stays true when it was true and nothing was
        // added, and a setup above 0 has already cleared it.
        Assert.Equal(firstAttempt && added == 0, storage.IsFirstAttempt);
    }

    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(4, 0, 0)]
    public void A_rise_of_the_session_wins_counts_one_win(int from, int to, int added)
    {
        StorageManager storage = Launch();
        storage.GameWonSessionAttempts = from;
        int wins = storage.TotalGameWins;

        storage.GameWonSessionAttempts = to;

        Assert.Equal(wins + added, storage.TotalGameWins);
        // Wins do not count as attempts, yet a win still ends the first attempt, as the next check
        // shows.
        Assert.Equal(0, storage.TotalAttempts);
        if (added > 0) Assert.False(storage.IsFirstAttempt);
    }

    [Fact]
    public void The_high_score_only_rises()
    {
        StorageManager storage = Launch();

        storage.CurrentScore = 40;
        storage.CurrentScore = 10;

        Assert.Equal(10, storage.CurrentScore);
        Assert.Equal(40, storage.HighScore);
    }

    [Theory]
    // frame time, frames until the first step: more than a whole second must have gathered, the rest is dropped
    [InlineData(0.3f, 4)]
    [InlineData(0.25f, 5)]
    [InlineData(0.125f, 9)] // eight frames make exactly 1 s, which is not more
    public void The_interstitial_cool_down_steps_once_more_than_a_second_has_gathered(float frameTime, int framesPerStep)
    {
        m_Launch = new SceneFixture(SceneOptions.StorageOnly with { Store = m_Store, FrameTime = frameTime }).Start(i_RunFirstFrame: false);
        StorageManager storage = m_Launch.Storage;
        storage.InterstitialCoolDownCounter = 3;
        var steps = new List<long>();

        // The counter starts at 3 but the loop lasts four periods, so a step below 0 would show up
        // as a fourth entry.
        for (int frame = 1; frame <= framesPerStep * 4; frame++)
        {
            int before = storage.InterstitialCoolDownCounter;
            m_Launch.Host.RunFrame();
            if (storage.InterstitialCoolDownCounter != before) steps.Add(frame);
        }

        // Even spacing proves that the surplus is dropped. At 0.3 s the first step comes at 1.2 s;
        // carrying the extra 0.2 s over would bring the second step at frame 7 instead of 8.
        Assert.Equal([framesPerStep, framesPerStep * 2, framesPerStep * 3], steps);
        Assert.Equal(0, storage.InterstitialCoolDownCounter);
        Assert.Equal(0f, storage.m_Timer);
    }

    [Fact]
    public void The_cool_down_gathers_no_time_while_it_is_not_counting()
    {
        m_Launch = new SceneFixture(SceneOptions.StorageOnly with { Store = m_Store, FrameTime = 0.3f }).Start(i_RunFirstFrame: false);
        // Ten frames of 0.3 s make 3 s, enough for two steps if a negative counter were counting.
        m_Launch.Storage.InterstitialCoolDownCounter = -2;

        m_Launch.Host.RunFrames(10);

        Assert.Equal(-2, m_Launch.Storage.InterstitialCoolDownCounter);
        Assert.Equal(0f, m_Launch.Storage.m_Timer);
    }
}
