using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hatchmerge.Engine.Tweening;

// The running table beside the active list (same index): the hot loop advances the plain tweens in it
// without touching their records beyond writing back where they are.
public sealed partial class TweenEngine
{
    private RunningTween[] m_Running = [];

    internal ref RunningTween RunningAt(int index) => ref m_Running[index];

    /// <summary>
    /// A frame of a tween in the lane: what Advance and Render do for it, flat, each value type with its
    /// own setter call. False (and nothing done) when this frame ends it: completion takes the full path.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AdvanceRunning(ref RunningTween run, TweenCore core, float deltaTime)
    {
        float duration = run.Duration;
        float position = run.Position + deltaTime;
        int loops = run.CompletedLoops;
        if (position >= duration)
        {
            if (!run.Endless) return false;
            int wraps = (int)(position / duration);
            loops += wraps;
            position -= wraps * duration;
            if (position < 0f) position = 0f;
        }
        run.Position = position;
        run.CompletedLoops = loops;
        core.m_Position = position;
        core.m_CompletedLoops = loops;

        float linear = position / duration;
        if (run.Yoyo && (loops & 1) != 0) linear = 1f - linear;
        float eased = run.Ease switch
        {
            // The commonest eases inline; each gives what EaseEvaluator gives on 0..1.
            Ease.Linear => linear,
            Ease.OutQuad => linear * (2f - linear),
            _ => EaseEvaluator.Evaluate(run.Ease, linear, run.EaseParameter, run.EasePeriod),
        };
        object target = run.Target!;
        switch (run.Lane)
        {
            case 1 + (int)TweenValueType.Float:
                Unsafe.As<Action<object, float>>(run.Setter!)(target, run.Start.X + run.Change.X * eased);
                break;
            case 1 + (int)TweenValueType.Vector2:
                Vector4 v2 = run.Start + run.Change * eased;
                Unsafe.As<Action<object, Vector2>>(run.Setter!)(target, new Vector2(v2.X, v2.Y));
                break;
            default:
                Vector4 v3 = run.Start + run.Change * eased;
                Unsafe.As<Action<object, Vector3>>(run.Setter!)(target, new Vector3(v3.X, v3.Y, v3.Z));
                break;
        }
        return true;
    }
}
