using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim.Animators;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// A counter label: an amount next to an icon, with a pop of the icon when the shown value changes. With
/// <see cref="m_IsUseTextFormat"/> the amount goes into the label's own authored text ("{0} coins"),
/// abbreviated when <see cref="m_IsHideBigNumbers"/> is set; without it the label is the plain integer.
/// </summary>
public class CollectableContainer : Behaviour
{
    /// <summary>Names looked for among the descendants when a reference is not wired by the scene.</summary>
    public const string k_TextName = "Collectable Text";
    public const string k_IconName = "Collectable Icon";
    public const string k_MoveTargetName = "Move Target";

    public Text? m_CollectableText;
    public RectTransform? m_CollectableIcon;
    /// <summary>Where flying icons land; the icon when the scene names no other element.</summary>
    public RectTransform? m_MoveTarget;
    public Scaler? m_TextScaler;
    public Scaler? m_IconScaler;
    public bool m_IsUseTextFormat;
    public bool m_IsHideBigNumbers = true;
    /// <summary>The label's authored text, captured the first time it is needed.</summary>
    public string? m_TextFormat;
    /// <summary>The value shown last.</summary>
    public int i_PrevValue;

    public RectTransform? MoveTarget => m_MoveTarget;

    protected override void Awake() => SetRefs();

    protected override void OnEnable() => OnEnableHandler();

    protected override void OnDisable() => OnDisableHandler();

    /// <summary>Finds the label, icon and landing element among the descendants and captures the format.</summary>
    public virtual void SetRefs()
    {
        m_CollectableText ??= GameObject.FindChild(k_TextName)?.GetComponent<Text>() ?? GameObject.GetComponentInChildren<Text>(includeInactive: true);
        m_CollectableIcon ??= GameObject.FindChild(k_IconName)?.Transform as RectTransform;
        m_MoveTarget ??= GameObject.FindChild(k_MoveTargetName)?.Transform as RectTransform ?? m_CollectableIcon;
        m_TextScaler ??= m_CollectableText?.GetComponent<Scaler>();
        m_IconScaler ??= m_CollectableIcon?.GameObject.GetComponent<Scaler>();
        CaptureFormat();
    }

    protected virtual void OnEnableHandler() { }

    protected virtual void OnDisableHandler() { }

    /// <summary>Shows a value without a pop (price labels).</summary>
    public void SetValue(int i_Value) => SetCollectableValue(i_Value, false, true);

    /// <summary>Puts a text on the label unchanged.</summary>
    public void SetText(string i_Text)
    {
        if (m_CollectableText is not null) m_CollectableText.Content = i_Text;
    }

    /// <summary>Shows the value; pops the icon when asked, the value changed and the change is not a silent one.</summary>
    public virtual void SetCollectableValue(int i_Value, bool i_PopAnim, bool i_IsBlockIndirect)
    {
        if (m_CollectableText is not null) ShowValue(m_CollectableText, i_Value);
        if (i_PopAnim && i_Value != i_PrevValue && !i_IsBlockIndirect && m_IconScaler is not null)
        {
            m_IconScaler.StopAnimation();
            m_IconScaler.StartAnimation();
        }
        i_PrevValue = i_Value;
    }

    private void ShowValue(Text i_Label, int i_Value)
    {
        CaptureFormat();
        string? format = m_IsUseTextFormat ? m_TextFormat : null;
        // Composed on the stack and copied into the label's own buffer: no string per shown value.
        Span<char> buffer = stackalloc char[LabelText.k_BufferLength];
        int length = LabelText.Compose(buffer, i_Value, m_IsUseTextFormat && m_IsHideBigNumbers, format);
        i_Label.SetContent(buffer[..length]);
    }

    private void CaptureFormat()
    {
        if (m_TextFormat is null && m_IsUseTextFormat && m_CollectableText is not null) m_TextFormat = m_CollectableText.Content;
    }
}
