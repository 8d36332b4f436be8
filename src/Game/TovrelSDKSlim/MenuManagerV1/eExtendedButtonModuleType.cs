namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>How a button module shows the disabled state on its element.</summary>
public enum eExtendedButtonModuleType
{
    /// <summary>Multiplies the element's colours by the disabled colour.</summary>
    ColorMultiply = 0,
    /// <summary>Sets the element's colours to the normal or the disabled colour.</summary>
    ColorSet = 1,
    /// <summary>Shows the disabled sprite.</summary>
    SpriteSwap = 2,
}
