namespace TovrelSDKSlim.Ads;

/// <summary>
/// What a rewarded-video request hears: the reward (success) and opened (placement), closed (placement,
/// watched to the end) and failed (placement, error).
/// </summary>
public sealed class RewardVideoEvents
{
    public string? PlacementId;
    public Action<string?>? SuccessEvent;
    public Action<string?>? OpenEvent;
    public Action<string?, bool>? CloseEvent;
    public Action<string?, IAdNetworkError>? FailEvent;

    public void OnSuccess() => SuccessEvent?.Invoke(PlacementId);
    public void OnOpened() => OpenEvent?.Invoke(PlacementId);
    public void OnClosed(bool i_IsWatched) => CloseEvent?.Invoke(PlacementId, i_IsWatched);
    public void OnFailed(IAdNetworkError i_Error) => FailEvent?.Invoke(PlacementId, i_Error);

    /// <summary>The global record's callbacks first, then the given ones; the placement changes unless it is "None".</summary>
    public void ResetCallbacks(RewardVideoEvents i_Global, Action<string?>? i_Success, Action<string?>? i_Open,
        Action<string?, bool>? i_Close, Action<string?, IAdNetworkError>? i_Fail, string? i_PlacementId)
    {
        InjectCallBacks(i_Global, false);
        SuccessEvent += i_Success;
        OpenEvent += i_Open;
        CloseEvent += i_Close;
        FailEvent += i_Fail;
        if (i_PlacementId != RewardVideoPlacementIDs.None) PlacementId = i_PlacementId;
    }

    public void InjectCallBacks(RewardVideoEvents i_Other, bool i_Append)
    {
        SuccessEvent = i_Append ? SuccessEvent + i_Other.SuccessEvent : i_Other.SuccessEvent;
        OpenEvent = i_Append ? OpenEvent + i_Other.OpenEvent : i_Other.OpenEvent;
        CloseEvent = i_Append ? CloseEvent + i_Other.CloseEvent : i_Other.CloseEvent;
        FailEvent = i_Append ? FailEvent + i_Other.FailEvent : i_Other.FailEvent;
    }
}
