using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Fight.Matchmaking.Figures;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A screen that puts the player's team beside the level's opponent: two names, two damage and two health
/// ratings coloured by which side is ahead, and two character figures. The matchmaking and the challenge
/// screens both lead into the fight the same way.
/// </summary>
public abstract class VersusScreenBase : MenuScreenBase
{
    /// <summary>The player's name on the versus screens (the fight screen spells it "YOU!").</summary>
    public const string k_PlayerName = "You!";
    public const string k_PlayerNameName = "Player Name";
    public const string k_OpponentNameName = "Opponent Name";
    public const string k_PlayerDamageName = "Player Damage";
    public const string k_OpponentDamageName = "Opponent Damage";
    public const string k_PlayerHealthName = "Player Health";
    public const string k_OpponentHealthName = "Opponent Health";
    /// <summary>Seconds of unscaled time between the pre-click (the fade starts) and the switch to the fight.</summary>
    public const float k_FightDelay = 0.3f;

    private static readonly Action<object> s_EnterFight = static i_S => ((VersusScreenBase)i_S).EnterFight();

    public Text? m_PlayerName;
    public Text? m_OpponentName;
    public Text? m_PlayerDamageText;
    public Text? m_OpponentDamageText;
    public Text? m_PlayerHealthText;
    public Text? m_OpponentHealthText;
    public MatchmakingCharacter? m_Player;
    public MatchmakingCharacter? m_Opponent;

    private Tween m_FightCall;

    public override void SetRefs()
    {
        base.SetRefs();
        m_PlayerName = FindText(k_PlayerNameName);
        m_OpponentName = FindText(k_OpponentNameName);
        m_PlayerDamageText = FindText(k_PlayerDamageName);
        m_OpponentDamageText = FindText(k_OpponentDamageName);
        m_PlayerHealthText = FindText(k_PlayerHealthName);
        m_OpponentHealthText = FindText(k_OpponentHealthName);
    }

    /// <summary>Writes the names and the ratings and colours each rating pair; returns the ratings compared.</summary>
    protected SideComparison CompareSides()
    {
        IMatchmakingRatings ratings = MatchmakingRatings.Of(World);
        SideComparison sides = SideComparison.Of(ratings);
        if (m_PlayerName is not null) m_PlayerName.Content = k_PlayerName;
        if (m_OpponentName is not null) m_OpponentName.Content = ratings.OpponentName;
        Color higher = MatchmakingMisc.StatHigherColor, less = MatchmakingMisc.StatLessColor;
        ShowRating(m_PlayerDamageText, sides.PlayerDamage, sides.PlayerDamageIsHigher ? higher : less);
        ShowRating(m_OpponentDamageText, sides.OpponentDamage, sides.PlayerDamageIsHigher ? less : higher);
        ShowRating(m_PlayerHealthText, sides.PlayerHealth, sides.PlayerHealthIsHigher ? higher : less);
        ShowRating(m_OpponentHealthText, sides.OpponentHealth, sides.PlayerHealthIsHigher ? less : higher);
        return sides;
    }

    /// <summary>Dresses both figures: the player in its own skin, the opponent in the level's.</summary>
    protected void Dress(int i_PlayerFace, int i_OpponentFace)
    {
        m_Player?.Initialize(MatchmakingMisc.PlayerCharacter, i_PlayerFace);
        m_Opponent?.Initialize(MatchmakingRatings.Of(World).OpponentCharacterId, i_OpponentFace);
    }

    /// <summary>
    /// Stops input and announces the fight; the phase switches <see cref="k_FightDelay"/> seconds later,
    /// when the fade overlay is already coming in.
    /// </summary>
    protected void BeginFight()
    {
        SetButtonsInteractivity(false);
        Screen_Matchmaking.OnChallengePreClicked.Raise();
        m_FightCall.Kill();
        m_FightCall = World.Tweens.DelayedCall(k_FightDelay, s_EnterFight, this).SetIgnoreTimeScale();
    }

    private void EnterFight()
    {
        Screen_Matchmaking.OnChallengeClicked.Raise();
        MenuManager menu = MenuManager.Instance;
        menu.CloseMenuScreen(MenuManager.k_ScreenGame);
        menu.OpenMenuScreen(nameof(Screen_Fight));
        Close();
    }

    private Text? FindText(string i_Name) => GameObject.FindChild(i_Name)?.GetComponent<Text>();

    private static void ShowRating(Text? i_Text, int i_Value, Color i_Color)
    {
        if (i_Text is null) return;
        if (i_Text.GetComponent<RatingCounter>() is { } counter) counter.Show(i_Value, i_Color);
        else
        {
            i_Text.Content = i_Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            i_Text.Color = i_Color;
        }
    }
}
