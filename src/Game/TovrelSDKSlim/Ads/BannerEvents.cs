namespace TovrelSDKSlim.Ads;

/// <summary>What a banner request hears: shown, hidden, destroyed (placement) and failed (placement, error).</summary>
public sealed class BannerEvents
{
    public string? PlacementId;
    public Action<string?>? DestroyedEvent;
    public Action<string?>? ShownEvent;
    public Action<string?>? HiddenEvent;
    public Action<string?, IAdNetworkError>? FailedEvent;

    public void OnDestroyed() => DestroyedEvent?.Invoke(PlacementId);
    public void OnShown() => ShownEvent?.Invoke(PlacementId);
    public void OnHidden() => HiddenEvent?.Invoke(PlacementId);
    public void OnFailed(IAdNetworkError i_Error) => FailedEvent?.Invoke(PlacementId, i_Error);

    /// <summary>
    /// Prepares the record for one request: the global record's callbacks first, then the given ones; the
    /// placement changes unless it is "None".
    /// </summary>
    public void ResetCallbacks(BannerEvents i_Global, Action<string?>? i_Shown, Action<string?>? i_Hidden,
        Action<string?, IAdNetworkError>? i_Failed, Action<string?>? i_Destroyed, string? i_PlacementId)
    {
        InjectCallBacks(i_Global, false);
        ShownEvent += i_Shown;
        HiddenEvent += i_Hidden;
        FailedEvent += i_Failed;
        DestroyedEvent += i_Destroyed;
        if (i_PlacementId != RewardVideoPlacementIDs.None) PlacementId = i_PlacementId;
    }

    /// <summary>Copies (or with <paramref name="i_Append"/> adds) another record's callbacks.</summary>
    public void InjectCallBacks(BannerEvents i_Other, bool i_Append)
    {
        DestroyedEvent = i_Append ? DestroyedEvent + i_Other.DestroyedEvent : i_Other.DestroyedEvent;
        ShownEvent = i_Append ? ShownEvent + i_Other.ShownEvent : i_Other.ShownEvent;
        HiddenEvent = i_Append ? HiddenEvent + i_Other.HiddenEvent : i_Other.HiddenEvent;
        FailedEvent = i_Append ? FailedEvent + i_Other.FailedEvent : i_Other.FailedEvent;
    }
}
