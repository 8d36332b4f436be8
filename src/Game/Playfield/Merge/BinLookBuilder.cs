using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;

namespace Hatchmerge.Game.Playfield.Merge;

/// <summary>
/// The bin in the HUD: its screen area is a rect stretched between two anchor points (fractions of the
/// screen), holding a round badge with a rounded can, its lid and a handle. Nothing in it takes
/// presses, so touches over it still reach the play area. Starts half faded, as after a drop.
/// </summary>
public static class BinLookBuilder
{
    public const string k_ScaleRootName = "Scale Root";

    private static readonly Color s_Badge = UiPalette.Hex("#FF8A80");
    private static readonly Color s_BadgeRim = UiPalette.Hex("#B8302E");
    private static readonly Color s_Can = UiPalette.Hex("#FFF9F0");
    private static readonly Color s_Stripe = UiPalette.Hex("#F2C6C0");

    public static BinButton Build(Transform i_Parent, string i_Name, Vector2 i_AreaMin, Vector2 i_AreaMax)
    {
        RectTransform area = UiObject.CreateRect(i_Name, i_Parent);
        area.SetAnchors(i_AreaMin, i_AreaMax);
        area.OffsetMin = Vector2.Zero;
        area.OffsetMax = Vector2.Zero;
        CanvasGroup group = area.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = BinButton.k_IdleAlpha;
        group.BlocksRaycasts = false;

        RectTransform scaleRoot = UiLayout.Place(area, k_ScaleRootName, UiLayout.Center, Vector2.Zero, new Vector2(200f, 200f));
        scaleRoot.Pivot = UiLayout.Center;
        scaleRoot.LocalScale = Vector3.One * BinButton.k_IdleScale;
        UiLayout.Circle(scaleRoot, s_BadgeRim).Shadow = UiLayout.SoftShadow(8f, 14f, 0.3f);
        RectTransform face = UiLayout.Fill(scaleRoot, "Face", 8f, 14f, 8f, 6f);
        UiLayout.Circle(face, s_Badge);

        RectTransform can = UiLayout.Place(face, "Can", UiLayout.Center, new Vector2(0f, -14f), new Vector2(84f, 92f));
        can.Pivot = UiLayout.Center;
        UiLayout.Rounded(can, s_Can, 16f);
        for (int i = -1; i <= 1; i++)
        {
            RectTransform stripe = UiLayout.Place(can, "Stripe", UiLayout.Center, new Vector2(i * 22f, -4f), new Vector2(10f, 60f));
            stripe.Pivot = UiLayout.Center;
            UiLayout.Rounded(stripe, s_Stripe, 5f);
        }
        RectTransform lid = UiLayout.Place(face, "Lid", UiLayout.Center, new Vector2(0f, 42f), new Vector2(108f, 20f));
        lid.Pivot = UiLayout.Center;
        UiLayout.Rounded(lid, s_Can, 10f);
        RectTransform handle = UiLayout.Place(face, "Handle", UiLayout.Center, new Vector2(0f, 58f), new Vector2(38f, 16f));
        handle.Pivot = UiLayout.Center;
        UiLayout.Rounded(handle, s_Can, 8f);

        BinButton bin = area.GameObject.AddComponent<BinButton>();
        bin.m_ScaleRoot = scaleRoot;
        bin.m_BinArea = area;
        bin.m_CanvasGroup = group;
        return bin;
    }
}
