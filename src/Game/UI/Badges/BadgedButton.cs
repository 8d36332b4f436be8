using Hatchmerge.Engine.Core;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.UI.Badges;

/// <summary>
/// A game-screen button with a notification badge that follows one collectable's balance: the badge is
/// judged when the button is enabled and on every change of that balance.
/// </summary>
public abstract class BadgedButton : Behaviour
{
    public const string k_NotificationName = "Notification";

    public ExtendedButton? m_Button;
    public GameObject? m_Notification;

    private Action? m_OnClick;
    private Action<eCollectableType, int, int, bool>? m_OnBalanceChanged;

    /// <summary>The balance whose changes re-judge the badge.</summary>
    protected abstract eCollectableType BadgeCollectable { get; }

    protected override void Awake() => m_Notification ??= GameObject.FindChild(k_NotificationName);

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= Click);
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnBalanceChanged ??= OnBalanceChanged);
        UpdateBadge();
    }

    protected override void OnDisable()
    {
        if (m_OnBalanceChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnBalanceChanged);
    }

    private void OnBalanceChanged(eCollectableType i_Type, int i_Change, int i_Amount, bool i_IsBlocked)
    {
        if (i_Type == BadgeCollectable) UpdateBadge();
    }

    public abstract void UpdateBadge();

    public abstract void Click();
}
