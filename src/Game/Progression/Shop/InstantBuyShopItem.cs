using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// The instant-buy offer of one monster. Its only answer is for a full board: a tap then raises
/// <see cref="OnNoSpace"/>, which the HUD turns into its no-space message; with room on the board a tap does nothing.
/// </summary>
public class InstantBuyShopItem : Behaviour
{
    /// <summary>How the offer would be paid.</summary>
    public enum eState
    {
        Cash = 0,
        RV = 1,
    }

    public static readonly ClassEvent OnNoSpace = new();

    public ExtendedButton? m_Button;
    public MonsterData? m_Data;
    public eState m_State;

    private Action? m_OnPurchased;
    private Action? m_OnClick;

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(m_OnClick ??= Click);
    }

    public void Initialize(MonsterData i_Data) => m_Data = i_Data;

    public void SuscribeOnPurchase(Action i_Callback) => m_OnPurchased = i_Callback;

    public void UnsubscribeOnPurchase() => m_OnPurchased = null;

    public void Click()
    {
        if (Field.IsInstanceNull || Field.Instance.FirstEmptyCell is null) OnNoSpace.Raise();
    }
}
