namespace TovrelSDKSlim.Haptics;

/// <summary>
/// A desktop has no vibration motor: this device remembers what would have vibrated, for the debug
/// overlay and for tests. It keeps the most recent <see cref="k_Capacity"/> requests in a ring, so a long
/// session does not grow it.
/// </summary>
public sealed class HapticRecordingDevice : IHapticDevice
{
    public const int k_Capacity = 64;

    private readonly eHapticPattern[] m_Recent = new eHapticPattern[k_Capacity];

    /// <summary>Number of patterns played since the device was created.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The last pattern played, or null before the first one.</summary>
    public eHapticPattern? LastPattern { get; private set; }

    /// <summary>Seconds of real time at which the last pattern was played (the world's clock).</summary>
    public double LastPlayedAt { get; private set; }

    /// <summary>How many of the recent patterns are kept (at most <see cref="k_Capacity"/>).</summary>
    public int RecentCount => Math.Min(PlayCount, k_Capacity);

    /// <summary>The <paramref name="i_Age"/>-th most recent pattern: 0 is the last one.</summary>
    public eHapticPattern Recent(int i_Age)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(i_Age);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(i_Age, RecentCount);
        return m_Recent[(PlayCount - 1 - i_Age) % k_Capacity];
    }

    public void Play(eHapticPattern i_Pattern, bool i_DefaultToRegularVibrate, bool i_AllowVibrationOnLegacyDevices)
    {
        m_Recent[PlayCount % k_Capacity] = i_Pattern;
        PlayCount++;
        LastPattern = i_Pattern;
        LastPlayedAt = Hatchmerge.Engine.Core.World.Current?.Time.RealtimeSinceStartup ?? 0d;
    }
}
