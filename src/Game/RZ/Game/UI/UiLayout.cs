using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace RZ.Game.UI;

/// <summary>Placement and drawing helpers, so scene code reads as a list of parts. Units are canvas units.</summary>
public static class UiLayout
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>An element anchored at one point of its parent, its pivot at the same point.</summary>
    public static RectTransform Place(Transform i_Parent, string i_Name, Vector2 i_Anchor, Vector2 i_Position, Vector2 i_Size)
    {
        RectTransform rt = UiObject.CreateRect(i_Name, i_Parent);
        rt.SetAnchors(i_Anchor, i_Anchor);
        rt.Pivot = i_Anchor;
        rt.AnchoredPosition = i_Position;
        rt.SizeDelta = i_Size;
        return rt;
    }

    /// <summary>An element filling its parent, inset by the given edges.</summary>
    public static RectTransform Fill(Transform i_Parent, string i_Name, float i_Left = 0f, float i_Bottom = 0f, float i_Right = 0f, float i_Top = 0f)
    {
        RectTransform rt = UiObject.CreateRect(i_Name, i_Parent);
        rt.StretchToParent();
        rt.OffsetMin = new Vector2(i_Left, i_Bottom);
        rt.OffsetMax = new Vector2(-i_Right, -i_Top);
        return rt;
    }

    public static Image Rounded(RectTransform i_Rect, Color i_Color, float i_Radius, bool i_Raycast = false)
    {
        Image image = i_Rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = i_Radius;
        image.Color = i_Color;
        image.RaycastTarget = i_Raycast;
        return image;
    }

    /// <summary>A rounded vertical gradient from <paramref name="i_Top"/> to <paramref name="i_Bottom"/>.</summary>
    public static Image Gradient(RectTransform i_Rect, Color i_Top, Color i_Bottom, float i_Radius)
    {
        Image image = Rounded(i_Rect, i_Top, i_Radius);
        image.Shape = ImageShape.VerticalGradient;
        image.GradientBottom = i_Bottom;
        return image;
    }

    public static Image Circle(RectTransform i_Rect, Color i_Color, bool i_Raycast = false)
    {
        Image image = i_Rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = i_Color;
        image.RaycastTarget = i_Raycast;
        return image;
    }

    /// <summary>A bold single-line label that presses pass through.</summary>
    public static Text Label(RectTransform i_Rect, string i_Content, float i_Size, Color i_Color, TextAlignment i_Alignment = TextAlignment.MiddleCenter)
    {
        Text text = i_Rect.GameObject.AddComponent<Text>();
        text.Content = i_Content;
        text.FontSize = i_Size;
        text.Color = i_Color;
        text.Bold = true;
        text.Alignment = i_Alignment;
        text.WordWrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Adds an outline in <paramref name="i_Color"/> to a label.</summary>
    public static Text Outlined(this Text i_Text, Color i_Color, float i_Width)
    {
        i_Text.OutlineColor = i_Color;
        i_Text.OutlineWidth = i_Width;
        return i_Text;
    }

    /// <summary>A soft drop shadow falling <paramref name="i_Drop"/> units below.</summary>
    public static UiShadow SoftShadow(float i_Drop, float i_Softness, float i_Alpha = 0.3f) =>
        new(UiPalette.ShadowInk.WithAlpha(i_Alpha), new Vector2(0f, -i_Drop), i_Softness);
}
