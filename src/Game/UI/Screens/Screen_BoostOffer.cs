using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The offer of a cash or auto-merge boost: the boost's picture, title and line, and a rewarded-video
/// button (or, for a free offer, a free button) that starts it. The opener sets <see cref="BoostType"/>
/// and <see cref="State"/> first; accepting raises <see cref="OnUse"/> and closes the screen. A video
/// that fails or is skipped leaves the offer open.
/// </summary>
public class Screen_BoostOffer : MenuScreenBase
{
    public enum eBoostType
    {
        Cash = 0,
        AutoMerge = 1,
    }

    public enum eState
    {
        Free = 0,
        RV = 1,
    }

    public const string k_CloseButtonName = "Close Button";
    public const string k_FreeButtonName = "Free Button";
    public const string k_WatchRVButtonName = "Watch RV Button";
    public const string k_TitleName = "Boost Title";
    public const string k_DescriptionName = "Boost Description";
    public const string k_CashPictureName = "Cash Picture";
    public const string k_AutoMergePictureName = "Auto Merge Picture";
    /// <summary>Seconds a boost runs; the descriptions show it.</summary>
    public const int k_BoostSeconds = 30;

    private static readonly StaticValue<eBoostType> s_BoostType = new(eBoostType.Cash);
    private static readonly StaticValue<eState> s_State = new(eState.RV);

    /// <summary>The player accepted the offer of a boost of this type.</summary>
    public static readonly ClassEvent<eBoostType> OnUse = new();

    public ExtendedButton? m_CloseButton;
    public ExtendedButton? m_FreeButton;
    public ExtendedButton_RV? m_WatchRVButton;
    public Text? m_BoostTitle;
    public Text? m_BoostDescription;
    public WarningMessage? m_Message;
    /// <summary>The pictures of the two boosts (drawn shapes rather than sprites); the one of the offered boost shows.</summary>
    public GameObject? m_CashBoostPicture;
    public GameObject? m_AutoMergeBoostPicture;
    public string m_CashBoostTitleText = "DOUBLE CASH";
    public string m_CashBoostDescriptionText = "Every kitty earns double coins for {0} seconds!";
    public string m_AutoMergeBoostTitleText = "AUTO MERGE";
    public string m_AutoMergeBoostDescriptionText = "Kitties hatch and merge all by themselves for {0} seconds!";

    private Action? m_OnClose;
    private Action? m_OnUse;
    private Action<eRewardVideoCallResult>? m_OnVideoResult;

    public static eBoostType BoostType
    {
        get => s_BoostType.Value;
        set => s_BoostType.Value = value;
    }

    public static eState State
    {
        get => s_State.Value;
        set => s_State.Value = value;
    }

    public override void SetRefs()
    {
        base.SetRefs();
        m_CloseButton = GameObject.FindChild(k_CloseButtonName)?.GetComponent<ExtendedButton>();
        m_FreeButton = GameObject.FindChild(k_FreeButtonName)?.GetComponent<ExtendedButton>();
        m_WatchRVButton = GameObject.FindChild(k_WatchRVButtonName)?.GetComponent<ExtendedButton_RV>();
        m_BoostTitle = GameObject.FindChild(k_TitleName)?.GetComponent<Text>();
        m_BoostDescription = GameObject.FindChild(k_DescriptionName)?.GetComponent<Text>();
        m_Message = GameObject.FindChild(RewardVideoMessage.k_MessageName)?.GetComponent<WarningMessage>();
        m_CashBoostPicture = GameObject.FindChild(k_CashPictureName);
        m_AutoMergeBoostPicture = GameObject.FindChild(k_AutoMergePictureName);
    }

    protected override void OnEnable()
    {
        eState state = State;
        m_CloseButton?.GameObject.SetActive(state != eState.Free);
        m_FreeButton?.GameObject.SetActive(state == eState.Free);
        m_WatchRVButton?.GameObject.SetActive(state == eState.RV);
        m_CloseButton?.Setup(m_OnClose ??= OnCloseClicked);
        m_FreeButton?.Setup(m_OnUse ??= use);
        m_WatchRVButton?.Setup(m_OnVideoResult ??= OnVideoResult, m_OnUse ??= use, null, RewardVideoPlacementIDs.None);

        bool cash = BoostType == eBoostType.Cash;
        m_CashBoostPicture?.SetActive(cash);
        m_AutoMergeBoostPicture?.SetActive(!cash);
        if (m_BoostTitle is not null) m_BoostTitle.Content = cash ? m_CashBoostTitleText : m_AutoMergeBoostTitleText;
        if (m_BoostDescription is not null)
            m_BoostDescription.Content = string.Format(CultureInfo.InvariantCulture, cash ? m_CashBoostDescriptionText : m_AutoMergeBoostDescriptionText, k_BoostSeconds);
    }

    private void OnVideoResult(eRewardVideoCallResult i_Result) => RewardVideoMessage.Show(m_Message, i_Result);

    /// <summary>The offer is taken: the boost starts and the screen closes.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    private void use()
    #pragma warning restore IDE1006
    {
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Unlock, 1f);
        OnUse.Raise(BoostType);
        CloseToGame();
    }

    private void OnCloseClicked() => CloseToGame();

    private void CloseToGame()
    {
        Close();
        MenuManager menu = MenuManager.Instance;
        if (!menu.IsScreenOpened(MenuManager.k_ScreenGame)) menu.OpenMenuScreen(MenuManager.k_ScreenGame);
    }
}
