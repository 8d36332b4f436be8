/*
 * Holds the callbacks of one interstitial request and the placement id they are raised with.
 * ResetCallbacks prepares the record by replacing its callbacks with those of a shared record and
 * adding the caller's after them, and the On methods then raise each list with the PlacementId
 * held at that moment. An event nobody listens to is skipped.
 */
namespace TovrelSDKSlim.Ads;

/// <summary>What an interstitial request hears: opened, closed, shown (placement) and show failed (placement, error).</summary>
public sealed class InterstitialEvents
{
    public string? PlacementId;
    public Action<string?>? OpenEvent;
    public Action<string?>? CloseEvent;
    public Action<string?>? ShownEvent;
    public Action<string?, IAdNetworkError>? ShownFailEvent;

    public void OnOpened() => OpenEvent?.Invoke(PlacementId);
    public void OnClosed() => CloseEvent?.Invoke(PlacementId);
    public void OnShownSuccess() => ShownEvent?.Invoke(PlacementId);
    public void OnShownFailed(IAdNetworkError i_Error) => ShownFailEvent?.Invoke(PlacementId, i_Error);

    /// <summary>The global record's callbacks first, then the given ones; the placement changes unless it is "None".</summary>
    public void ResetCallbacks(InterstitialEvents i_Global, Action<string?>? i_Shown, Action<string?>? i_Open,
        Action<string?>? i_Close, Action<string?, IAdNetworkError>? i_ShownFail, string? i_PlacementId)
    {
        // Replacing here, not appending, keeps callbacks of an earlier request from firing again
        // when a record is reused.
        InjectCallBacks(i_Global, false);
        ShownEvent += i_Shown;
        OpenEvent += i_Open;
        CloseEvent += i_Close;
        ShownFailEvent += i_ShownFail;
        // With "None" a reused record keeps its earlier placement, while null does overwrite it.
        if (i_PlacementId != RewardVideoPlacementIDs.None) PlacementId = i_PlacementId;
    }

    /// <summary>
    /// Delegates are immutable, so adding to a list here leaves the other record's list unchanged.
    /// </summary>
    public void InjectCallBacks(InterstitialEvents i_Other, bool i_Append)
    {
        OpenEvent = i_Append ? OpenEvent + i_Other.OpenEvent : i_Other.OpenEvent;
        CloseEvent = i_Append ? CloseEvent + i_Other.CloseEvent : i_Other.CloseEvent;
        ShownEvent = i_Append ? ShownEvent + i_Other.ShownEvent : i_Other.ShownEvent;
        ShownFailEvent = i_Append ? ShownFailEvent + i_Other.ShownFailEvent : i_Other.ShownFailEvent;
    }
}
