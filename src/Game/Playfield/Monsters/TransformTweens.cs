using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Monsters;

/// <summary>
/// Cached accessors for tweens on a transform. The tween receives the transform as its target, so these
/// never capture anything and a running animation can be stopped with the transform as the key.
/// </summary>
internal static class TransformTweens
{
    public static readonly Func<object, Vector3> GetPosition = static i_T => ((Transform)i_T).Position;
    public static readonly Action<object, Vector3> SetPosition = static (i_T, i_V) => ((Transform)i_T).Position = i_V;
    public static readonly Func<object, Vector3> GetLocalScale = static i_T => ((Transform)i_T).LocalScale;
    public static readonly Action<object, Vector3> SetLocalScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;
    public static readonly Func<object, Vector3> GetLocalEuler = static i_T => ((Transform)i_T).LocalEulerAngles;
    public static readonly Action<object, Vector3> SetLocalEuler = static (i_T, i_V) => ((Transform)i_T).LocalEulerAngles = i_V;
}
