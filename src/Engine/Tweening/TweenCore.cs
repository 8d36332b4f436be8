using System.Numerics;
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// One pooled tween record. The engine owns every instance for its whole life; <see cref="Tween"/>
/// handles reach it through the slot and version, and the version changes whenever it is killed.
/// Fields are plain so the per-frame path reads them without property calls.
/// </summary>
internal sealed partial class TweenCore
{
    internal readonly TweenEngine m_Engine;
    internal readonly int m_Slot;
    internal int m_Version = 1;
    internal TweenState m_State;
    internal TweenCore? m_NextFree;
    /// <summary>True while the engine's active list holds this record (it may be nested or dead by then).</summary>
    internal bool m_Listed;

    internal TweenKind m_Kind;
    internal TweenValueType m_ValueType;
    internal TweenShape m_Shape;
    internal bool m_TargetForm;
    internal object? m_Getter;
    internal object? m_Setter;
    internal object? m_SetterTarget;

    internal bool m_HasIntId;
    internal int m_IntId;
    internal object? m_ObjectId;
    internal object? m_Target;

    internal float m_Delay;
    internal float m_DelayElapsed;
    internal bool m_DelayDone;
    internal float m_Duration;
    internal int m_Loops;
    internal LoopType m_LoopType;
    internal int m_CompletedLoops;
    internal float m_Position;
    internal bool m_Started;
    internal bool m_Complete;
    internal bool m_Playing;
    internal TweenUpdateType m_UpdateType;
    internal bool m_IgnoreTimeScale;

    internal Ease m_Ease;
    internal float m_EaseParameter;
    internal float m_EasePeriod;
    internal AnimationCurve? m_EaseCurve;

    internal bool m_Relative;
    internal bool m_From;
    /// <summary>Before start-up m_End is the value as given; start-up resolves it against the captured value.</summary>
    internal Vector4 m_Start;
    internal Vector4 m_End;
    internal Vector4 m_Change;
    internal int m_ShapeCount;
    internal float m_ShapeAmount;
    internal uint m_Seed;

    internal TweenCallback m_OnStart;
    internal TweenCallback m_OnUpdate;
    internal TweenCallback m_OnComplete;
    internal TweenCallback m_OnKill;

    internal TweenCore(TweenEngine engine, int slot)
    {
        m_Engine = engine;
        m_Slot = slot;
    }

    /// <summary>Endless loops report infinity.</summary>
    internal float FullDuration => m_Loops < 0 ? float.PositiveInfinity : m_Duration * m_Loops;

    internal bool IsAtEnd => m_Loops >= 0 && m_CompletedLoops >= m_Loops - 1 && m_Position >= m_Duration;

    internal float Elapsed => m_CompletedLoops * m_Duration + m_Position;

    internal bool IsPlayingInTree
    {
        get
        {
            TweenCore root = this;
            while (root.m_Parent != null) root = root.m_Parent;
            return root.m_Playing;
        }
    }

    internal void Activate(TweenKind kind, float duration, Ease ease)
    {
        m_State = TweenState.Alive;
        m_Kind = kind;
        m_ValueType = TweenValueType.Float;
        m_Shape = TweenShape.Lerp;
        m_TargetForm = false;
        m_HasIntId = false;
        m_IntId = 0;
        m_Delay = 0f;
        m_DelayElapsed = 0f;
        m_DelayDone = false;
        m_Duration = duration;
        m_Loops = 1;
        m_LoopType = LoopType.Restart;
        m_CompletedLoops = 0;
        m_Position = 0f;
        m_Started = false;
        m_Complete = false;
        m_Playing = true;
        m_UpdateType = TweenUpdateType.Normal;
        m_IgnoreTimeScale = false;
        SetEase(ease);
        m_Relative = false;
        m_From = false;
        m_Start = m_End = m_Change = Vector4.Zero;
        m_ShapeCount = 0;
        m_ShapeAmount = 0f;
        m_Seed = 0;
        ResetSequenceState();
    }

    internal void SetEase(Ease ease)
    {
        DropLane();
        m_Ease = ease;
        m_EaseParameter = EaseEvaluator.DefaultParameter(ease);
        m_EasePeriod = EaseEvaluator.DefaultPeriod;
        m_EaseCurve = null;
    }

    /// <summary>Drops every reference the record holds so a dead tween keeps nothing alive.</summary>
    internal void ReleaseReferences()
    {
        DropLane();
        m_Getter = null;
        m_Setter = null;
        m_SetterTarget = null;
        m_ObjectId = null;
        m_Target = null;
        m_EaseCurve = null;
        m_OnStart = default;
        m_OnUpdate = default;
        m_OnComplete = default;
        m_OnKill = default;
        m_Parent = null;
        ClearChildren();
    }
}
