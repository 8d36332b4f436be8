using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>Points its instant-buy item at the first row of one monster type, again after every merge and purchase.</summary>
public class InstantBuyButton : Behaviour
{
    public InstantBuyShopItem? m_ShopItem;
    /// <summary>Not read.</summary>
    public int m_ActionNumber;
    /// <summary>The monster type key whose level-0 row the item offers.</summary>
    public int m_MaxLevel = 1;

    private Action<int>? m_OnMerge;
    private Action? m_OnPurchased;

    protected override void OnEnable()
    {
        Field.OnMerge.Subscribe(m_OnMerge ??= OnMerged);
        m_ShopItem?.SuscribeOnPurchase(m_OnPurchased ??= Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (m_OnMerge is not null) Field.OnMerge.Unsubscribe(m_OnMerge);
        m_ShopItem?.UnsubscribeOnPurchase();
    }

    private void OnMerged(int i_Level) => Refresh();

    public void Refresh()
    {
        if (m_ShopItem is not null && GameConfig.Instance.GamePlay.Monster.TryRow(m_MaxLevel, 0) is { } row) m_ShopItem.Initialize(row);
    }
}
