using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// A source widget on a screen: the amount about to be paid next to its icon. <see cref="Send(Action?)"/>
/// flies the amount to its counter (the HUD's counter of its type unless overridden); with
/// <see cref="m_IsDecreaseSendAmount"/> the label counts down as the icons leave.
/// </summary>
public class CollectableSender : CollectableSendingBase
{
    public const string k_TextName = "Collectable Text";
    public const string k_IconName = "Collectable Icon";

    public Text? m_CollectableText;
    public RectTransform? m_CollectableIcon;
    public eCollectableType m_CollectableType;
    public eCollectableSendAnimType m_AnimType;
    public bool m_IsOverrideTarget;
    public CollectableUpdater? m_OverrideTarget;
    public bool m_IsOverrideAnimData;
    public SendAnimData? m_OverrideAnimData;
    public bool m_IsDecreaseSendAmount;
    public bool m_IsUseTextFormat;
    public bool m_IsHideBigNumbers = true;
    public string? m_TextFormat;

    public virtual eCollectableType CollectableType => m_CollectableType;

    protected override void Awake() => SetRefs();

    public void SetRefs()
    {
        m_RectTransform ??= Transform as RectTransform;
        m_CollectableText ??= GameObject.FindChild(k_TextName)?.GetComponent<Text>();
        m_CollectableIcon ??= GameObject.FindChild(k_IconName)?.Transform as RectTransform ?? m_RectTransform;
        if (m_TextFormat is null && m_IsUseTextFormat && m_CollectableText is not null) m_TextFormat = m_CollectableText.Content;
    }

    /// <summary>Stores the amount to pay next and shows it.</summary>
    public void Set(int i_CollectableAmount)
    {
        m_CollectableAmount = i_CollectableAmount;
        ShowAmount(i_CollectableAmount);
    }

    public void Send(Action? i_CompleteCallback) => Send(m_CollectableIcon ?? RectTransform, i_CompleteCallback);

    /// <summary>Sends the stored amount from <paramref name="i_SpawnRectTransform"/>; the callback runs once, when all of it has landed.</summary>
    public void Send(RectTransform? i_SpawnRectTransform, Action? i_CompleteCallback)
    {
        SetRefs();
        m_SendCompleteCallback = i_CompleteCallback;
        RectTransform? spawn = i_SpawnRectTransform ?? RectTransform;
        if (spawn is null) return;
        CollectableUpdater? target = m_IsOverrideTarget && EngineObject.Exists(m_OverrideTarget)
            ? m_OverrideTarget
            : CollectableManager.IsInstanceNull ? null : CollectableManager.Instance.DefaultCollectableTarget(CollectableType);
        SendAnimData data = m_IsOverrideAnimData && m_OverrideAnimData is not null ? m_OverrideAnimData : Animations.Send(m_AnimType);
        StartSending(CollectableType, spawn, target, data);
    }

    protected override void OnShareSent()
    {
        if (m_IsDecreaseSendAmount) ShowAmount(m_CollectableAmount - m_SentCollectableAmount);
    }

    private void ShowAmount(int i_Amount)
    {
        if (m_CollectableText is null) return;
        Span<char> buffer = stackalloc char[LabelText.k_BufferLength];
        int length = LabelText.Compose(buffer, i_Amount, m_IsHideBigNumbers, m_IsUseTextFormat ? m_TextFormat : null);
        m_CollectableText.SetContent(buffer[..length]);
    }
}
