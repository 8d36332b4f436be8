namespace Hatchmerge.Engine.Tweening;

// Time handling shared by every kind: delay, loops, start-up, completion.
// Each callback may kill, restart or move this tween, so after one returns the code checks the
// version (killed or reused) before touching anything else.
internal sealed partial class TweenCore
{
    /// <summary>One frame for a top-level tween.</summary>
    internal void Advance(float deltaTime)
    {
        if (!m_DelayDone)
        {
            m_DelayElapsed += deltaTime;
            if (m_DelayElapsed < m_Delay) return;
            deltaTime = m_DelayElapsed - m_Delay; // the rest of the frame goes to the tween itself
            m_DelayElapsed = m_Delay;
            m_DelayDone = true;
        }

        int loops = m_CompletedLoops;
        float position = m_Position + deltaTime;
        if (position >= m_Duration)
        {
            if (m_Duration > 0f)
            {
                int wraps = (int)(position / m_Duration);
                loops += wraps;
                position -= wraps * m_Duration;
                if (position < 0f) position = 0f;
            }
            else
            {
                if (m_Loops >= 0) loops = m_Loops - 1;
                position = 0f;
            }
            if (m_Loops >= 0 && loops >= m_Loops)
            {
                loops = m_Loops - 1;
                position = m_Duration;
            }
        }
        Render(loops, position);
    }

    /// <summary>Puts the tween at <paramref name="time"/> seconds after its delay, loops included.</summary>
    internal void SetTime(float time)
    {
        int loops;
        float position;
        if (m_Duration <= 0f)
        {
            loops = m_Loops < 0 ? 0 : m_Loops - 1;
            position = 0f;
        }
        else if (m_Loops >= 0 && time >= m_Duration * m_Loops)
        {
            loops = m_Loops - 1;
            position = m_Duration;
        }
        else
        {
            if (time < 0f) time = 0f;
            loops = (int)(time / m_Duration);
            position = time - loops * m_Duration;
            if (position < 0f) position = 0f;
        }
        Render(loops, position);
    }

    /// <summary>Jumps to the end and completes; endless loops end with the cycle in progress.</summary>
    internal void CompleteNow()
    {
        if (m_Complete) return;
        m_DelayDone = true;
        m_DelayElapsed = m_Delay;
        if (m_Loops < 0) m_Loops = m_CompletedLoops + 1;
        Render(m_Loops - 1, m_Duration);
    }

    private void Render(int loops, float position)
    {
        int version = m_Version;
        if (!m_Started)
        {
            m_Started = true;
            m_OnStart.Invoke();
            if (m_Version != version) return;
            // Captured after OnStart so the callback can still place the target.
            CaptureStart();
        }

        m_CompletedLoops = loops;
        m_Position = position;
        if (m_Kind == TweenKind.Value) ApplyValue(loops, position);
        else if (m_Kind == TweenKind.Sequence) RenderChildren(loops, position);
        if (m_Version != version) return;

        m_OnUpdate.Invoke();
        if (m_Version != version) return;

        if (!IsAtEnd)
        {
            m_Complete = false;
            RefreshLane();
            return;
        }
        DropLane();
        if (m_Complete) return;
        m_Complete = true;
        try
        {
            m_OnComplete.Invoke();
        }
        finally
        {
            // Even a throwing callback must not leave a finished top-level tween alive.
            if (m_Version == version && m_Parent == null) m_Engine.Kill(this, complete: false);
        }
    }

    /// <summary>Back to the state at time 0 without callbacks (a parent sequence rewinding).</summary>
    private void RewindSilently()
    {
        m_Complete = false;
        if (!m_Started) return;
        m_CompletedLoops = 0;
        m_Position = 0f;
        if (m_Kind == TweenKind.Value)
        {
            SetValue(m_Start); // every shape starts at m_Start, even one of zero length
        }
        else if (m_Kind == TweenKind.Sequence)
        {
            RewindChildren();
            m_CycleLoop = 0;
        }
    }
}
