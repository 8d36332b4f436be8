/*
 * Applies a button's normal or disabled look to one child image and its texts. ExtendedButton
 * hands over its material and colours once through UpdateModuleData, then calls SetState from
 * SetAssetsState whenever a look is applied. SetState builds multiplied colours and swapped
 * sprites from recorded values rather than from what is currently shown, so repeated calls do not
 * compound.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// Shows a button's normal or disabled look on one child element: multiplies or sets its colours, or
/// swaps its sprite. The colours it leaves are recorded whenever the look being left was the normal one.
/// </summary>
public class ExtendedButtonModuleBehaviour : Behaviour
{
    public eButtonState m_CurrState = eButtonState.Normal;
    public eExtendedButtonModuleType m_Type = eExtendedButtonModuleType.ColorMultiply;
    /// <summary>
    /// When false, UpdateModuleData leaves this module's own m_ColorStates in place.
    /// </summary>
    public bool m_CopyColorStatesFromParent = true;
    public ButtonColorStates m_ColorStates = ButtonColorStates.Default;
    /// <summary>The sprite shown while disabled (sprite swap).</summary>
    public Sprite? m_SpriteState;
    public bool m_CopyImageMaterialFromParent = true;
    public Image? m_Image;
    public Text? m_Text;
    public Text? m_RichTexts;

    public Color m_ImageOriginalColor = Color.White;
    public Sprite? m_ImageOriginalSprite;
    public Color m_TextOriginalColor = Color.White;
    public Color m_RichTextsOriginalColor = Color.White;
    public Color m_RichTextsOutlineOriginalColor = Color.White;

    public void SetState(eButtonState i_State)
    {
        // Recording while disabled would store tinted colours as normal. With a 0.78 tint on
        // white, a second Disabled call still writes 1 × 0.78, not 0.78 × 0.78.
        if (m_CurrState == eButtonState.Normal) RecordColors();
        bool disabled = i_State == eButtonState.Disabled;
        switch (m_Type)
        {
            case eExtendedButtonModuleType.ColorMultiply:
                Color tint = disabled ? m_ColorStates.DisabledColor : Color.White;
                if (m_Image is not null) m_Image.Color = m_ImageOriginalColor * tint;
                if (m_Text is not null) m_Text.Color = m_TextOriginalColor * tint;
                if (m_RichTexts is not null)
                {
                    m_RichTexts.Color = m_RichTextsOriginalColor * tint;
                    m_RichTexts.OutlineColor = m_RichTextsOutlineOriginalColor * tint;
                }
                break;
            case eExtendedButtonModuleType.ColorSet:
                // Absolute colours replace the recorded ones here, even for the normal look, and
                // the rich text's outline is left alone.
                Color set = disabled ? m_ColorStates.DisabledColor : m_ColorStates.NormalColor;
                if (m_Image is not null) m_Image.Color = set;
                if (m_Text is not null) m_Text.Color = set;
                if (m_RichTexts is not null) m_RichTexts.Color = set;
                break;
            case eExtendedButtonModuleType.SpriteSwap:
                if (m_Image is not null) m_Image.Sprite = disabled ? m_SpriteState : m_ImageOriginalSprite;
                break;
        }
        // Updated last, because the recording check above needs the state being left.
        m_CurrState = i_State;
    }

    /// <summary>
    /// Reads the live values whatever m_Type is, so a colour that other code sets during the normal
    /// look becomes the new base at the next SetState.
    /// </summary>
    private void RecordColors()
    {
        if (m_Image is not null)
        {
            m_ImageOriginalColor = m_Image.Color;
            m_ImageOriginalSprite = m_Image.Sprite;
        }
        if (m_Text is not null) m_TextOriginalColor = m_Text.Color;
        if (m_RichTexts is not null)
        {
            m_RichTextsOriginalColor = m_RichTexts.Color;
            m_RichTextsOutlineOriginalColor = m_RichTexts.OutlineColor;
        }
    }
}
