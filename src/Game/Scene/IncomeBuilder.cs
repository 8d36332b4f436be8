using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Income and its feedback: the coin counter, the HUD coin label bound to the store, the income-per-second
/// pill, the tap-to-speed layer, the collectable manager with its world canvas for earn messages, and the
/// earn-message pools. Call after the HUD is built and before the world starts.
/// </summary>
internal static class IncomeBuilder
{
    public const string k_TopCoinsManagerName = "TopCoinsManager";
    public const string k_CollectableManagerName = "CollectableManager";
    public const string k_TapToSpeedName = "TapToSpeedController";
    public const string k_SpeedLayerName = "Speed Effects";
    public const string k_IncomePillName = "Total Income";
    public const string k_IncomeTextName = "Total Income Text";
    public const string k_TopCoinsName = "Top Coins";
    public const int k_InitialEarnMessages = 24;
    public const int k_InitialDamageTexts = 8;
    /// <summary>The coin label's authored text: the amount alone.</summary>
    public const string k_CoinsLabelFormat = "{0}";

    public static void Build(World i_World, HUDManager i_Hud)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        ArgumentNullException.ThrowIfNull(i_Hud);
        RegisterPools(i_World);
        new GameObject(k_TopCoinsManagerName, i_World).AddComponent<TopCoinsManager>();
        BuildCoinCounter(i_Hud);
        BuildIncomePill(i_Hud);
        BuildTapToSpeed(i_World, i_Hud);
        BuildCollectableManager(i_World);
    }

    private static void RegisterPools(World i_World)
    {
        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is null) return;
        pools.PoolItemsDefinition[ePoolType.CollectableEarnMessage] = new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = k_InitialEarnMessages };
        pools.PoolItemsDefinition.TryAdd(ePoolType.DamageText, new PoolConfig { Template = EarnMessageLook.Create, InitialQuantity = k_InitialDamageTexts });
    }

    /// <summary>
    /// The HUD's coin pill becomes the store-bound counter: its label's text is the format ("{0}", so the
    /// balance shows abbreviated), its coin pops when a visible amount arrives, and arriving coins chime.
    /// </summary>
    private static void BuildCoinCounter(HUDManager i_Hud)
    {
        GameObject? pill = i_Hud.GameObject.FindChild(k_TopCoinsName);
        if (pill is null) return;
        CollectableUpdater counter = pill.AddComponent<CollectableUpdater>();
        counter.m_CollectableType = eCollectableType.Coin;
        counter.m_CollectableText = pill.FindChild(HudBuilder.k_CoinsTextName)?.GetComponent<Text>();
        if (counter.m_CollectableText is not null) counter.m_CollectableText.Content = k_CoinsLabelFormat;
        counter.m_IsUseTextFormat = true;
        counter.m_ArriveSound = GameSounds.CoinArrivals();
        counter.m_CollectableIcon = pill.FindChild(HUDManager.k_CoinsTargetName)?.Transform as RectTransform;
        counter.m_MoveTarget = counter.m_CollectableIcon;
        if (counter.m_CollectableIcon is not null) counter.m_IconScaler = Pop(counter.m_CollectableIcon.GameObject);
    }

    private static Scaler Pop(GameObject i_Icon)
    {
        Scaler pop = i_Icon.AddComponent<Scaler>();
        pop.SetInitialScaleStart = true;
        pop.InitialScale = Vector3.One;
        pop.FinalScale = new Vector3(1.18f, 1.18f, 1f);
        pop.Duration = 0.08f;
        pop.Ease = Ease.OutQuad;
        pop.LoopCount = 2;
        pop.LoopType = LoopType.Yoyo;
        return pop;
    }

    /// <summary>A small pill under the coins: the board's income per second.</summary>
    private static void BuildIncomePill(HUDManager i_Hud)
    {
        Transform parent = i_Hud.GameObject.FindChild(HUDManager.k_MergeRootName)?.Transform ?? i_Hud.Transform;
        RectTransform pill = UiLayout.Place(parent, k_IncomePillName, UiLayout.TopLeft, new Vector2(64f, -182f), new Vector2(300f, 82f));
        UiLayout.Rounded(pill, UiPalette.PillFill, 41f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.2f);
        RectTransform coin = UiLayout.Place(pill, "Coin", UiLayout.Left, new Vector2(14f, 0f), new Vector2(54f, 54f));
        coin.Pivot = UiLayout.Left;
        UiLayout.Circle(coin, UiPalette.CoinRim);
        RectTransform face = UiLayout.Fill(coin, "Face", 6f, 8f, 6f, 4f);
        UiLayout.Circle(face, UiPalette.Coin);
        RectTransform label = UiLayout.Fill(pill, k_IncomeTextName, i_Left: 80f, i_Right: 16f, i_Bottom: 2f);
        Text text = UiLayout.Label(label, TotalIncomeController.Format(0), 52f, UiPalette.Hex("#FFE173"), TextAlignment.MiddleLeft).Outlined(UiPalette.Ink, 4f);
        TotalIncomeController controller = pill.GameObject.AddComponent<TotalIncomeController>();
        controller.m_IncomeText = text;
    }

    /// <summary>A full-screen layer just above the input surface that holds the tap effects; presses pass through it.</summary>
    private static void BuildTapToSpeed(World i_World, HUDManager i_Hud)
    {
        RectTransform layer = UiLayout.Fill(i_Hud.Transform, k_SpeedLayerName);
        Transform? input = i_Hud.GameObject.FindChild(HUDManager.k_InputName)?.Transform;
        layer.SetSiblingIndex(input is null ? 0 : input.GetSiblingIndex() + 1);
        TapToSpeedController controller = new GameObject(k_TapToSpeedName, i_World).AddComponent<TapToSpeedController>();
        controller.m_SpeedParent = layer;
    }

    /// <summary>The manager on a world-space canvas (earn messages live under it), wired to the HUD.</summary>
    private static void BuildCollectableManager(World i_World)
    {
        var go = new GameObject(k_CollectableManagerName, new RectTransform(), i_World);
        go.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        CollectableManager manager = go.AddComponent<CollectableManager>();
        manager.SetRefs();
    }
}
