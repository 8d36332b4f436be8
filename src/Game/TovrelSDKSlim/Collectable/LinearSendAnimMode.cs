using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Collectable;

/// <summary>A straight flight: the icon pops out to a size while it steps aside, settles, then flies to the counter.</summary>
// Flight tuning: every value has a working default, so a file writes only what it changes.
[OptionalField]
public class LinearSendAnimMode : SendAnimModeBase
{
    /// <summary>Edge length after the pop-out, in layout units.</summary>
    public float InitialSizeDeltaAmount = 120f;
    public float InitialSizeDeltaDuration = 0.2f;
    public Ease InitialSizeDeltaEase = Ease.OutBack;
    /// <summary>The step aside during the pop-out (x and y, layout units).</summary>
    public Vector3 InitialMoveOffset = Vector3.Zero;
    public Ease InitialMoveEase = Ease.OutQuad;
    public float FinalSizeDeltaAmount = 100f;
    public float FinalSizeDeltaDuration = 0.1f;
    public Ease FinalSizeDeltaEase = Ease.OutQuad;
    /// <summary>The flight to the counter; its duration and easing are used.</summary>
    public TweenData FinalAnimData = new(0f, 0.6f, Ease.InQuad);
}
