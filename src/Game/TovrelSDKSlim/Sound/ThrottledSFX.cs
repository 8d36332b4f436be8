namespace TovrelSDKSlim.Sound;

/// <summary>
/// A game effect that may be asked for many times a second (coins pouring into a counter): it plays at
/// most once per <see cref="m_MinInterval"/>, and the plays of one run step through
/// <see cref="m_Pitches"/>, so a stream sounds like a little tune rather than a machine gun. A pause
/// longer than <see cref="m_RunGap"/> starts the tune over.
/// </summary>
public sealed class ThrottledSFX
{
    public SoundClip? m_Clip;
    public float m_VolumeScale = 1f;
    /// <summary>Seconds a play keeps the next one away.</summary>
    public float m_MinInterval = 0.12f;
    /// <summary>Seconds of quiet after which a play starts the run over at the first pitch.</summary>
    public float m_RunGap = 0.6f;
    public float[] m_Pitches = [1f];

    // Intervals are floats and clocks add up frame times: a request one interval later must not miss by a rounding error.
    private const double k_TimeEpsilon = 1e-6;

    private double m_LastPlay = double.NegativeInfinity;
    private int m_Step;

    /// <summary>Plays at the run's next pitch unless the last play was too recent; true when it played.</summary>
    public bool Play(double i_Now)
    {
        if (!TryNext(i_Now, out float pitch)) return false;
        SoundManagerBase.PlaySFXIfPresent(m_Clip, m_VolumeScale, pitch);
        return true;
    }

    /// <summary>Whether a request at <paramref name="i_Now"/> plays, and at which pitch; a play counts as made.</summary>
    public bool TryNext(double i_Now, out float o_Pitch)
    {
        double since = i_Now - m_LastPlay;
        if (since < m_MinInterval - k_TimeEpsilon)
        {
            o_Pitch = 0f;
            return false;
        }
        m_Step = since > m_RunGap + k_TimeEpsilon ? 0 : m_Step + 1;
        m_LastPlay = i_Now;
        o_Pitch = m_Pitches.Length == 0 ? 1f : m_Pitches[m_Step % m_Pitches.Length];
        return true;
    }
}
