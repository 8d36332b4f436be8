/*
 * Supplies the object that the tween tests animate and short calls for driving the engine. Value
 * starts a tween on a Probe through its static accessors, and Frame or Frames then push time
 * through the engine's Normal update.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

/// <summary>Something to tween: plain fields plus cached static accessors for the target forms.</summary>
internal sealed class Probe
{
    public float Value;
    public Vector3 Position;
    public Vector3 Scale = Vector3.One;

    /// <summary>
    /// The engine passes the target as object, so each accessor casts it back; any other type would
    /// throw. The static lambdas capture nothing, and one delegate serves every probe.
    /// </summary>
    public static readonly Func<object, float> GetValue = static o => ((Probe)o).Value;
    public static readonly Action<object, float> SetValue = static (o, v) => ((Probe)o).Value = v;
    public static readonly Func<object, Vector3> GetPosition = static o => ((Probe)o).Position;
    public static readonly Action<object, Vector3> SetPosition = static (o, v) => ((Probe)o).Position = v;
    public static readonly Func<object, Vector3> GetScale = static o => ((Probe)o).Scale;
    public static readonly Action<object, Vector3> SetScale = static (o, v) => ((Probe)o).Scale = v;
}

internal static class TweenTestExtensions
{
    /// <summary>Linear float tween of the probe's Value.</summary>
    public static Tween Value(this TweenEngine engine, Probe probe, float end, float duration) =>
        engine.To(probe, Probe.GetValue, Probe.SetValue, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The same delta serves as scaled and unscaled time, so SetIgnoreTimeScale makes no difference
    /// here.
    /// </summary>
    public static void Frame(this TweenEngine engine, float deltaTime) =>
        engine.Update(TweenUpdateType.Normal, deltaTime, deltaTime);

    public static void Frames(this TweenEngine engine, float deltaTime, int count)
    {
        for (int i = 0; i < count; i++) engine.Frame(deltaTime);
    }
}
