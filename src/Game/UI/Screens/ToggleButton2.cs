using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// One settings switch: a title and an on/off pill. A click flips it and reports the new state through
/// <see cref="OnToggle"/>; the knob slides across with a little punch.
/// </summary>
public class ToggleButton2 : Behaviour
{
    public const string k_TitleName = "Title";
    public const string k_ToggleName = "Toggle";

    private static readonly Action<bool> s_NoToggle = static _ => { };

    public ExtendedButton? m_Button;
    public Text? m_Title;
    public ImageToggle? m_ToggleImage;
    public bool m_isOn;
    public Action<bool> OnToggle = s_NoToggle;
    public PanelPop? m_Knob;

    private Action? m_OnClick;

    public bool IsOn => m_isOn;

    protected override void Awake()
    {
        m_Button ??= GetComponent<ExtendedButton>() ?? GameObject.FindChild(k_ToggleName)?.GetComponent<ExtendedButton>();
        m_Title ??= GameObject.FindChild(k_TitleName)?.GetComponent<Text>();
        m_ToggleImage ??= GetComponentInChildren<ImageToggle>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        m_Button?.Setup(m_OnClick ??= OnClick);
        SetState(m_isOn);
    }

    /// <summary>Writes the title, shows the state (still telling the previous callback), then keeps the new callback.</summary>
    public void Set(string i_Title, bool i_State, Action<bool>? i_Callback)
    {
        if (m_Title is not null) m_Title.Content = i_Title;
        SetState(i_State);
        OnToggle = i_Callback ?? s_NoToggle;
    }

    public void SetState(bool i_Value)
    {
        m_ToggleImage?.SetIsOnWithoutNotify(i_Value);
        m_isOn = i_Value;
        OnToggle(i_Value);
    }

    private void OnClick()
    {
        SetState(!m_isOn);
        m_Knob?.Punch(0.25f);
    }
}
