/*
 * Builds the full-screen veil used for fades and returns the FadeScreen that plays it. The badge
 * and the sparkles are children of the veil, so the one CanvasGroup on the veil fades them all
 * together. FadeScreen sits on the canvas above and receives that group and the badge to animate.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.UI.Screens;
using RZ.Game.UI;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The fade overlay: its own canvas above every screen, a violet-to-pink veil with a big "VS" badge and
/// a scatter of sparkles in the middle, clear until it plays.
/// </summary>
internal static class FadeScreenBuilder
{
    public const int k_SortingOrder = 50;
    private static readonly Color s_VeilTop = UiPalette.Hex("#5B44A8");
    private static readonly Color s_VeilBottom = UiPalette.Hex("#E0609E");
    /// <summary>
    /// Offsets from the middle of the veil. Each lies over 330 units out, well clear of the badge,
    /// whose radius is 150.
    /// </summary>
    private static readonly Vector2[] s_Sparkles = [new(-260f, 210f), new(250f, 260f), new(-300f, -160f), new(280f, -220f), new(20f, 360f), new(-40f, -330f)];

    public static FadeScreen Build(World i_World)
    {
        Canvas canvas = UiObject.CreateCanvas(SceneNames.k_FadeScreen, k_SortingOrder, i_World);
        canvas.AddComponent<DynamicCanvasScaler>();
        RectTransform veil = UiLayout.Fill(canvas.Transform, "Veil");
        UiLayout.Gradient(veil, s_VeilTop, s_VeilBottom, 0f).RaycastTarget = true;

        RectTransform badge = UiLayout.Place(veil, "Badge", UiLayout.Center, Vector2.Zero, new Vector2(300f, 300f));
        badge.Pivot = UiLayout.Center;
        UiLayout.Circle(badge, UiPalette.Orange.Lip).Shadow = UiLayout.SoftShadow(16f, 30f, 0.4f);
        RectTransform face = UiLayout.Fill(badge, "Face", 14f, 24f, 14f, 10f);
        UiLayout.Circle(face, UiPalette.Orange.Bottom);
        UiLayout.Circle(UiLayout.Fill(face, "Gloss", 50f, 140f, 50f, 18f), new Color(1f, 1f, 1f, 0.25f));
        UiLayout.Label(UiLayout.Fill(face, "Text"), "VS", 140f, Color.White).Outlined(UiPalette.Orange.Lip, 10f);
        for (int i = 0; i < s_Sparkles.Length; i++)
        {
            // Sizes cycle through 36, 50 and 64 while the colour below alternates between gold and
            // white, so the six sparkles are six different pairs: sparkle 1 is 50 and white,
            // sparkle 4 is 50 and gold.
            float size = 36f + 14f * (i % 3);
            RectTransform sparkle = UiLayout.Place(veil, "Sparkle", UiLayout.Center, s_Sparkles[i], new Vector2(size, size));
            sparkle.Pivot = UiLayout.Center;
            // An eighth of a turn stands the rounded square on its corner, which makes it a
            // diamond.
            sparkle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            UiLayout.Rounded(sparkle, i % 2 == 0 ? UiPalette.Coin : Color.White, size * 0.2f);
        }

        CanvasGroup group = veil.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // The veil is a raycast target, so while clear it would still swallow every press on the
        // screens below. Keeping the group from blocking raycasts lets them through until the fade
        // needs to hold them back.
        group.BlocksRaycasts = false;
        FadeScreen fade = canvas.AddComponent<FadeScreen>();
        fade.m_CanvasGroup = group;
        fade.m_Badge = badge;
        return fade;
    }
}
