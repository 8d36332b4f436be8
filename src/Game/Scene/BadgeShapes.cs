using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Scene;

/// <summary>The red "!" badge on a button's corner that says something there is ready; it throbs while shown.</summary>
internal static class BadgeShapes
{
    public static GameObject Badge(Transform i_Button, string i_Name, Vector2 i_Anchor, Vector2 i_Position, float i_Size = 76f)
    {
        RectTransform badge = UiLayout.Place(i_Button, i_Name, i_Anchor, i_Position, new Vector2(i_Size, i_Size));
        badge.Pivot = UiLayout.Center;
        UiLayout.Circle(badge, Color.White).Shadow = UiLayout.SoftShadow(4f, 8f, 0.3f);
        RectTransform dot = UiLayout.Fill(badge, "Dot", 7f, 7f, 7f, 7f);
        UiLayout.Gradient(dot, UiPalette.Red.Top, UiPalette.Red.Bottom, (i_Size - 14f) * 0.5f);
        UiLayout.Label(UiLayout.Fill(dot, "Mark", i_Bottom: 2f), "!", i_Size * 0.62f, Color.White).Outlined(UiPalette.Red.Lip, 4f);
        Throb(badge.GameObject, 1.18f, 0.45f);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>Makes an element swell and settle for as long as it is shown, to invite a tap.</summary>
    public static Scaler Throb(GameObject i_Element, float i_Scale, float i_HalfPeriod)
    {
        Scaler throb = i_Element.AddComponent<Scaler>();
        throb.PlayOnEnable = true;
        throb.SetInitialScaleStart = true;
        throb.InitialScale = Vector3.One;
        throb.FinalScale = new Vector3(i_Scale, i_Scale, 1f);
        throb.Duration = i_HalfPeriod;
        throb.Ease = Ease.InOutSine;
        throb.LoopCount = -1;
        throb.LoopType = LoopType.Yoyo;
        return throb;
    }
}
