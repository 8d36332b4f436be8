using System.Numerics;
using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Collectable;

/// <summary>Where one element's middle is in another element's space, across canvases (through the screen).</summary>
internal static class UiPoint
{
    /// <summary>The middle of <paramref name="i_Element"/>'s rectangle in <paramref name="i_Space"/>'s local units (relative to its pivot).</summary>
    public static Vector2 CenterIn(RectTransform i_Element, RectTransform i_Space)
    {
        Vector2 screen = i_Element.LocalToScreen(i_Element.Rect.Center);
        return i_Space.ScreenToLocal(screen, out Vector2 local) ? local : Vector2.Zero;
    }

    /// <summary>The element's size in <paramref name="i_Space"/>'s units (the two may sit on canvases of different scale).</summary>
    public static Vector2 SizeIn(RectTransform i_Element, RectTransform i_Space)
    {
        float scale = i_Space.CanvasScale;
        Vector2 size = i_Element.Rect.Size;
        return scale > 0f ? size * (i_Element.CanvasScale / scale) : size;
    }
}
