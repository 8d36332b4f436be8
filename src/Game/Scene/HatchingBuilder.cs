using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.UI.Hud;
using RZ.Game.UI;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The hatch button in the HUD's merge root (a tap area, the progress bar with its countdown), the point
/// on the meadow under it where the egg stands and the hatched monster waits, and the egg pool.
/// </summary>
internal static class HatchingBuilder
{
    public const string k_ButtonName = "Tap Egg Button";
    public const string k_EggPointName = "Egg Point";
    public const string k_BarName = "Hatch Bar";
    public const string k_FillName = "Fill";
    public const string k_TimerHolderName = "Timer Holder";
    public const string k_TimerName = "Timer";
    public const string k_AnchorName = "Hatch Anchor";
    public const string k_EggParentName = "Egg Parent";
    public const string k_MonsterParentName = "Monster Parent";
    public const string k_EggName = "Egg";
    public const int k_InitialEggs = 2;
    /// <summary>The egg and the monster waiting over the button are drawn larger than on the board, to fill the button.</summary>
    public const float k_AnchorScale = 1.8f;

    private static readonly Color s_BarBack = UiPalette.Ink.WithAlpha(0.78f);
    private static readonly Color s_FillTop = UiPalette.Hex("#A4EE6C");
    private static readonly Color s_FillBottom = UiPalette.Hex("#4FCB45");

    /// <summary>Builds the button under the HUD's merge root and its scene point under <paramref name="i_BoardArea"/>.</summary>
    public static TapEggButton Build(World i_World, HUDManager i_Hud, GameObject i_BoardArea)
    {
        Transform mergeRoot = i_Hud.GameObject.FindChild(HUDManager.k_MergeRootName)?.Transform ?? i_Hud.Transform;
        RectTransform area = UiLayout.Place(mergeRoot, k_ButtonName, UiLayout.Bottom, new Vector2(0f, 262f), new Vector2(380f, 400f));
        // Clear but hit: a press anywhere over the egg or the bar is a tap.
        UiLayout.Rounded(area, Color.Clear, 60f, i_Raycast: true);
        RectTransform eggPoint = UiLayout.Place(area, k_EggPointName, UiLayout.Bottom, new Vector2(0f, 120f), new Vector2(40f, 40f));
        eggPoint.Pivot = UiLayout.Center;

        RectTransform bar = UiLayout.Place(area, k_BarName, UiLayout.Bottom, new Vector2(0f, 8f), new Vector2(330f, 84f));
        UiLayout.Rounded(bar, s_BarBack, 42f).Shadow = UiLayout.SoftShadow(6f, 12f, 0.28f);
        RectTransform fillRect = UiLayout.Fill(bar, k_FillName, 10f, 10f, 10f, 10f);
        Image fill = UiLayout.Gradient(fillRect, s_FillTop, s_FillBottom, 32f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        RectTransform holder = UiLayout.Fill(bar, k_TimerHolderName);
        RectTransform timerRect = UiLayout.Fill(holder, k_TimerName, 0f, 2f, 0f, 0f);
        Text timer = UiLayout.Label(timerRect, "", 54f, Color.White).Outlined(UiPalette.Ink, 5f);

        var anchor = new GameObject(k_AnchorName, i_World);
        anchor.Transform.SetParent(i_BoardArea.Transform, worldPositionStays: false);
        anchor.Transform.LocalScale = Vector3.One * k_AnchorScale;
        ScreenGroundAnchor follower = anchor.AddComponent<ScreenGroundAnchor>();
        follower.m_Target = eggPoint;
        Transform eggParent = Point(i_World, anchor.Transform, k_EggParentName);
        Transform monsterParent = Point(i_World, anchor.Transform, k_MonsterParentName);

        TapEggButton button = area.GameObject.AddComponent<TapEggButton>();
        button.m_FillImage = fill;
        button.m_TimerHolder = holder.GameObject;
        button.m_Timer = timer;
        button.m_EggParent = eggParent;
        button.m_MonsterParent = monsterParent;

        PoolManager? pools = i_World.FindObjectOfType<PoolManager>(includeInactive: true);
        if (pools is not null) pools.PoolItemsDefinition[ePoolType.Egg] = new PoolConfig { Template = CreateEgg, InitialQuantity = k_InitialEggs };
        return button;
    }

    /// <summary>A pooled egg: the egg itself and its "Scale Root"; the model goes under the root when the egg is given its kind.</summary>
    public static GameObject CreateEgg(World i_World)
    {
        var go = new GameObject(k_EggName, i_World);
        Point(i_World, go.Transform, Egg.k_ScaleRootName);
        go.AddComponent<Egg>();
        return go;
    }

    private static Transform Point(World i_World, Transform i_Parent, string i_Name)
    {
        var go = new GameObject(i_Name, i_World);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        return go.Transform;
    }
}
