using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Juice;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// One purchase row of the upgrade screen: the next level's number and price, or the complete state.
/// A click pays in coins; one coin short, it asks for a rewarded video and buys on a watched one.
/// </summary>
public class UpgradeUI : Behaviour
{
    public const string k_PriceName = "Price";
    public const string k_LevelName = "Level";
    public const string k_RVRootName = "RV Root";
    public const string k_MaxRootName = "Max Root";
    public const string k_Placement = "Upgrade_RV";
    private const string k_LevelFormat = "LV {0}";

    /// <summary>A level was bought (with coins or a video); carries its upgrade.</summary>
    public static readonly ClassEvent<eUpgradeType> OnPurchase = new();

    public eUpgradeType m_UpgradeType;
    public ExtendedButton? m_Button;
    public Text? m_LevelText;
    public CollectableContainer? m_PriceContainer;
    public GameObject? m_MaxRoot;
    public GameObject? m_RVRoot;
    public int m_Price;
    /// <summary>Where a refused video is explained in one line.</summary>
    public WarningMessage? m_Message;
    public ConfettiBurst? m_PurchaseBurst;

    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    private Action? m_OnClick;
    private Action? m_OnVideoWatched;
    private Action<eCollectableType, int, int, bool>? m_OnBalanceChanged;

    private static int Coins => StorageManager.Instance.CoinsAmount;

    private UpgradeData Data => UpgradeManager.Instance.GetUpgradeData(m_UpgradeType);

    protected override void Awake()
    {
        m_LevelText ??= GameObject.FindChild(k_LevelName)?.GetComponent<Text>();
        m_PriceContainer ??= GameObject.FindChild(k_PriceName)?.GetComponent<CollectableContainer>();
        m_RVRoot ??= GameObject.FindChild(k_RVRootName);
        m_MaxRoot ??= GameObject.FindChild(k_MaxRootName);
    }

    protected override void OnEnable()
    {
        m_Button?.Setup(m_OnClick ??= Click);
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(m_OnBalanceChanged ??= OnBalanceChanged);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (m_OnBalanceChanged is not null) StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(m_OnBalanceChanged);
    }

    private void OnBalanceChanged(eCollectableType i_Type, int i_Change, int i_Amount, bool i_IsBlocked) => Refresh();

    /// <summary>Shows the row as the stored level and the balance stand.</summary>
    public void Refresh()
    {
        UpgradeData data = Data;
        int level = data.Level;
        if (level >= data.Price.MaxLevel)
        {
            m_Button?.SetInteractable(false);
            SetShown(m_RVRoot, false);
            SetShown(m_MaxRoot, true);
            SetShown(m_PriceContainer?.GameObject, false);
            WriteLevel(level);
            return;
        }
        SetShown(m_MaxRoot, false);
        SetShown(m_PriceContainer?.GameObject, true);
        m_Price = data.CurrentPrice;
        WriteLevel(level + 1);
        m_PriceContainer?.SetValue(m_Price);
        bool isShort = Coins < m_Price;
        if (m_Button is not null)
        {
            // Clickable either way: short of coins, the click asks for the video.
            m_Button.SetAssetsState(isShort ? eButtonState.Disabled : eButtonState.Normal);
            m_Button.Interactable = true;
        }
        SetShown(m_RVRoot, isShort);
    }

    /// <summary>What a press of the row's button does.</summary>
    public void Click()
    {
        if (Data.Level >= Data.Price.MaxLevel) return;
        if (Coins < m_Price)
        {
            eRewardVideoCallResult result = AdsManager.IsInstanceNull
                ? eRewardVideoCallResult.AdsMediationNotInitialized
                : AdsManager.Instance.ShowRewardVideo(m_OnVideoWatched ??= OnVideoWatched, null, k_Placement);
            RewardVideoMessage.Show(m_Message, result);
            return;
        }
        StorageManager.Instance.CoinsAmount = Coins - m_Price;
        // The counter must not walk the balance back up by the price just paid.
        if (!TopCoinsManager.IsInstanceNull) TopCoinsManager.Instance.DecreaseCoins(m_Price);
        Buy();
    }

    /// <summary>The video closed watched to the end: the level is the reward.</summary>
    internal void OnVideoWatched() => Buy();

    private void Buy()
    {
        OnPurchase.Raise(m_UpgradeType);
        Refresh();
        m_PurchaseBurst?.Play();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f);
        PunchLevel();
    }

    /// <summary>The level pill jumps as the new level is written into it.</summary>
    private void PunchLevel()
    {
        if (m_LevelText?.Transform.Parent is not { } pill) return;
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(pill);
        pill.LocalScale = Vector3.One;
        tweens.Punch(pill, s_GetScale, s_SetScale, new Vector3(0.35f, 0.35f, 0f), 0.45f, 6, 0.6f).SetIgnoreTimeScale();
    }

    /// <summary>The level the row offers ("LV 3" when two are bought); a complete row keeps its last one.</summary>
    private void WriteLevel(int i_Shown)
    {
        if (m_LevelText is null) return;
        Span<char> buffer = stackalloc char[LabelText.k_BufferLength];
        int length = LabelText.Compose(buffer, i_Shown, false, k_LevelFormat);
        m_LevelText.SetContent(buffer[..length]);
    }

    private static void SetShown(GameObject? i_Object, bool i_Shown)
    {
        if (i_Object is not null && i_Object.ActiveSelf != i_Shown) i_Object.SetActive(i_Shown);
    }
}
