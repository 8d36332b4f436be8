using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Analytics;

/// <summary>
/// Measures the frame rate over windows of 1 / <see cref="UpdatesPerSecond"/> seconds of real time: the
/// frames of the last window divided by its length, rounded half to even, and the frames seen since.
/// The level events report both.
/// </summary>
public sealed class FrameRateMonitor : Behaviour
{
    public float UpdatesPerSecond = 2f;

    private int m_WindowFrames;
    private float m_WindowSeconds;

    /// <summary>The frame rate of the last finished window (0 before the first).</summary>
    public int LastFrameRate { get; private set; }

    /// <summary>Frames since the last measurement.</summary>
    public int FramesSinceMeasurement { get; private set; }

    protected override void Update() => Tick(World.Time.UnscaledDeltaTime);

    /// <summary>One frame of <paramref name="i_DeltaSeconds"/> real seconds.</summary>
    public void Tick(float i_DeltaSeconds)
    {
        m_WindowFrames++;
        FramesSinceMeasurement++;
        m_WindowSeconds += i_DeltaSeconds;
        float window = UpdatesPerSecond > 0f ? 1f / UpdatesPerSecond : 1f;
        if (m_WindowSeconds < window) return;
        LastFrameRate = (int)Math.Round(m_WindowFrames / m_WindowSeconds, MidpointRounding.ToEven);
        m_WindowFrames = 0;
        m_WindowSeconds = 0f;
        FramesSinceMeasurement = 0;
    }
}
