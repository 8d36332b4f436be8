namespace TovrelSDKSlim.Collectable;

/// <summary>
/// When the icons of a payout or a burst leave: one after another, each followed by its own wait; a wait
/// of 0 lets the next one leave in the same frame. The owner asks <see cref="NextDue"/> from its update
/// and launches each index it is given.
/// </summary>
internal struct LaunchSchedule
{
    private int m_Next;
    private int m_Count;
    private double m_DueTime;

    public readonly bool IsRunning => m_Next < m_Count;

    public readonly int Count => m_Count;

    public void Start(int i_Count, double i_Now)
    {
        m_Next = 0;
        m_Count = i_Count;
        m_DueTime = i_Now;
    }

    public void Stop() => m_Count = m_Next;

    /// <summary>The next launch due by <paramref name="i_Now"/>, or -1 when none is.</summary>
    public int NextDue(double i_Now) => IsRunning && i_Now >= m_DueTime ? m_Next++ : -1;

    /// <summary>Sets the wait after the launch just given.</summary>
    public void Wait(double i_Now, float i_Seconds)
    {
        if (i_Seconds != 0f) m_DueTime = i_Now + i_Seconds;
    }
}
