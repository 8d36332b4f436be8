using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Collectable;

/// <summary>A burst: the icons spray out in a ring, hover a moment, then fly to the counter.</summary>
// Flight tuning: every value has a working default, so a file writes only what it changes.
[OptionalField]
public class BurstSendAnimMode : SendAnimModeBase
{
    public float BurstRadius = 200f;
    public Vector2 BurstOffset = Vector2.Zero;
    /// <summary>Share of the radius the ring is thick: 0 puts every icon on the rim, 1 anywhere inside.</summary>
    public float RadiusThickness = 0.5f;
    public bool IsLimitAngle;
    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float AngleLimitMin;
    public float AngleLimitMax = 360f;
    public float BurstDuration = 0.35f;
    public float BurstSizeDeltaAmount = 110f;
    public Ease BurstMoveEase = Ease.OutCubic;
    public Ease BurstSizeDeltaEase = Ease.OutBack;
    public float WaitSizeDeltaAmount = 100f;
    public Ease WaitSizeDeltaEase = Ease.InOutQuad;
    public float WaitSizeDeltaDuration = 0.15f;
    public TweenData FinalAnimData = new(0f, 0.6f, Ease.InQuad);
}
