using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The flying icon of the collectable pool: a glossy coin and a cut gem, one shown at a time by the type's
/// image name ("Coin", "Diamond"), both filling the icon so its size is theirs. The coin and the gem are
/// drawn the same way in the HUD counters, so what flies is what it lands on.
/// </summary>
internal static class CollectableIconBuilder
{
    public const string k_CoinLook = "Coin";
    public const string k_DiamondLook = "Diamond";
    public static readonly Color DiamondRim = UiPalette.Hex("#2E7FD9");
    public static readonly Color DiamondFace = UiPalette.Hex("#6FD6FF");
    public static readonly Color DiamondLight = UiPalette.Hex("#C9F3FF");

    /// <summary>A fresh icon for the pool.</summary>
    public static GameObject Create(World i_World)
    {
        RectTransform root = UiObject.CreateRect("Collectable Icon", null, i_World);
        root.SizeDelta = new Vector2(100f, 100f);
        root.GameObject.AddComponent<CanvasGroup>();
        CoinLook(UiLayout.Fill(root, k_CoinLook));
        GemLook(UiLayout.Fill(root, k_DiamondLook));
        root.GameObject.AddComponent<CollectableUI>();
        return root.GameObject;
    }

    /// <summary>A coin drawn into <paramref name="i_Rect"/>: an orange rim, a golden face, a lighter middle and a shine.</summary>
    public static void CoinLook(RectTransform i_Rect)
    {
        UiLayout.Circle(i_Rect, UiPalette.CoinRim).Shadow = UiLayout.SoftShadow(4f, 8f, 0.25f);
        RectTransform face = Inset(i_Rect, "Face", 0.085f, 0.115f, 0.085f, 0.06f);
        UiLayout.Circle(face, UiPalette.Coin);
        RectTransform inner = Inset(face, "Inner", 0.17f, 0.17f, 0.17f, 0.17f);
        UiLayout.Circle(inner, UiPalette.Hex("#FFE173"));
        RectTransform shine = Inset(face, "Shine", 0.2f, 0.58f, 0.58f, 0.16f);
        UiLayout.Circle(shine, UiPalette.CoinShine.WithAlpha(0.9f));
    }

    /// <summary>A gem drawn into <paramref name="i_Rect"/>: a turned rounded square with a bright facet.</summary>
    public static void GemLook(RectTransform i_Rect)
    {
        RectTransform body = Inset(i_Rect, "Body", 0.16f, 0.16f, 0.16f, 0.16f);
        body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        UiLayout.Rounded(body, DiamondRim, 14f).Shadow = UiLayout.SoftShadow(4f, 8f, 0.25f);
        RectTransform face = Inset(body, "Face", 0.1f, 0.14f, 0.1f, 0.06f);
        UiLayout.Rounded(face, DiamondFace, 10f);
        RectTransform facet = Inset(face, "Facet", 0.14f, 0.5f, 0.5f, 0.14f);
        UiLayout.Rounded(facet, DiamondLight, 6f);
    }

    /// <summary>A child filling its parent less the given shares of its size on each side, so the look scales with the icon.</summary>
    private static RectTransform Inset(RectTransform i_Parent, string i_Name, float i_Left, float i_Bottom, float i_Right, float i_Top)
    {
        RectTransform rt = UiObject.CreateRect(i_Name, i_Parent);
        rt.SetAnchors(new Vector2(i_Left, i_Bottom), new Vector2(1f - i_Right, 1f - i_Top));
        rt.OffsetMin = Vector2.Zero;
        rt.OffsetMax = Vector2.Zero;
        return rt;
    }
}
