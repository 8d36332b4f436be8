namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>Why a button's interactivity changed.</summary>
public enum eButtonInteractivityChangeReason
{
    Manual = 0,
    /// <summary>The button was reset; its look is left as it is.</summary>
    Reset = 1,
    /// <summary>A rewarded video became available or unavailable.</summary>
    RV_Availability = 2,
}
