using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;

namespace TovrelSDKSlim.Pooling;

/// <summary>
/// Returns its object to the pool <see cref="m_PoolType"/> after <see cref="m_Delay"/> seconds (game time),
/// or at once when this component alone is disabled; an object deactivated in the meantime stays where it is.
/// </summary>
public class AutoReturnPoolElement : Behaviour
{
    public ePoolType m_PoolType;
    public float m_Delay;
    /// <summary>Already returned in this activation.</summary>
    public bool m_IsReturn;

    private Tween m_Scheduled;

    protected override void OnEnable()
    {
        m_IsReturn = false;
        // A return left over from an earlier activation would pull the object back early.
        m_Scheduled.Kill();
        m_Scheduled = World.Tweens.DelayedCall(m_Delay, static i_Self => ((AutoReturnPoolElement)i_Self).queueDelayed(), this);
    }

    protected override void OnDisable()
    {
        // Only the component was switched off: the object is still out, so it goes back now.
        if (!GameObject.ActiveInHierarchy || m_IsReturn) return;
        m_Scheduled.Kill();
        m_IsReturn = true;
        PoolManager.Instance.Queue(m_PoolType, GameObject);
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    private void queueDelayed()
    #pragma warning restore IDE1006
    {
        if (m_IsReturn || IsDestroyed || !GameObject.ActiveInHierarchy) return;
        PoolManager.Instance.Queue(m_PoolType, GameObject);
        m_IsReturn = true;
    }
}
