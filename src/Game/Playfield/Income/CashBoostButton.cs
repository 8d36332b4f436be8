using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Boosts;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// The cash boost's HUD button. While the boost runs the board's income shows doubled and every income
/// tick pays double (a boost offered as double income must pay it), and the button shows its x2 label.
/// </summary>
public class CashBoostButton : BoostButtonBase
{
    private static readonly StaticValue<bool> s_IsActive = new(false);

    /// <summary>The boost started: the board's income per second doubles.</summary>
    public static readonly ClassEvent OnActivate = new();

    /// <summary>The boost ended.</summary>
    public static readonly ClassEvent OnDeactivate = new();

    /// <summary>Shown while the boost runs.</summary>
    public GameObject? m_CashText;

    /// <summary>True while the cash boost runs.</summary>
    public static bool IsActive
    {
        get => s_IsActive.Value;
        protected set => s_IsActive.Value = value;
    }

    /// <summary>What an income tick of <paramref name="i_Income"/> pays: double while the boost runs.</summary>
    public static int Boosted(int i_Income) => IsActive ? i_Income * 2 : i_Income;

    public override Screen_BoostOffer.eBoostType BoostType => Screen_BoostOffer.eBoostType.Cash;

    protected override int Cooldown => GameConfig.Instance.GamePlay.Boosts.Cash.Cooldown;

    protected override bool IsActiveFlag => IsActive;

    protected override void SetActiveFlag(bool i_Value) => IsActive = i_Value;

    protected override void OnActivated()
    {
        m_CashText?.SetActive(true);
        OnActivate.Raise();
    }

    protected override void OnDeactivated()
    {
        m_CashText?.SetActive(false);
        OnDeactivate.Raise();
    }
}
