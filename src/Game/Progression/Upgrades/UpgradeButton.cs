using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Badges;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Progression.Upgrades;

/// <summary>
/// The UPGRADE button of the game screen. Its badge lights up while the coins cover the cheapest next
/// level, and each time it lights up the tutorial points at the button. A click does nothing until the
/// player has hatched and merged once; then it swaps the main screen for the upgrade screen.
/// </summary>
public class UpgradeButton : BadgedButton
{
    /// <summary>The button opened the upgrade screen (the tutorial listens).</summary>
    public static readonly ClassEvent OnClick = new();

    protected override eCollectableType BadgeCollectable => eCollectableType.Coin;

    /// <summary>
    /// Shows the badge exactly when the coins reach the lowest price. The tutorial is asked when the badge
    /// comes on, not on every coin while it stays on, so the hint's delay is not restarted by each coin.
    /// </summary>
    public override void UpdateBadge()
    {
        if (m_Notification is null || UpgradeManager.IsInstanceNull) return;
        if (ButtonBadge.Light(m_Notification, StorageManager.Instance.CoinsAmount >= UpgradeManager.Instance.GetLowestUpgradePrice()) && !TutorialManager.IsInstanceNull) TutorialManager.Instance.ShowUpgradeButtonTutorial();
    }

    public override void Click()
    {
        if (!TutorialManager.AreMainButtonsOpen) return;
        OnClick.Raise();
        MenuManager menu = MenuManager.Instance;
        menu.CloseMenuScreen(MenuManager.k_ScreenGame);
        menu.OpenMenuScreen(nameof(Screen_Upgrades));
    }
}
