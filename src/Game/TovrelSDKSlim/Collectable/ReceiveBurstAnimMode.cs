using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace TovrelSDKSlim.Collectable;

/// <summary>A counter's own spray of icons when an amount lands: how many, and how each one moves, turns, shrinks and fades.</summary>
// Flight tuning: every value has a working default, so a file writes only what it changes.
[OptionalField]
public class ReceiveBurstAnimMode
{
    public int ItemCost;
    public int MaxAmount = 15;
    public float DelayBetween;
    public DelayCurve DelayCurve = new();
    public float BurstRadius = 120f;
    public Vector2 BurstOffset = Vector2.Zero;
    public float RadiusThickness = 0.5f;
    public bool IsLimitAngle;
    public float AngleLimitMin;
    public float AngleLimitMax = 360f;
    public float MoveDuration = 0.4f;
    public Ease MoveEase = Ease.OutCubic;
    public bool IsRotate;
    public float RotateOffsetMax = 90f;
    public Ease RotateEase = Ease.OutQuad;
    public bool IsScale = true;
    public float FinalScale = 0.3f;
    public Ease ScaleEase = Ease.InQuad;
    public bool IsFade = true;
    public float FinalFadeValue;
    public Ease FadeEase = Ease.InQuad;

    /// <summary>Icons for an earned amount: one per <see cref="ItemCost"/>, at most <see cref="MaxAmount"/>, none for a cost of 0.</summary>
    public int IconCount(int i_Earned) => ItemCost > 0 ? Math.Clamp(i_Earned / ItemCost, 0, Math.Max(0, MaxAmount)) : 0;

    public float Delay(int i_Index, int i_Count) => DelayBetween * DelayCurve.Evaluate(i_Count > 0 ? (float)i_Index / i_Count : 0f);
}
