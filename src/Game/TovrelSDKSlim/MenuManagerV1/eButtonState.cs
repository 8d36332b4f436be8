namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>The look a button shows.</summary>
public enum eButtonState
{
    Normal = 0,
    Disabled = 1,
}
