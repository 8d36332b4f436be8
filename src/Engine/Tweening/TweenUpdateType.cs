namespace Hatchmerge.Engine.Tweening;

/// <summary>Which of the world's frame phases advances a tween.</summary>
public enum TweenUpdateType
{
    /// <summary>After the per-frame updates.</summary>
    Normal,
    /// <summary>After the late updates.</summary>
    Late,
    /// <summary>In each fixed step, with the fixed delta.</summary>
    Fixed,
}
