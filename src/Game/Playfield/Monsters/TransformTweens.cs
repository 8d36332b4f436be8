using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Monsters;

/// <summary>
/// Cached accessors for tweens on a transform. The tween receives the transform as its target, so these
/// never capture anything and a running animation can be stopped with the transform as the key.
/// </summary>
internal static class TransformTweens
{
    public static readonly Func<object, Vector3> GetPosition = static t => ((Transform)t).Position;
    public static readonly Action<object, Vector3> SetPosition = static (t, v) => ((Transform)t).Position = v;
    public static readonly Func<object, Vector3> GetLocalScale = static t => ((Transform)t).LocalScale;
    public static readonly Action<object, Vector3> SetLocalScale = static (t, v) => ((Transform)t).LocalScale = v;
    public static readonly Func<object, Vector3> GetLocalEuler = static t => ((Transform)t).LocalEulerAngles;
    public static readonly Action<object, Vector3> SetLocalEuler = static (t, v) => ((Transform)t).LocalEulerAngles = v;
}
