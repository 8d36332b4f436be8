using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Fight.Matchmaking;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The level's opponent challenges the player, who can accept (fight now) or reject (back to merging; the
/// opponent comes back later). The opponent always gloats and the player always worries, whatever the
/// ratings say. The buttons wait a second so a tap meant for the board does not answer by accident.
/// </summary>
public class Screen_Challenge : VersusScreenBase
{
    public const string k_AcceptButtonName = "Accept Button";
    public const string k_RejectButtonName = "Reject Button";
    /// <summary>Seconds of unscaled time the buttons stay locked after the screen appears.</summary>
    public const float k_InputDelay = 1f;

    private static readonly Action<object> s_Unlock = static i_S => ((Screen_Challenge)i_S).SetButtonsInteractivityOn();

    public static readonly ClassEvent OnRejectClicked = new();
    /// <summary>Raised on accept; nothing in the game listens to it.</summary>
    public static readonly ClassEvent OnAcceptClicked = new();

    public ExtendedButton? m_AcceptButton;
    public ExtendedButton? m_RejectButton;

    private Action? m_OnAccept;
    private Action? m_OnReject;
    private Tween m_Unlock;

    public override void SetRefs()
    {
        base.SetRefs();
        m_AcceptButton = GameObject.FindChild(k_AcceptButtonName)?.GetComponent<ExtendedButton>();
        m_RejectButton = GameObject.FindChild(k_RejectButtonName)?.GetComponent<ExtendedButton>();
    }

    protected override void OnEnable()
    {
        m_AcceptButton?.Setup(m_OnAccept ??= OnAccept);
        m_RejectButton?.Setup(m_OnReject ??= OnReject);
        SetButtonsInteractivity(false);
        m_Unlock.Kill();
        m_Unlock = World.Tweens.DelayedCall(k_InputDelay, s_Unlock, this).SetIgnoreTimeScale();
    }

    protected override void OnDisable() => m_Unlock.Kill();

    public override void Open(bool i_Animate)
    {
        base.Open(i_Animate);
        CompareSides();
        Dress(MatchmakingMisc.SadFaceId, MatchmakingMisc.HappyFaceId);
        m_Player?.ChallengeLoser();
        m_Opponent?.ChallengeWinner();
    }

    private void OnReject()
    {
        Close();
        // Turning a challenge down is one of the moments the interstitial policy may show an ad.
        if (!AdsManager.IsInstanceNull) AdsManager.Instance.TryShowInterstitial(false);
        // The game screen usually stayed open under the challenge: opening it again would fade it in anew
        // and list it twice, so that one later close would leave it counted as open.
        MenuManager menu = MenuManager.Instance;
        if (!menu.IsScreenOpened(MenuManager.k_ScreenGame)) menu.OpenMenuScreen(MenuManager.k_ScreenGame);
        OnRejectClicked.Raise();
    }

    private void OnAccept()
    {
        SetButtonsInteractivity(false);
        OnAcceptClicked.Raise();
        MenuManager.Instance.CloseMenuScreen(MenuManager.k_ScreenGame);
        BeginFight();
    }
}
