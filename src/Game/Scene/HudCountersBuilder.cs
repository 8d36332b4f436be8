using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The HUD's currency counters as the reward flights see them: the coin pill and a diamond pill, each a
/// store-bound counter drawn above the screens (so a payout can be watched landing while a reward panel
/// is open), the pool of flying icons, and the invisible universal sender. Call after the income
/// feedback is built (it makes the coin counter and the collectable manager).
/// </summary>
internal static class HudCountersBuilder
{
    public const string k_DiamondsName = "Top Diamonds";
    public const string k_DiamondsTargetName = "Diamonds Target";
    public const string k_DiamondsTextName = "Diamonds Text";
    /// <summary>Above the screens' canvas, so the counters stay visible behind a reward panel's flight.</summary>
    public const int k_CountersSortingOrder = MenuScreensBuilder.k_SortingOrder + 10;
    public const int k_InitialIcons = 30;

    public static void Build(World i_World, HUDManager i_Hud)
    {
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        pools?.PoolItemsDefinition.TryAdd(ePoolType.CollectableUI, new PoolConfig { Template = CollectableIconBuilder.Create, InitialQuantity = k_InitialIcons });

        GameObject? coins = i_Hud.GameObject.FindChild(IncomeBuilder.k_TopCoinsName);
        if (coins is not null) RaiseAboveScreens(coins);
        BuildDiamonds(i_Hud);
        BuildUniversalSender(i_Hud);
        i_World.FindObjectOfType<CollectableManager>(includeInactive: true)?.SetRefs();
    }

    private static void RaiseAboveScreens(GameObject i_Counter)
    {
        Canvas canvas = i_Counter.AddComponent<Canvas>();
        canvas.SortingOrder = k_CountersSortingOrder;
    }

    private static void BuildDiamonds(HUDManager i_Hud)
    {
        RectTransform pill = UiLayout.Place(i_Hud.Transform, k_DiamondsName, UiLayout.TopRight, new Vector2(-36f, -186f), new Vector2(300f, 100f));
        HudBuilder.Pill(pill);
        RectTransform gem = UiLayout.Place(pill, k_DiamondsTargetName, UiLayout.Left, new Vector2(-4f, 2f), new Vector2(112f, 112f));
        gem.Pivot = UiLayout.Center;
        gem.AnchoredPosition = new Vector2(52f, 2f);
        CollectableIconBuilder.GemLook(gem);
        RectTransform amount = UiLayout.Fill(pill, k_DiamondsTextName, i_Left: 116f, i_Right: 22f, i_Bottom: 4f);
        Text label = UiLayout.Label(amount, IncomeBuilder.k_CoinsLabelFormat, 56f, Color.White, TextAlignment.MiddleLeft).Outlined(UiPalette.Ink, 4f);

        CollectableUpdater counter = pill.GameObject.AddComponent<CollectableUpdater>();
        counter.m_CollectableType = eCollectableType.Diamond;
        counter.m_CollectableText = label;
        counter.m_IsUseTextFormat = true;
        counter.m_CollectableIcon = gem;
        counter.m_MoveTarget = gem;
        counter.m_IconScaler = IncomeBuilder.Pop(gem.GameObject);
        RaiseAboveScreens(pill.GameObject);
    }

    /// <summary>An invisible element anchored at the HUD's lower-left corner, so its anchored position is a canvas point.</summary>
    private static void BuildUniversalSender(HUDManager i_Hud)
    {
        RectTransform sender = UiLayout.Place(i_Hud.Transform, UniversalCollectableSender.k_Name, UiLayout.BottomLeft, Vector2.Zero, new Vector2(100f, 100f));
        sender.Pivot = UiLayout.Center;
        sender.GameObject.AddComponent<UniversalCollectableSender>();
    }
}
