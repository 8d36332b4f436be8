using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim.MenuManagerV1;

// The disabled look: modules first, then the material's grey, then the listed images and texts tinted by
// the disabled colour. Normal colours are recorded whenever the look being left was the normal one.
public partial class ExtendedButton
{
    public eButtonState m_CurrState = eButtonState.Normal;
    public List<Image> m_Images = [];
    public List<Text> m_Texts = [];
    public List<Text> m_RichTexts = [];
    public List<Color> m_ImagesOriginalColors = [];
    public List<Color> m_TextsOriginalColors = [];
    public List<Color> m_RichTextsOriginalColors = [];
    public List<Color> m_RichTextsOutlineOriginalColors = [];

    /// <summary>The button's colour block, as its modules copy it.</summary>
    public ButtonColorStates ColorStates => new(NormalColor, DisabledColor);

    /// <summary>Shows (group alpha 1) or hides (alpha 0) the whole button.</summary>
    public virtual void SetGraphicsVisibility(bool i_Value)
    {
        m_CanvasGroup ??= GetComponent<CanvasGroup>();
        if (m_CanvasGroup is not null) m_CanvasGroup.Alpha = i_Value ? 1f : 0f;
    }

    public virtual void SetAssetsState(eButtonState i_State)
    {
        for (int i = 0; i < m_Modules.Count; i++) m_Modules[i].SetState(i_State);

        MaterialOverride?.SetFloat(k_MaterialID_Desaturated, 0f);
        Color tint = Color.White;
        if (i_State == eButtonState.Disabled)
        {
            tint = DisabledColor;
            MaterialOverride?.SetFloat(k_MaterialID_Desaturated, 1f);
        }

        bool record = m_CurrState == eButtonState.Normal;
        for (int i = 0; i < m_Images.Count; i++)
        {
            Image image = m_Images[i];
            Color normal = Remember(m_ImagesOriginalColors, i, image.Color, record);
            // The button's own image is tinted by the engine button already.
            if (image != m_OriginalImage) image.Color = tint * normal;
        }
        for (int i = 0; i < m_Texts.Count; i++)
        {
            Text text = m_Texts[i];
            text.Color = tint * Remember(m_TextsOriginalColors, i, text.Color, record);
        }
        for (int i = 0; i < m_RichTexts.Count; i++)
        {
            Text text = m_RichTexts[i];
            text.Color = tint * Remember(m_RichTextsOriginalColors, i, text.Color, record);
            text.OutlineColor = tint * Remember(m_RichTextsOutlineOriginalColors, i, text.OutlineColor, record);
        }
        m_CurrState = i_State;
    }

    /// <summary>Gives a module the button's material (when it copies it) and colour block (when it copies them).</summary>
    public void UpdateModuleData(ExtendedButtonModuleBehaviour i_Module)
    {
        if (i_Module.m_CopyImageMaterialFromParent && MaterialOverride is not null) MaterialOverride.AssignTo(i_Module.m_Image);
        if (i_Module.m_CopyColorStatesFromParent) i_Module.m_ColorStates = ColorStates;
    }

    /// <summary>The normal colour at <paramref name="i_Index"/>, first recorded from <paramref name="i_Current"/> when asked.</summary>
    private static Color Remember(List<Color> i_Colors, int i_Index, Color i_Current, bool i_Record)
    {
        while (i_Colors.Count <= i_Index) i_Colors.Add(i_Current);
        if (i_Record) i_Colors[i_Index] = i_Current;
        return i_Colors[i_Index];
    }
}
