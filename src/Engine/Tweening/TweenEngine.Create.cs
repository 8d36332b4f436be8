/*
 * Builds the pooled records behind tweens, delayed calls and sequences, and hands out handles to
 * them. The typed public overloads pack their value into a Vector4, name its type and shape, and
 * pass through CreateValue, directly or by way of the punch, shake and jump helpers, which then
 * add their own settings. Callbacks and sequences skip CreateValue and take a zero-length record
 * from Allocate. Arguments are checked before Allocate, because a top-level record joins the
 * active list at once and a later throw would leave it there half set up.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Tweening;

// Factories. Each value type has a closure form (getter and setter capture what they change) and a
// target form whose delegates receive the target, so static lambdas can be cached and nothing is
// allocated per tween. The target form also sets the tween's target, for KillTarget.
public sealed partial class TweenEngine
{
    /// <summary>
    /// A float travels in X with the other components zero, so an end of 5 is stored as (5, 0, 0,
    /// 0); the running lane reads back X alone.
    /// </summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        CreateValue(TweenValueType.Float, TweenShape.Lerp, null, getter, setter, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>
    /// RequireKey matters beyond the null check: CreateValue tells the two forms apart by whether a
    /// target is present, so a null here would mark delegates that expect a target as closures.
    /// </summary>
    public Tween To(object target, Func<object, float> getter, Action<object, float> setter, float end, float duration) =>
        CreateValue(TweenValueType.Float, TweenShape.Lerp, RequireKey(target), getter, setter, new Vector4(end, 0f, 0f, 0f), duration);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        CreateValue(TweenValueType.Vector2, TweenShape.Lerp, null, getter, setter, new Vector4(end, 0f, 0f), duration);

    public Tween To(object target, Func<object, Vector2> getter, Action<object, Vector2> setter, Vector2 end, float duration) =>
        CreateValue(TweenValueType.Vector2, TweenShape.Lerp, RequireKey(target), getter, setter, new Vector4(end, 0f, 0f), duration);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        CreateValue(TweenValueType.Vector3, TweenShape.Lerp, null, getter, setter, new Vector4(end, 0f), duration);

    public Tween To(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 end, float duration) =>
        CreateValue(TweenValueType.Vector3, TweenShape.Lerp, RequireKey(target), getter, setter, new Vector4(end, 0f), duration);

    /// <summary>
    /// Vector4 fills the whole record value, so the end needs no packing.
    /// </summary>
    public Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        CreateValue(TweenValueType.Vector4, TweenShape.Lerp, null, getter, setter, end, duration);

    public Tween To(object target, Func<object, Vector4> getter, Action<object, Vector4> setter, Vector4 end, float duration) =>
        CreateValue(TweenValueType.Vector4, TweenShape.Lerp, RequireKey(target), getter, setter, end, duration);

    /// <summary>Rotates along the shortest arc (spherical interpolation).</summary>
    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        CreateValue(TweenValueType.Quaternion, TweenShape.Lerp, null, getter, setter, TweenCore.ToVector(end), duration);

    public Tween To(object target, Func<object, Quaternion> getter, Action<object, Quaternion> setter, Quaternion end, float duration) =>
        CreateValue(TweenValueType.Quaternion, TweenShape.Lerp, RequireKey(target), getter, setter, TweenCore.ToVector(end), duration);

    /// <summary>
    /// Color goes through the private ToVector below, which fixes the component order.
    /// </summary>
    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        CreateValue(TweenValueType.Color, TweenShape.Lerp, null, getter, setter, ToVector(end), duration);

    public Tween To(object target, Func<object, Color> getter, Action<object, Color> setter, Color end, float duration) =>
        CreateValue(TweenValueType.Color, TweenShape.Lerp, RequireKey(target), getter, setter, ToVector(end), duration);

    /// <summary>
    /// Knocks the value by <paramref name="punch"/> and lets it spring back, ending exactly at its start.
    /// </summary>
    /// <param name="vibrato">Oscillations over the duration.</param>
    /// <param name="elasticity">0..1: how far the swings go back past the start (0 = never).</param>
    public Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        CreatePunch(TweenValueType.Vector3, null, getter, setter, new Vector4(punch, 0f), duration, vibrato, elasticity);

    public Tween Punch(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        CreatePunch(TweenValueType.Vector3, RequireKey(target), getter, setter, new Vector4(punch, 0f), duration, vibrato, elasticity);

    /// <summary>
    /// The punch is an offset stored in the slot that other shapes use for their end value, so it
    /// is a distance from the start and not a destination.
    /// </summary>
    public Tween Punch(Func<float> getter, Action<float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        CreatePunch(TweenValueType.Float, null, getter, setter, new Vector4(punch, 0f, 0f, 0f), duration, vibrato, elasticity);

    public Tween Punch(object target, Func<object, float> getter, Action<object, float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        CreatePunch(TweenValueType.Float, RequireKey(target), getter, setter, new Vector4(punch, 0f, 0f, 0f), duration, vibrato, elasticity);

    /// <summary>
    /// Shakes the value by up to <paramref name="strength"/> per axis, dying away to end at its start.
    /// The pattern comes from a seed taken from <see cref="SeedRandom"/>'s source at creation.
    /// </summary>
    /// <param name="vibrato">Direction changes over the duration.</param>
    /// <param name="randomness">0 shakes back and forth along one direction; 1 picks a fresh direction each time.</param>
    public Tween Shake(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 10, float randomness = 1f) =>
        CreateShake(TweenValueType.Vector3, null, getter, setter, new Vector4(strength, 0f), duration, vibrato, randomness);

    public Tween Shake(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 strength, float duration, int vibrato = 10, float randomness = 1f) =>
        CreateShake(TweenValueType.Vector3, RequireKey(target), getter, setter, new Vector4(strength, 0f), duration, vibrato, randomness);

    public Tween Shake(Func<float> getter, Action<float> setter, float strength, float duration, int vibrato = 10, float randomness = 1f) =>
        CreateShake(TweenValueType.Float, null, getter, setter, new Vector4(strength, 0f, 0f, 0f), duration, vibrato, randomness);

    public Tween Shake(object target, Func<object, float> getter, Action<object, float> setter, float strength, float duration, int vibrato = 10, float randomness = 1f) =>
        CreateShake(TweenValueType.Float, RequireKey(target), getter, setter, new Vector4(strength, 0f, 0f, 0f), duration, vibrato, randomness);

    /// <summary>
    /// Moves to <paramref name="end"/> while hopping <paramref name="jumps"/> times, each
    /// <paramref name="jumpPower"/> high on Y. The ease shapes the travel, not the hops.
    /// </summary>
    public Tween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float jumpPower, int jumps, float duration) =>
        CreateJump(null, getter, setter, end, jumpPower, jumps, duration);

    public Tween Jump(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 end, float jumpPower, int jumps, float duration) =>
        CreateJump(RequireKey(target), getter, setter, end, jumpPower, jumps, duration);

    /// <summary>Calls <paramref name="callback"/> once <paramref name="delay"/> has passed (at the earliest on the next update).</summary>
    public Tween DelayedCall(float delay, Action callback)
    {
        // Checked first so that a null callback throws before a record is taken from the pool.
        ArgumentNullException.ThrowIfNull(callback);
        TweenCore c = CreateDelayed(delay);
        c.m_OnComplete.Set(callback);
        return new Tween(c);
    }

    /// <summary>
    /// The callback receives the state as its argument, so a cached static delegate can serve many
    /// calls without a closure for each.
    /// </summary>
    public Tween DelayedCall(float delay, Action<object> callback, object state)
    {
        ArgumentNullException.ThrowIfNull(callback);
        TweenCore c = CreateDelayed(delay);
        c.m_OnComplete.Set(callback, state);
        return new Tween(c);
    }

    /// <summary>An empty sequence; fill it before its first update.</summary>
    public Sequence CreateSequence() => new(new Tween(Allocate(TweenKind.Sequence, 0f, topLevel: true)));

    /// <summary>
    /// The plain callback wins when it is given; otherwise the callback with state is stored.
    /// </summary>
    internal TweenCore CreateSequenceCallback(Action? plain, Action<object>? withState, object? state)
    {
        // Not top-level, so the record never enters the active list here and neither Update nor
        // the group operations visit it by themselves. Kill frees such an unlisted record straight
        // away instead of leaving it for Compact.
        TweenCore c = Allocate(TweenKind.Callback, 0f, topLevel: false);
        if (plain != null) c.m_OnComplete.Set(plain);
        else c.m_OnComplete.Set(withState, state!);
        return c;
    }

    private TweenCore CreateDelayed(float delay)
    {
        CheckTime(delay, nameof(delay));
        // The duration is zero, so the wait comes from the delay alone. Allocate resets the delay
        // to 0, which is why it is written afterwards.
        TweenCore c = Allocate(TweenKind.Callback, 0f, topLevel: true);
        c.m_Delay = delay;
        return c;
    }

    private Tween CreatePunch(TweenValueType type, object? target, object getter, object setter, Vector4 punch, float duration, int vibrato, float elasticity)
    {
        // Zero or negative counts throw before CreateValue, while there is still no live tween to
        // undo.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(vibrato);
        Tween tween = CreateValue(type, TweenShape.Punch, target, getter, setter, punch, duration);
        TweenCore c = tween.Core!;
        // Allocate has just applied DefaultEase, so this must come after creation to replace it;
        // SetEase also resets the ease parameters and curve.
        c.SetEase(Ease.Linear);
        c.m_ShapeCount = vibrato;
        // Clamped, so an elasticity of 1.5 is stored as 1 and -0.2 as 0.
        c.m_ShapeAmount = Math.Clamp(elasticity, 0f, 1f);
        return tween;
    }

    private Tween CreateShake(TweenValueType type, object? target, object getter, object setter, Vector4 strength, float duration, int vibrato, float randomness)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(vibrato);
        Tween tween = CreateValue(type, TweenShape.Shake, target, getter, setter, strength, duration);
        TweenCore c = tween.Core!;
        c.SetEase(Ease.Linear);
        c.m_ShapeCount = vibrato;
        c.m_ShapeAmount = Math.Clamp(randomness, 0f, 1f);
        // NextSeed hashes the current state and then steps it by one: after SeedRandom(7) the
        // first shake hashes 7 and the second 8. Creating shakes in a different order therefore
        // changes which pattern each one gets.
        c.m_Seed = NextSeed();
        return tween;
    }

    /// <summary>
    /// Unlike punch and shake, a jump keeps the default ease. The hop height is stored as given,
    /// apart from the end position, so the Y of the end is still where the travel finishes.
    /// </summary>
    private Tween CreateJump(object? target, object getter, object setter, Vector3 end, float jumpPower, int jumps, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(jumps);
        Tween tween = CreateValue(TweenValueType.Vector3, TweenShape.Jump, target, getter, setter, new Vector4(end, 0f), duration);
        TweenCore c = tween.Core!;
        c.m_ShapeCount = jumps;
        c.m_ShapeAmount = jumpPower;
        return tween;
    }

    /// <summary>
    /// The delegates arrive as plain objects, so type is the only record of their signature.
    /// AdvanceRunning casts the setter by it with Unsafe.As, which checks nothing; a new overload
    /// must pair each value type with exactly matching delegates.
    /// </summary>
    private Tween CreateValue(TweenValueType type, TweenShape shape, object? target, object getter, object setter, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckTime(duration, nameof(duration));
        // Allocate resets the record's settings, so everything below has to be written after it.
        // It may also compact the list or grow the pool.
        TweenCore c = Allocate(TweenKind.Value, duration, topLevel: true);
        c.m_ValueType = type;
        c.m_Shape = shape;
        c.m_TargetForm = target != null;
        // The same object fills two roles: the argument handed to the setter, and the key that
        // KillTarget compares by reference. Both stay null in the closure form.
        c.m_SetterTarget = target;
        c.m_Target = target;
        c.m_Getter = getter;
        c.m_Setter = setter;
        // The getter is not called here. The end is kept as given until start-up resolves it
        // against the value captured then.
        c.m_End = end;
        return new Tween(c);
    }

    /// <summary>
    /// Zero passes; -0.5, NaN and infinity throw.
    /// </summary>
    internal static void CheckTime(float seconds, string name)
    {
        // The finite test is needed as well as the sign test, because NaN < 0 is false and NaN
        // would otherwise get through.
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(name, seconds, "must be finite and not negative");
    }

    /// <summary>
    /// R, G, B, A map to X, Y, Z, W; code that turns the vector back into a color has to keep this
    /// order.
    /// </summary>
    private static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
