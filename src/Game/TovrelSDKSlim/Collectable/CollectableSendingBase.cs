using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Pooling;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The sending routine and its bookkeeping, shared by both senders: icons leave one by one (several in one
/// frame when the wait is 0), each carrying its share; the completion callback runs once, when the shares
/// of the whole amount have landed; haptic ticks accompany the landings, spaced by a cooldown. Launches
/// are driven from the update on unscaled time, so sending allocates nothing per frame.
/// </summary>
public abstract class CollectableSendingBase : Behaviour
{
    public RectTransform? m_RectTransform;
    public Action? m_SendCompleteCallback;
    public int m_CollectableAmount;
    public int m_ReceivedCollectableAmount;
    public int m_SentCollectableAmount;
    public bool m_IsHapticsCooldown;

    private readonly Action<CollectableUI> m_OnIconLanded;
    private bool m_IsCompletePending;
    private LaunchSchedule m_Launches;
    private int m_Share;
    private int m_Remainder;
    private double m_CooldownEnd;
    private eCollectableType m_LaunchType;
    private RectTransform? m_Spawn;
    private RectTransform? m_Landing;
    private SendAnimData? m_AnimData;
    private SendAnimModeBase? m_Settings;

    protected CollectableSendingBase() => m_OnIconLanded = collectableMoveComplete;

    public RectTransform? RectTransform => m_RectTransform ??= Transform as RectTransform;

    protected static AnimationData Animations => GameConfig.Instance.HUD.AnimationData;

    /// <summary>True while icons of the current send are still to leave.</summary>
    public bool IsLaunching => m_Launches.IsRunning;

    /// <summary>
    /// Starts sending <see cref="m_CollectableAmount"/> of a type from a spawn element to a counter. A count
    /// of 0 fixed icons sends nothing and never completes.
    /// </summary>
    protected void StartSending(eCollectableType i_Type, RectTransform i_Spawn, CollectableUpdater? i_Target, SendAnimData i_AnimData)
    {
        SendAnimModeBase? settings = i_AnimData.Current;
        if (settings is null) return;
        int count = settings.IconCount(m_CollectableAmount, out m_Share, out m_Remainder);
        m_ReceivedCollectableAmount = 0;
        m_SentCollectableAmount = 0;
        if (count == 0) return;
        m_IsCompletePending = true;
        m_LaunchType = i_Type;
        m_Spawn = i_Spawn;
        m_Landing = i_Target?.MoveTarget;
        m_AnimData = i_AnimData;
        m_Settings = settings;
        m_Launches.Start(count, World.Time.UnscaledTime);
        LaunchDue();
    }

    protected override void Update()
    {
        if (m_Launches.IsRunning) LaunchDue();
    }

    /// <summary>
    /// The routine ends with its widget. Shares not launched yet go straight into the store, so closing a
    /// screen in the middle of a payout loses nothing.
    /// </summary>
    protected override void OnDisable()
    {
        if (!m_Launches.IsRunning) return;
        m_Launches.Stop();
        int rest = m_CollectableAmount - m_SentCollectableAmount;
        if (rest == 0) return;
        m_SentCollectableAmount += rest;
        m_ReceivedCollectableAmount += rest;
        Credit(m_LaunchType, rest);
    }

    /// <summary>A share left the sender; the countdown label of a sender follows it.</summary>
    protected virtual void OnShareSent() { }

    private void LaunchDue()
    {
        double now = World.Time.UnscaledTime;
        for (int index = m_Launches.NextDue(now); index >= 0; index = m_Launches.NextDue(now))
        {
            Launch(index);
            m_Launches.Wait(now, m_Settings!.Delay(index, m_Launches.Count));
        }
    }

    private void Launch(int i_Index)
    {
        int value = m_Share + (i_Index == m_Launches.Count - 1 ? m_Remainder : 0);
        m_SentCollectableAmount += value;
        CollectableUI? icon = TakeIcon();
        if (icon is null || m_Spawn is null || m_Landing is null)
        {
            // Nowhere to fly: the share is paid as if it had landed.
            Credit(m_LaunchType, value);
            OnShareSent();
            LandShare(value);
            return;
        }
        icon.Value = value;
        icon.Initialize(m_Spawn, m_LaunchType);
        icon.Send(m_Landing, m_AnimData!.AnimMode, m_AnimData, m_OnIconLanded);
        OnShareSent();
    }

    private CollectableUI? TakeIcon()
    {
        if (PoolManager.IsInstanceNull || m_Landing is null) return null;
        GameObject? go = PoolManager.Instance.Dequeue(ePoolType.CollectableUI, i_Enabled: true);
        if (go is null) return null;
        go.Transform.SetParent(m_Landing, worldPositionStays: false);
        CollectableUI? icon = go.GetComponent<CollectableUI>();
        if (icon is null) PoolManager.Instance.Queue(ePoolType.CollectableUI, go);
        return icon;
    }

    /// <summary>An icon of this sender landed (its share is already in the store).</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public void collectableMoveComplete(CollectableUI i_Icon) => LandShare(i_Icon.Value);
    #pragma warning restore IDE1006

    private void LandShare(int i_Value)
    {
        m_ReceivedCollectableAmount += i_Value;
        HapticsData haptics = Animations.Haptics;
        // Once per send: with shares of 0 the received count meets the amount more than once.
        if (m_IsCompletePending && m_ReceivedCollectableAmount == m_CollectableAmount)
        {
            m_IsCompletePending = false;
            m_SendCompleteCallback?.Invoke();
            if (haptics.IsPlayHapticsOnReceive) PlayHaptic(haptics.CompleteHaptics, haptics.HapticsCooldown);
        }
        else if (haptics.IsPlayHapticsOnReceive)
        {
            PlayHaptic(haptics.ReceivedHaptics, haptics.HapticsCooldown);
        }
    }

    /// <summary>
    /// A tick unless one played within the cooldown. The flag comes down by the clock rather than by a
    /// delayed call, which a game reset would kill and leave the sender silent for good.
    /// </summary>
    private void PlayHaptic(eHapticPattern i_Pattern, float i_Cooldown)
    {
        double now = World.Time.UnscaledTime;
        m_IsHapticsCooldown = m_IsHapticsCooldown && now < m_CooldownEnd;
        if (m_IsHapticsCooldown) return;
        m_IsHapticsCooldown = true;
        m_CooldownEnd = now + MathF.Max(0f, i_Cooldown);
        HapticManager.Haptic(i_Pattern, false, true);
    }

    private static void Credit(eCollectableType i_Type, int i_Value)
    {
        StorageManager storage = StorageManager.Instance;
        storage.SetCollectable(i_Type, storage.GetCollectable(i_Type) + i_Value, false);
    }
}
