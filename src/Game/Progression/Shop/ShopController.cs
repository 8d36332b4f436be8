using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>
/// Lays the egg kinds out on the shop's items, one item per kind in the order of the egg list, each time
/// the shop opens and again after every selection and purchase; items beyond the kinds stay hidden.
/// </summary>
public class ShopController : Behaviour
{
    public List<ShopItem> m_Items = [];

    private Action<int>? m_OnSelected;
    private Action? m_OnUnlocked;

    protected override void Awake()
    {
        if (m_Items.Count == 0) GameObject.GetComponentsInChildren(m_Items, includeInactive: true);
    }

    protected override void OnEnable()
    {
        ShopItem.OnSelected.Subscribe(m_OnSelected ??= OnSelected);
        ShopItem.OnUnlocked.Subscribe(m_OnUnlocked ??= SetUp);
        SetUp();
    }

    protected override void OnDisable()
    {
        if (m_OnSelected is not null) ShopItem.OnSelected.Unsubscribe(m_OnSelected);
        if (m_OnUnlocked is not null) ShopItem.OnUnlocked.Unsubscribe(m_OnUnlocked);
    }

    private void OnSelected(int i_Index) => SetUp();

    public void SetUp()
    {
        for (int i = 0; i < m_Items.Count; i++) m_Items[i].GameObject.SetActive(false);
        EggData[] eggs = GameConfig.Instance.GamePlay.Egg.Eggs;
        int count = Math.Min(eggs.Length, m_Items.Count);
        for (int j = 0; j < count; j++)
        {
            m_Items[j].GameObject.SetActive(true);
            m_Items[j].Initialize(eggs[j]);
        }
    }
}
