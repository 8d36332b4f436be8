using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>A button's colour block: its normal and its disabled colour.</summary>
public struct ButtonColorStates(Color i_NormalColor, Color i_DisabledColor)
{
    public Color NormalColor = i_NormalColor;
    public Color DisabledColor = i_DisabledColor;

    public static ButtonColorStates Default => new(Color.White, new Color(0.78f, 0.78f, 0.78f, 0.5f));
}
