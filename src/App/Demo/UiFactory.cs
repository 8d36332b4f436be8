/*
 * Splits UI building into two steps: Place or Fill creates a rect, then Rounded, Gradient, Circle
 * or Label adds one graphic component to it and returns that component for further settings. The
 * graphic helpers add a component on each call, so use one per rect. Pointer raycasts are off
 * unless Rounded is asked for them.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.UI;
using UiText = Hatchmerge.Engine.UI.Text;

namespace Hatchmerge.App.Demo;

/// <summary>Small helpers that place UI elements, so the HUD reads as a list of parts.</summary>
internal static class UiFactory
{
    /// <summary>An element anchored at one point of its parent, its pivot at the same point.</summary>
    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rt = UiObject.CreateRect(name, parent);
        // Equal minimum and maximum anchors make SizeDelta the actual size. With anchor (1, 1),
        // position (-40, -44) puts the top right corner 40 in from the right and 44 down.
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>An element filling its parent, inset by the given edges (left, bottom, right, top).</summary>
    public static RectTransform Fill(Transform parent, string name, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        RectTransform rt = UiObject.CreateRect(name, parent);
        rt.StretchToParent();
        rt.OffsetMin = new Vector2(left, bottom);
        // Negated because OffsetMax is measured from the parent's top right corner, while callers
        // pass positive insets. Insets of 6 all round turn 730 by 58 into 718 by 46.
        rt.OffsetMax = new Vector2(-right, -top);
        return rt;
    }

    public static Image Rounded(RectTransform rt, Color color, float radius, bool raycast = false)
    {
        Image image = rt.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Image Gradient(RectTransform rt, Color top, Color bottom, float radius)
    {
        Image image = Rounded(rt, top, radius);
        // Replaces the shape Rounded has just set, so it must follow that call; the radius and the
        // top colour are kept.
        image.Shape = ImageShape.VerticalGradient;
        image.GradientBottom = bottom;
        return image;
    }

    public static Image Circle(RectTransform rt, Color color)
    {
        Image image = rt.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    public static UiText Label(RectTransform rt, string content, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        UiText text = rt.GameObject.AddComponent<UiText>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Bold = true;
        text.Alignment = alignment;
        // Text too long for its rect stays on one line, so callers must size the rect for it.
        text.WordWrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// A positive drop moves the shadow down, since y points up.
    /// </summary>
    public static UiShadow SoftShadow(float drop, float softness, float alpha = 0.3f) =>
        new(new Color(0.16f, 0.1f, 0.32f, alpha), new Vector2(0f, -drop), softness);
}
