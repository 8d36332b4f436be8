using Hatchmerge.Engine.Tweening;

namespace TovrelSDKSlim;

/// <summary>How a small animation runs: a delay, a duration, an easing and a loop count.</summary>
public struct TweenData(float i_Delay, float i_Duration, Ease i_Ease, int i_LoopCount = 1)
{
    public float Delay = i_Delay;
    public float Duration = i_Duration;
    public Ease Ease = i_Ease;
    public int LoopCount = i_LoopCount;

    public TweenData() : this(0f, 0f, Ease.Linear) { }
}
