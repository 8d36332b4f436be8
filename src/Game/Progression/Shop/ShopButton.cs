using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// The SHOP button of the game screen. Its badge lights up while the diamonds cover the next egg kind,
/// and each time it lights up the tutorial points at the button. A click does nothing until the player
/// has hatched and merged once; then it opens the shop.
/// </summary>
public class ShopButton : BadgedButton
{
    public static readonly ClassEvent OnClick = new();
    /// <summary>Raised right after <see cref="OnClick"/>, once the shop is open.</summary>
    public static readonly ClassEvent OnEnter = new();

    protected override eCollectableType BadgeCollectable => eCollectableType.Diamond;

    /// <summary>Whether the diamonds cover the next egg kind (none when every kind is bought).</summary>
    public static bool IsNextEggAffordable()
    {
        EggData[] eggs = GameConfig.Instance.GamePlay.Egg.Eggs;
        StorageManager storage = StorageManager.Instance;
        int bought = storage.UnlockedEggsNumber;
        return bought >= 0 && bought < eggs.Length && storage.GetCollectable(eCollectableType.Diamond) >= eggs[bought].Price;
    }

    /// <summary>As the upgrade badge: the tutorial is asked when the badge comes on.</summary>
    public override void UpdateBadge()
    {
        if (m_Notification is null) return;
        if (ButtonBadge.Light(m_Notification, IsNextEggAffordable()) && !TutorialManager.IsInstanceNull) TutorialManager.Instance.ShowShopButtonTutorial();
    }

    public override void Click()
    {
        if (!TutorialManager.AreMainButtonsOpen) return;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_Shop));
        OnClick.Raise();
        OnEnter.Raise();
    }
}
