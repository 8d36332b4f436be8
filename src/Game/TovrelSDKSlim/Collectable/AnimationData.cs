using System.Text.Json.Serialization;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The animation settings of the collectable flow, read from <c>content/config/CollectableAnimation.json</c>:
/// payout flights, counter bursts, earn messages and landing haptics. A lookup by a kind without an entry
/// falls back to the entry of kind 0 (Default), then to built-in settings, so no lookup ever fails.
/// </summary>
public class AnimationData
{
    public Dictionary<eCollectableSendAnimType, SendAnimData> SendAnim = [];
    public Dictionary<eCollectableReceiveAnimType, ReceiveAnimData> ReceiveAnim = [];
    public Dictionary<eCollectableEarnMessageAnimType, EarnMessageAnimData> EarnMessageAnim = [];
    public HapticsData Haptics = new();

    [JsonIgnore]
    private readonly EarnMessageAnimData m_Fallback = new();
    [JsonIgnore]
    private readonly SendAnimData m_SendFallback = new();
    [JsonIgnore]
    private readonly ReceiveAnimData m_ReceiveFallback = new();

    /// <summary>The settings of a kind, else of Default, else the built-in ones.</summary>
    public EarnMessageAnimData EarnMessage(eCollectableEarnMessageAnimType i_AnimType) =>
        Lookup(EarnMessageAnim, i_AnimType, eCollectableEarnMessageAnimType.Default, m_Fallback);

    public SendAnimData Send(eCollectableSendAnimType i_AnimType) =>
        Lookup(SendAnim, i_AnimType, eCollectableSendAnimType.Default, m_SendFallback);

    public ReceiveAnimData Receive(eCollectableReceiveAnimType i_AnimType) =>
        Lookup(ReceiveAnim, i_AnimType, eCollectableReceiveAnimType.Default, m_ReceiveFallback);

    private static TData Lookup<TKind, TData>(Dictionary<TKind, TData> i_Table, TKind i_Kind, TKind i_Default, TData i_Fallback) where TKind : notnull
    {
        if (i_Table.TryGetValue(i_Kind, out TData? data)) return data;
        return i_Table.TryGetValue(i_Default, out data) ? data : i_Fallback;
    }
}
