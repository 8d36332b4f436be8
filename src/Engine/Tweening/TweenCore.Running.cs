using System.Numerics;

namespace Hatchmerge.Engine.Tweening;

// The hot loop's lane for the tweens that make up most frames: a started, playing, top-level float or
// vector tween from one value to another, easing by name, with no per-frame callback. Each full render
// copies what such a tween needs into the engine's running table, beside its place in the active list;
// anything that may change the tween (any use of its handle, a pause or kill by id or target) takes the
// copy out again, and the next full render decides anew.
internal sealed partial class TweenCore
{
    /// <summary>This record's index in the engine's active list while listed.</summary>
    internal int m_ActiveIndex;

    /// <summary>After a full render: puts the tween in the running table when it fits the lane, else takes it out.</summary>
    private void RefreshLane()
    {
        bool plain = m_Listed && m_Parent == null && m_Playing && m_Started && m_DelayDone && m_State == TweenState.Alive
            && m_Kind == TweenKind.Value && m_Shape == TweenShape.Lerp && m_EaseCurve == null && m_ValueType <= TweenValueType.Vector3
            && m_TargetForm && m_LoopType != LoopType.Incremental && m_OnUpdate.IsEmpty && m_Duration > 0f && !m_Complete;
        if (!plain)
        {
            DropLane();
            return;
        }
        ref RunningTween run = ref m_Engine.RunningAt(m_ActiveIndex);
        run.Setter = m_Setter;
        run.Target = m_SetterTarget;
        run.Start = m_Start;
        run.Change = m_Change;
        run.Duration = m_Duration;
        run.Position = m_Position;
        run.CompletedLoops = m_CompletedLoops;
        run.Endless = m_Loops < 0;
        run.Yoyo = m_LoopType == LoopType.Yoyo;
        run.Ease = m_Ease;
        run.EaseParameter = m_EaseParameter;
        run.EasePeriod = m_EasePeriod;
        run.IgnoreTimeScale = m_IgnoreTimeScale;
        run.UpdateType = m_UpdateType;
        run.Lane = (byte)(1 + (int)m_ValueType);
    }

    /// <summary>Sends the tween back to the full path from its next frame on.</summary>
    internal void DropLane()
    {
        if (m_Listed) m_Engine.RunningAt(m_ActiveIndex).Lane = 0;
    }
}

/// <summary>What the lane needs of one running tween, kept together so the hot loop reads one small record.</summary>
internal struct RunningTween
{
    /// <summary>0: the tween runs on the full path; otherwise 1 + its value type.</summary>
    public byte Lane;
    public bool Endless;
    public bool Yoyo;
    public bool IgnoreTimeScale;
    public TweenUpdateType UpdateType;
    public Ease Ease;
    public float Duration;
    public float Position;
    public int CompletedLoops;
    public float EaseParameter;
    public float EasePeriod;
    public object? Setter;
    public object? Target;
    public Vector4 Start;
    public Vector4 Change;
}
