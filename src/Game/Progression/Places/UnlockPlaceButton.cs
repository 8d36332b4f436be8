using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Places;

/// <summary>
/// The NEW PLACE button beside the board: opens the unlock-place screen. Its badge lights up while the
/// coins cover the next place (or it is free); with every place open it greys out.
/// </summary>
public class UnlockPlaceButton : BadgedButton
{
    private Action<Cell>? m_OnCellUnlocked;

    protected override eCollectableType BadgeCollectable => eCollectableType.Coin;

    protected override void OnEnable()
    {
        Cell.OnUnlock.Subscribe(m_OnCellUnlocked ??= OnCellUnlocked);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnCellUnlocked is not null) Cell.OnUnlock.Unsubscribe(m_OnCellUnlocked);
    }

    private void OnCellUnlocked(Cell i_Cell) => UpdateBadge();

    private static bool HasPlaceToOpen => !Field.IsInstanceNull && Field.Instance.NextLockedCell is not null;

    public override void UpdateBadge()
    {
        bool open = HasPlaceToOpen;
        int price = UnlockPlaceOffer.NextPrice();
        ButtonBadge.Light(m_Notification, open && price >= 0 && StorageManager.Instance.CoinsAmount >= price);
        m_Button?.SetInteractable(open);
    }

    public override void Click()
    {
        if (HasPlaceToOpen) MenuManager.Instance.OpenMenuScreen(nameof(Screen_UnlockPlace));
    }
}
