using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Fight.Matchmaking;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The look at the opponent before a fight, opened by the battle button: both sides' ratings, and the two
/// figures acting out who is expected to win. Back closes it; the challenge button starts the fight.
/// </summary>
public class Screen_Matchmaking : VersusScreenBase
{
    public const string k_BackButtonName = "Matchmaking Back Button";
    public const string k_ChallengeButtonName = "Challenge Button";

    /// <summary>The challenge was pressed: the fight comes <see cref="VersusScreenBase.k_FightDelay"/> seconds later.</summary>
    public static readonly ClassEvent OnChallengePreClicked = new();
    /// <summary>The fight begins (raised by this screen's challenge and by the challenge screen's accept).</summary>
    public static readonly ClassEvent OnChallengeClicked = new();
    /// <summary>Never raised; kept for the listeners that expect it.</summary>
    public static readonly ClassEvent OnBackClicked = new();

    public ExtendedButton? m_BackButton;
    public ExtendedButton? m_ChallengeButton;

    private Action? m_OnBack;
    private Action? m_OnChallenge;

    public override void SetRefs()
    {
        base.SetRefs();
        m_BackButton = GameObject.FindChild(k_BackButtonName)?.GetComponent<ExtendedButton>();
        m_ChallengeButton = GameObject.FindChild(k_ChallengeButtonName)?.GetComponent<ExtendedButton>();
    }

    protected override void OnEnable()
    {
        m_BackButton?.Setup(m_OnBack ??= OnBack);
        m_ChallengeButton?.Setup(m_OnChallenge ??= BeginFight);
    }

    public override void Open(bool i_Animate)
    {
        base.Open(i_Animate);
        SetButtonsInteractivityOn();
        // Equal sums count as the player's: the stronger side cheers, the weaker one worries.
        bool weaker = CompareSides().PlayerIsWeaker;
        int happy = MatchmakingMisc.HappyFaceId, sad = MatchmakingMisc.SadFaceId;
        Dress(weaker ? sad : happy, weaker ? happy : sad);
        if (weaker)
        {
            m_Player?.SetLoser();
            m_Opponent?.SetWinner();
        }
        else
        {
            m_Player?.SetWinner();
            m_Opponent?.SetLoser();
        }
    }

    private void OnBack() => Close();
}
