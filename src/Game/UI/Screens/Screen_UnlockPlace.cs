using System.Numerics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Progression.Places;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// Sells the next board place from the price list: for coins, free when the list says 0, or for a
/// rewarded video when the coins fall short or the list has run out. The offer follows the balance while
/// the screen is open.
/// </summary>
public class Screen_UnlockPlace : CardScreen
{
    /// <summary>How the next place is offered.</summary>
    public enum eState
    {
        Free = 0,
        Cash = 1,
        RV = 2,
    }

    public const string k_CashButtonName = "Cash Button";
    public const string k_FreeButtonName = "Free Button";
    public const string k_VideoButtonName = "Video Button";
    public const string k_Placement = "None";

    public CollectableContainer? m_CollectableContainer;
    public ExtendedButton_RV? m_WatchRVButton;
    public ExtendedButton? m_FreeButton;
    public ExtendedButton? m_CashButton;
    public eState m_State;
    /// <summary>-1 when the list has no price for the next place.</summary>
    public int m_Price = -1;
    public WarningMessage? m_Message;

    private Vector2 m_UpperSpot;
    private Vector2 m_MiddleSpot;
    private Action? m_OnUnlock;
    private Action<eRewardVideoCallResult>? m_OnVideoResult;
    private Action<eCollectableType, int, int, bool>? m_OnBalanceChanged;

    public override void SetRefs()
    {
        base.SetRefs();
        m_CashButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_CashButtonName);
        m_FreeButton = LevelScreenRefs.Child<ExtendedButton>(GameObject, k_FreeButtonName);
        m_WatchRVButton = LevelScreenRefs.Child<ExtendedButton_RV>(GameObject, k_VideoButtonName);
        m_CollectableContainer = m_CashButton?.GetComponentInChildren<CollectableContainer>(includeInactive: true);
        m_Message = LevelScreenRefs.Child<WarningMessage>(GameObject, RewardVideoMessage.k_MessageName);
        // Alone, the coin or free button stands midway between its place above the video button and the video's.
        if (m_CashButton?.Transform is RectTransform cash && m_WatchRVButton?.Transform is RectTransform video)
        {
            m_UpperSpot = cash.AnchoredPosition;
            m_MiddleSpot = (cash.AnchoredPosition + video.AnchoredPosition) * 0.5f;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameConfig.Instance.Haptics.UnlockPlace();
        m_OnUnlock ??= Unlock;
        m_FreeButton?.Setup(m_OnUnlock);
        m_CashButton?.Setup(m_OnUnlock);
        m_WatchRVButton?.Setup(m_OnVideoResult ??= OnVideoResult, m_OnUnlock, null, k_Placement);
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnBalanceChanged ??= OnBalanceChanged);
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnBalanceChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnBalanceChanged);
    }

    private void OnBalanceChanged(eCollectableType i_Type, int i_Change, int i_Amount, bool i_IsBlocked) => Refresh();

    /// <summary>The price of the next place and the way it is offered.</summary>
    public void Refresh()
    {
        m_Price = UnlockPlaceOffer.NextPrice();
        int coins = StorageManager.Instance.CoinsAmount;
        m_State = m_Price == -1 || coins < m_Price ? eState.RV : m_Price != 0 ? eState.Cash : eState.Free;

        SetShown(m_CashButton, m_State != eState.Free && m_Price != -1);
        SetShown(m_WatchRVButton, m_State == eState.RV);
        SetShown(m_FreeButton, m_State == eState.Free);
        Vector2 spot = m_State == eState.RV ? m_UpperSpot : m_MiddleSpot;
        if (m_CashButton?.Transform is RectTransform cash) cash.AnchoredPosition = spot;
        if (m_FreeButton?.Transform is RectTransform free) free.AnchoredPosition = spot;
        m_CollectableContainer?.SetValue(m_Price);
        m_CashButton?.SetInteractable(coins >= m_Price && m_Price >= 0);
    }

    private void OnVideoResult(eRewardVideoCallResult i_Result) => RewardVideoMessage.Show(m_Message, i_Result);

    /// <summary>The place is paid for (or free, or a video was watched): it opens and the screen closes.</summary>
    private void Unlock()
    {
        eState state = m_State;
        int price = m_Price;
        if (state == eState.Cash && StorageManager.Instance.CoinsAmount < price) return;
        if (!Field.IsInstanceNull) Field.Instance.UnlockNextPlace();
        if (state == eState.Cash)
        {
            StorageManager.Instance.SubtractCollectable(eCollectableType.Coin, price, false);
            if (!TopCoinsManager.IsInstanceNull) TopCoinsManager.Instance.DecreaseCoins(price);
        }
        OnCloseClicked();
    }

    private static void SetShown(ExtendedButton? i_Button, bool i_Shown)
    {
        if (i_Button is not null && i_Button.GameObject.ActiveSelf != i_Shown) i_Button.GameObject.SetActive(i_Shown);
    }
}
