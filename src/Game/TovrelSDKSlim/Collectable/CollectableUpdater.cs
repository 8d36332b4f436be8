using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Pooling;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The HUD counter of one collectable, bound to the store: it shows the stored amount when enabled and
/// every change the store reports for its type, and sprays a burst of icons around itself when an amount
/// arrives. A change made silently (the coin counter's gradual transfer writes coins that way) updates the
/// text without a pop or a burst, but still sounds: an amount arriving plays <see cref="m_ArriveSound"/>,
/// which keeps a stream of arrivals from drumming. The burst's launches run from the update, like a sender's.
/// </summary>
public class CollectableUpdater : CollectableContainer
{
    public eCollectableType m_CollectableType;
    public eCollectableReceiveAnimType m_ReceiverType;
    public bool m_IsOverrideAnimData;
    public ReceiveAnimData? m_OverrideAnimData;
    /// <summary>Played when the amount rises; none keeps the counter quiet.</summary>
    public ThrottledSFX? m_ArriveSound;

    private Action<eCollectableType, int, int, bool>? m_OnAmountChanged;
    private ReceiveBurstAnimMode? m_Burst;
    private ReceiveAnimData.eAnimMode m_BurstMode;
    private LaunchSchedule m_Launches;

    public eCollectableType CollectableType => m_CollectableType;

    /// <summary>True while icons of a receive burst are still to leave.</summary>
    public bool IsReceiving => m_Burst is not null;

    private static ReceiveAnimData TableEntry(eCollectableReceiveAnimType i_Type) => GameConfig.Instance.HUD.AnimationData.Receive(i_Type);

    protected override void OnEnableHandler()
    {
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnAmountChanged ??= OnAmountChanged);
        SetCollectableValue(StorageManager.Instance.GetCollectable(m_CollectableType), false, false);
    }

    protected override void OnDisableHandler()
    {
        if (m_OnAmountChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnAmountChanged);
        m_Burst = null;
    }

    protected override void Update()
    {
        if (m_Burst is not null) LaunchDue();
    }

    private void OnAmountChanged(eCollectableType i_Type, int i_Earned, int i_Amount, bool i_IsBlockIndirect)
    {
        if (i_Type != m_CollectableType) return;
        if (i_Amount > i_PrevValue) m_ArriveSound?.Play(World.Time.UnscaledTime);
        // The pop and the show mode always come from the table; an override only shapes the burst.
        ReceiveAnimData entry = TableEntry(m_ReceiverType);
        SetCollectableValue(i_Amount, entry.IsPunchIconScale, i_IsBlockIndirect);
        if (i_IsBlockIndirect) return;
        if (entry.ShowMode is ReceiveAnimData.eShowMode.None or ReceiveAnimData.eShowMode.OnDecreaseAmount || i_Earned <= 0) return;
        ReceiveAnimData settings = m_IsOverrideAnimData && m_OverrideAnimData is not null ? m_OverrideAnimData : entry;
        StartBurst(settings, i_Earned);
    }

    /// <summary>Replaces a burst still running (its icons already out keep flying) by one for the earned amount.</summary>
    private void StartBurst(ReceiveAnimData i_Settings, int i_Earned)
    {
        m_Burst = null;
        ReceiveBurstAnimMode burst = i_Settings.IncreaseAnimMode;
        int count = burst.IconCount(i_Earned);
        if (count == 0 || MoveTarget is null) return;
        m_Burst = burst;
        m_BurstMode = i_Settings.AnimMode;
        m_Launches.Start(count, World.Time.UnscaledTime);
        LaunchDue();
    }

    private void LaunchDue()
    {
        double now = World.Time.UnscaledTime;
        for (int index = m_Launches.NextDue(now); index >= 0 && m_Burst is { } burst; index = m_Launches.NextDue(now))
        {
            LaunchIcon(burst);
            m_Launches.Wait(now, burst.Delay(index, m_Launches.Count));
        }
        if (!m_Launches.IsRunning) m_Burst = null;
    }

    private void LaunchIcon(ReceiveBurstAnimMode i_Burst)
    {
        if (PoolManager.IsInstanceNull || MoveTarget is null) return;
        GameObject? go = PoolManager.Instance.Dequeue(ePoolType.CollectableUI, i_Enabled: true);
        if (go is null) return;
        go.Transform.SetParent(MoveTarget, worldPositionStays: false);
        CollectableUI? icon = go.GetComponent<CollectableUI>();
        if (icon is null)
        {
            PoolManager.Instance.Queue(ePoolType.CollectableUI, go);
            return;
        }
        icon.Value = 0;
        icon.Initialize(MoveTarget, m_CollectableType);
        icon.Receive(m_BurstMode, i_Burst);
    }
}
