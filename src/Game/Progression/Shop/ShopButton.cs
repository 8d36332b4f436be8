using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// The SHOP button of the game screen. Its badge lights up while the diamonds cover the next egg kind,
/// and each time it lights up the tutorial points at the button. A click does nothing until the player
/// has hatched and merged once; then it opens the shop.
/// </summary>
public class ShopButton : Behaviour
{
    public const string k_NotificationName = "Notification";

    public static readonly ClassEvent OnClick = new();
    /// <summary>Raised right after <see cref="OnClick"/>, once the shop is open.</summary>
    public static readonly ClassEvent OnEnter = new();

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
        if (i_Type == eCollectableType.Diamond) UpdateBadge();
    }

    /// <summary>Whether the diamonds cover the next egg kind (none when every kind is bought).</summary>
    public static bool IsNextEggAffordable()
    {
        EggData[] eggs = GameConfig.Instance.GamePlay.Egg.Eggs;
        StorageManager storage = StorageManager.Instance;
        int bought = storage.UnlockedEggsNumber;
        return bought >= 0 && bought < eggs.Length && storage.GetCollectable(eCollectableType.Diamond) >= eggs[bought].Price;
    }

    /// <summary>As the upgrade badge: the tutorial is asked when the badge comes on.</summary>
    public void UpdateBadge()
    {
        if (m_Notification is null) return;
        if (ButtonBadge.Light(m_Notification, IsNextEggAffordable()) && !TutorialManager.IsInstanceNull) TutorialManager.Instance.ShowShopButtonTutorial();
    }

    public void Click()
    {
        if (!TutorialManager.AreMainButtonsOpen) return;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Shop));
        OnClick.Raise();
        OnEnter.Raise();
    }
}
