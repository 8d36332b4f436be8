using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The HUD counter of one collectable, bound to the store: it shows the stored amount when enabled and
/// every change the store reports for its type. A change made silently (the coin counter's gradual
/// transfer writes coins that way) updates the text without a pop, but still sounds: an amount
/// arriving plays <see cref="m_ArriveSound"/>, which keeps a stream of arrivals from drumming.
/// </summary>
public class CollectableUpdater : CollectableContainer
{
    public eCollectableType m_CollectableType;
    /// <summary>Pop the icon when the shown value changes.</summary>
    public bool m_IsPunchIconScale = true;
    /// <summary>Played when the amount rises; none keeps the counter quiet.</summary>
    public ThrottledSFX? m_ArriveSound;

    private Action<eCollectableType, int, int, bool>? m_OnAmountChanged;

    public eCollectableType CollectableType => m_CollectableType;

    protected override void OnEnableHandler()
    {
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnAmountChanged ??= OnAmountChanged);
        SetCollectableValue(StorageManager.Instance.GetCollectable(m_CollectableType), false, false);
    }

    protected override void OnDisableHandler()
    {
        if (m_OnAmountChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnAmountChanged);
    }

    private void OnAmountChanged(eCollectableType i_Type, int i_Earned, int i_Amount, bool i_IsBlockIndirect)
    {
        if (i_Type != m_CollectableType) return;
        if (i_Amount > i_PrevValue) m_ArriveSound?.Play(World.Time.UnscaledTime);
        SetCollectableValue(i_Amount, m_IsPunchIconScale, i_IsBlockIndirect);
    }
}
