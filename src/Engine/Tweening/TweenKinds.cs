namespace Hatchmerge.Engine.Tweening;

/// <summary>What a pooled tween drives.</summary>
internal enum TweenKind : byte
{
    /// <summary>Nothing but time and callbacks (delayed calls, sequence callbacks).</summary>
    Callback,
    Value,
    Sequence,
}

/// <summary>The value type behind the getter and setter; every one is carried in a Vector4.</summary>
internal enum TweenValueType : byte
{
    Float,
    Vector2,
    Vector3,
    Vector4,
    Quaternion,
    Color,
}

/// <summary>How a value tween turns progress into a value.</summary>
internal enum TweenShape : byte
{
    Lerp,
    Punch,
    Shake,
    Jump,
}

internal enum TweenState : byte
{
    Free,
    Alive,
    Dead,
}
