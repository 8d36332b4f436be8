using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Fight.Matchmaking;

/// <summary>
/// The BATTLE button of the game screen: opens matchmaking once the player has hatched and merged. With
/// nothing on the board to rate it shows a warning instead.
/// </summary>
public class BattleButton : Behaviour
{
    /// <summary>Raised when the click opened matchmaking.</summary>
    public static readonly ClassEvent OnClick = new();

    public ExtendedButton? m_Button;
    public WarningMessage? m_WarningMessage;

    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= Click);
    }

    /// <summary>What a press of the button does.</summary>
    public void Click()
    {
        if (!TutorialManager.AreMainButtonsOpen) return;
        IMatchmakingRatings ratings = MatchmakingRatings.Of(World);
        if (ratings.PlayerDamage == 0 && ratings.PlayerHealth == 0)
        {
            m_WarningMessage?.Show();
            return;
        }
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Matchmaking));
        OnClick.Raise();
    }
}
