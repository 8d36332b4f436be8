namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>Where a button's press animation takes its size from.</summary>
public enum eButtonScaleSizeType
{
    /// <summary>From the menu set.</summary>
    Default = 0,
    /// <summary>From the button's own <c>CustomScale</c>.</summary>
    CustomScale = 1,
}
