using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// The UPGRADE button of the game screen. Its badge lights up while the coins cover the cheapest next
/// level, and each time it lights up the tutorial points at the button. A click does nothing until the
/// player has hatched and merged once; then it swaps the main screen for the upgrade screen.
/// </summary>
public class UpgradeButton : Behaviour
{
    public const string k_NotificationName = "Notification";

    /// <summary>The button opened the upgrade screen (the tutorial listens).</summary>
    public static readonly ClassEvent OnClick = new();

    public ExtendedButton? m_Button;
    public GameObject? m_Notification;

    private Action? m_OnClick;
    private Action<eCollectableType, int, int, bool>? m_OnBalanceChanged;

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
        if (i_Type == eCollectableType.Coin) UpdateBadge();
    }

    /// <summary>
    /// Shows the badge exactly when the coins reach the lowest price. The tutorial is asked when the badge
    /// comes on, not on every coin while it stays on, so the hint's delay is not restarted by each coin.
    /// </summary>
    public void UpdateBadge()
    {
        if (m_Notification is null || UpgradeManager.IsInstanceNull) return;
        if (ButtonBadge.Light(m_Notification, StorageManager.Instance.CoinsAmount >= UpgradeManager.Instance.GetLowestUpgradePrice()) && !TutorialManager.IsInstanceNull) TutorialManager.Instance.ShowUpgradeButtonTutorial();
    }

    public void Click()
    {
        if (!TutorialManager.AreMainButtonsOpen) return;
        OnClick.Raise();
        MenuManager menu = MenuManager.Instance;
        menu.CloseMenuScreen(MenuManager.k_ScreenGame);
        menu.OpenMenuScreen(nameof(Screen_Upgrades));
    }
}
