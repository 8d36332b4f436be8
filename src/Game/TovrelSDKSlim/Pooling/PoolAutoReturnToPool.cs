using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Pooling;

/// <summary>Returns its object to the pool <see cref="m_PoolType"/> <see cref="m_ReturnDelay"/> seconds (game time) after every enable.</summary>
public class AutoReturnToPool : Behaviour
{
    public float m_ReturnDelay;
    public ePoolType m_PoolType;

    private Tween m_Scheduled;

    protected override void OnEnable()
    {
        // A return left over from an earlier activation (a copy made active at start, then put away)
        // would pull the object back early, so each activation starts its own delay.
        m_Scheduled.Kill();
        m_Scheduled = World.Tweens.DelayedCall(m_ReturnDelay, static i_Self => ((AutoReturnToPool)i_Self).returnToPool(), this);
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    private void returnToPool()
    #pragma warning restore IDE1006
    {
        if (IsDestroyed) return;
        PoolManager.Instance.Queue(m_PoolType, GameObject);
    }
}
