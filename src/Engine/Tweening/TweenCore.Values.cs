/*
 * Fixes a value tween's endpoints at start-up and turns each playback position into a value
 * written to the target. Render calls CaptureStart once, after OnStart, then ApplyValue on every
 * full render; ApplyValue eases the position, shapes the result and hands it to SetValue. The
 * endpoints live in m_Start, m_End and m_Change, which RefreshLane also copies for the hot loop,
 * so they must be resolved before either uses them. RewindSilently skips the easing and passes
 * m_Start straight to SetValue.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Tweening;

// Reading and writing the tweened value. Every value type travels as a Vector4 so that one set of
// fields and one interpolation serve all of them; only the getter/setter types differ.
// The factories store delegates whose type always matches m_ValueType and m_TargetForm, so the
// unchecked casts below are sound; checked casts on shared generic delegates cost a helper call each.
internal sealed partial class TweenCore
{
    /// <summary>
    /// Must run only once per start, which Render ensures through m_Started: m_End holds the
    /// caller's value on entry and the resolved end on exit, so a second run would add a relative
    /// offset twice.
    /// </summary>
    private void CaptureStart()
    {
        if (m_Kind != TweenKind.Value) return;
        Vector4 current = GetValue();
        Vector4 given = m_End;
        if (m_Shape is TweenShape.Punch or TweenShape.Shake)
        {
            // Returning here means SetRelative and From have no effect on these shapes, and
            // m_Change stays unset because ApplyValue doesn't read it for them.
            m_Start = current; // m_End keeps the punch or the shake strength
            return;
        }

        Vector4 other;
        if (m_ValueType == TweenValueType.Quaternion && m_Shape == TweenShape.Lerp)
        {
            // A relative rotation is applied in the frame of the start rotation.
            other = m_Relative ? ToVector(ToQuaternion(current) * ToQuaternion(given)) : given;
        }
        else
        {
            other = m_Relative ? current + given : given;
        }

        // With a current value of 10 and a relative 3, other is 13: a plain tween runs 10 to 13, a
        // From tween 13 to 10. Jump ignores From.
        if (m_From && m_Shape == TweenShape.Lerp)
        {
            m_Start = other;
            m_End = current;
        }
        else
        {
            m_Start = current;
            m_End = other;
        }
        m_Change = m_End - m_Start;
    }

    private void ApplyValue(int loops, float position)
    {
        // A zero-length tween has no position to divide, so it counts as finished.
        float linear = m_Duration > 0f ? position / m_Duration : 1f;
        // Odd yoyo cycles are mirrored before easing, so the curve itself plays backwards:
        // position 0.5 of 2 seconds gives 0.25, or 0.75 on an odd cycle. Two yoyo cycles therefore
        // finish back at the start value.
        if (m_LoopType == LoopType.Yoyo && (loops & 1) != 0) linear = 1f - linear;
        float eased = m_EaseCurve != null
            ? m_EaseCurve.Evaluate(linear)
            : EaseEvaluator.Evaluate(m_Ease, linear, m_EaseParameter, m_EasePeriod);

        Vector4 value;
        switch (m_Shape)
        {
            case TweenShape.Punch:
                // m_End is a strength per component here, so a component with zero strength stays
                // at its start.
                value = m_Start + m_End * TweenShapes.Punch(eased, m_ShapeCount, m_ShapeAmount);
                break;
            case TweenShape.Shake:
                value = m_Start + TweenShapes.Shake(eased, m_ShapeCount, m_ShapeAmount, m_Seed, m_ValueType == TweenValueType.Float) * m_End;
                break;
            case TweenShape.Jump:
                // The ease shapes the travel; hops keep even spacing in real time.
                value = m_Start + m_Change * eased;
                value.Y += TweenShapes.Hop(linear, m_ShapeCount, m_ShapeAmount);
                break;
            default:
                if (m_ValueType == TweenValueType.Quaternion)
                {
                    // Slerp works from both endpoints and not from m_Change; LoopType.Incremental
                    // adds nothing for rotations.
                    value = ToVector(Quaternion.Slerp(ToQuaternion(m_Start), ToQuaternion(m_End), eased));
                    break;
                }
                value = m_Start + m_Change * eased;
                // Start 0, change 5, eased 0.4 and two finished cycles give 0 + 2 + 10 = 12.
                if (m_LoopType == LoopType.Incremental) value += m_Change * loops;
                break;
        }
        SetValue(value);
    }

    /// <summary>
    /// Components the type lacks are filled with 0, and SetValue drops them again on the way out.
    /// </summary>
    private Vector4 GetValue()
    {
        object? target = m_SetterTarget;
        bool t = m_TargetForm;
        switch (m_ValueType)
        {
            case TweenValueType.Float:
                return new Vector4(t ? Unsafe.As<Func<object, float>>(m_Getter!)(target!) : Unsafe.As<Func<float>>(m_Getter!)(), 0f, 0f, 0f);
            case TweenValueType.Vector2:
                Vector2 v2 = t ? Unsafe.As<Func<object, Vector2>>(m_Getter!)(target!) : Unsafe.As<Func<Vector2>>(m_Getter!)();
                return new Vector4(v2, 0f, 0f);
            case TweenValueType.Vector3:
                Vector3 v3 = t ? Unsafe.As<Func<object, Vector3>>(m_Getter!)(target!) : Unsafe.As<Func<Vector3>>(m_Getter!)();
                return new Vector4(v3, 0f);
            case TweenValueType.Vector4:
                return t ? Unsafe.As<Func<object, Vector4>>(m_Getter!)(target!) : Unsafe.As<Func<Vector4>>(m_Getter!)();
            case TweenValueType.Quaternion:
                return ToVector(t ? Unsafe.As<Func<object, Quaternion>>(m_Getter!)(target!) : Unsafe.As<Func<Quaternion>>(m_Getter!)());
            // Color takes the default branch here and in SetValue; a new value type needs its own
            // case in both, or its delegate would be reinterpreted as a Color one without any
            // check.
            default:
                Color c = t ? Unsafe.As<Func<object, Color>>(m_Getter!)(target!) : Unsafe.As<Func<Color>>(m_Getter!)();
                return new Vector4(c.R, c.G, c.B, c.A);
        }
    }

    /// <summary>
    /// The setter is caller code and may kill this tween, so ApplyValue calls this last and Render
    /// compares versions afterwards.
    /// </summary>
    private void SetValue(Vector4 v)
    {
        object? target = m_SetterTarget;
        bool t = m_TargetForm;
        switch (m_ValueType)
        {
            case TweenValueType.Float:
                if (t) Unsafe.As<Action<object, float>>(m_Setter!)(target!, v.X);
                else Unsafe.As<Action<float>>(m_Setter!)(v.X);
                break;
            case TweenValueType.Vector2:
                if (t) Unsafe.As<Action<object, Vector2>>(m_Setter!)(target!, new Vector2(v.X, v.Y));
                else Unsafe.As<Action<Vector2>>(m_Setter!)(new Vector2(v.X, v.Y));
                break;
            case TweenValueType.Vector3:
                if (t) Unsafe.As<Action<object, Vector3>>(m_Setter!)(target!, new Vector3(v.X, v.Y, v.Z));
                else Unsafe.As<Action<Vector3>>(m_Setter!)(new Vector3(v.X, v.Y, v.Z));
                break;
            case TweenValueType.Vector4:
                if (t) Unsafe.As<Action<object, Vector4>>(m_Setter!)(target!, v);
                else Unsafe.As<Action<Vector4>>(m_Setter!)(v);
                break;
            case TweenValueType.Quaternion:
                if (t) Unsafe.As<Action<object, Quaternion>>(m_Setter!)(target!, ToQuaternion(v));
                else Unsafe.As<Action<Quaternion>>(m_Setter!)(ToQuaternion(v));
                break;
            default:
                if (t) Unsafe.As<Action<object, Color>>(m_Setter!)(target!, new Color(v.X, v.Y, v.Z, v.W));
                else Unsafe.As<Action<Color>>(m_Setter!)(new Color(v.X, v.Y, v.Z, v.W));
                break;
        }
    }

    /// <summary>
    /// Components are copied as they stand, without normalizing, so the two conversions undo each
    /// other exactly.
    /// </summary>
    internal static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    internal static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
