/*
 * Checks RectTransform layout: how anchors, offsets, pivot, scale and rotation give a rectangle,
 * and when that rectangle is recomputed. The tests build elements through UiScene, change
 * properties and read the result back in local, canvas or screen space. Canvas Y counts up from
 * the bottom and screen Y down from the top, so on the 1920-high screen a canvas y of 500 is a
 * screen y of 1420. Layout is brought up to date when it is read, so most tests need no frame.
 */
using System.Numerics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.25f)]
    public void Offsets_anchored_position_and_size_delta_describe_the_same_rectangle(float pivotX, float pivotY)
    {
        RectTransform panel = m_Ui.Rect("Panel", null, 0, 0, 400, 200);
        RectTransform child = UiObject.CreateRect("Child", panel);
        // The pivot changes only the numbers that describe the rectangle, not where it lies, so
        // the expected screen rectangle is the same in all three cases.
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SetAnchors(new Vector2(0.25f, 0f), new Vector2(0.75f, 1f));
        child.OffsetMin = new Vector2(10, 20);
        // With the offsets the child covers x 110 to 270 and y 20 to 160 of the panel, which is
        // 160×140 with its top edge at 1920 - 160.
        child.OffsetMax = new Vector2(-30, -40);

        // The anchors span x 100..300 and y 0..200 of the panel; the offsets pull the corners in.
        UiRect r = child.GetScreenRect();
        Assert.Equal(new UiRect(110, 1920 - 160, 160, 140), r);
        Near(new Vector2(10, 20), child.OffsetMin);
        Near(new Vector2(-30, -40), child.OffsetMax);
        // SizeDelta is OffsetMax minus OffsetMin: (-30 - 10, -40 - 20). It is negative because the
        // child is smaller than the span of its anchors.
        Near(new Vector2(-40, -60), child.SizeDelta);
        // The anchored position is the point inside the offsets that the pivot selects. For pivot
        // (1, 0.25) it is (10 - 40, 20 - 15) = (-30, 5).
        Near(child.OffsetMin + child.SizeDelta * child.Pivot, child.AnchoredPosition);
        // Rect is relative to the pivot, so its minimum is the pivot's share of the 160×140 size,
        // negated.
        Near(new Vector2(-pivotX * 160, -pivotY * 140), child.Rect.Min);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot_and_reach_children()
    {
        RectTransform button = m_Ui.Rect("Button", null, 0, 0, 200, 100);
        button.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot in the middle this position is the button's centre, so scaling and
        // turning leave that point where it is.
        button.AnchoredPosition = new Vector2(500, 500);
        RectTransform icon = UiObject.CreateRect("Icon", button);
        icon.SizeDelta = new Vector2(40, 40);
        icon.AnchoredPosition = new Vector2(50, 0);

        button.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        ScreenQuad b = button.GetScreenQuad();
        Near(new Vector2(500, 1420), b.Center);
        Near(new Vector2(300, 150), b.Size);
        Near(new Vector2(1.5f, 1.5f), b.Scale);
        ScreenQuad i = icon.GetScreenQuad();
        // The icon sits 50 to the right of the button's centre, which becomes 75 at scale 1.5: 500
        // + 75 = 575.
        Near(new Vector2(575, 1420), i.Center); // the offset grows with the parent's scale
        Near(new Vector2(60, 60), i.Size);

        button.LocalScale = Vector3.One;
        button.LocalEulerAngles = new Vector3(0, 0, 90); // counter-clockwise, as seen on screen
        b = button.GetScreenQuad();
        // The angle changes sign because screen Y points down, so a counter-clockwise turn is
        // negative there.
        Assert.Equal(-90f, b.RotationDegrees, 1e-3f);
        Assert.False(b.IsAxisAligned);
        // Turned by 90 degrees, the 200×100 button needs bounds of 100×200 around (500, 1420), so
        // they start at (500 - 50, 1420 - 100).
        Near(new Vector2(450, 1320), b.Bounds.Min, 1e-2f);
        Near(new Vector2(100, 200), b.Bounds.Size, 1e-2f);
        Near(new Vector2(500, 1420 - 50), icon.GetScreenQuad().Center, 1e-2f); // +x turned to up
        // The long side is now vertical and reaches 100 up from the centre, so 90 above is inside.
        // To the right it reaches only 50, so 90 is outside, although it was inside before the
        // turn.
        Assert.True(button.ContainsScreenPoint(new Vector2(500, 1420 - 90)));
        Assert.False(button.ContainsScreenPoint(new Vector2(590, 1420)));
    }

    [Fact]
    public void Layout_is_recomputed_only_when_something_it_depends_on_changed()
    {
        RectTransform panel = m_Ui.Rect("Panel", null, 0, 0, 400, 400);
        RectTransform child = m_Ui.Rect("Child", panel, 10, 10, 50, 50);
        RectTransform other = m_Ui.Rect("Other", null, 600, 0, 50, 50);
        m_Ui.Host.RunFrame();
        // Both rectangles are read before the versions are noted, so that layout still pending
        // from the setup is not counted as a later change.
        _ = child.GetScreenRect();
        _ = other.GetScreenRect();
        int childVersion = child.LayoutVersion, otherVersion = other.LayoutVersion;

        m_Ui.Host.RunFrames(3);
        _ = child.GetScreenRect();
        // Frames in which nothing changed must not trigger a new layout, even when the rectangle
        // is read again.
        Assert.Equal(childVersion, child.LayoutVersion);

        // Only the parent moves, but the child's place depends on it: 100 + 10 = 110, after
        // exactly one recomputation.
        panel.AnchoredPosition = new Vector2(100, 0);
        Assert.Equal(110f, child.GetScreenRect().X);
        Assert.Equal(childVersion + 1, child.LayoutVersion);
        _ = other.GetScreenRect();
        Assert.Equal(otherVersion, other.LayoutVersion); // a sibling subtree is untouched

        // Half the reference size halves the scale, so x 110 becomes 55. A resize reaches the
        // whole canvas, which is why the untouched sibling is recomputed this time.
        m_Ui.World.Screen.Resize(540, 960);
        Assert.Equal(55f, child.GetScreenRect().X);
        _ = other.GetScreenRect();
        Assert.Equal(otherVersion + 1, other.LayoutVersion);
    }

    [Fact]
    public void Reparenting_a_ui_object_keeps_its_local_values()
    {
        RectTransform left = m_Ui.Rect("Left", null, 0, 0, 200, 200);
        RectTransform right = m_Ui.Rect("Right", null, 500, 0, 200, 200);
        RectTransform item = m_Ui.Rect("Item", left, 10, 10, 20, 20);
        // Reading the position first means a rectangle for the old parent may already be stored,
        // which the move must replace.
        Assert.Equal(10f, item.GetScreenRect().X);

        item.SetParent(right, worldPositionStays: false);

        Assert.Equal(new Vector2(10, 10), item.AnchoredPosition);
        // The local 10 is kept and now counts from the new parent: 500 + 10.
        Assert.Equal(510f, item.GetScreenRect().X);
        Assert.Same(m_Ui.Canvas, item.Canvas);
    }

    [Fact]
    public void World_corners_are_in_canvas_units_and_screen_corners_in_pixels()
    {
        RectTransform item = m_Ui.Rect("Item", null, 100, 200, 50, 30);
        // The caller provides room for four corners, and the methods fill the spans without
        // returning an array.
        Span<Vector2> world = stackalloc Vector2[4];
        Span<Vector2> screen = stackalloc Vector2[4];
        item.GetWorldCorners(world);
        item.GetScreenCorners(screen);

        // The corners go from bottom left to top left, top right and bottom right. The screen list
        // keeps that order, so its y starts at 1920 - 200 = 1720 and gets smaller towards the top.
        Assert.Equal([new(100, 200), new(100, 230), new(150, 230), new(150, 200)], world.ToArray());
        Assert.Equal([new(100, 1720), new(100, 1690), new(150, 1690), new(150, 1720)], screen.ToArray());
        Assert.Equal(new Vector2(100, 200), item.CanvasPosition);
        Assert.Equal(new Vector2(100, 1720), item.ScreenPosition);
    }

    [Fact]
    public void A_local_position_nudge_moves_the_element_from_its_layout_place()
    {
        RectTransform item = m_Ui.Rect("Item", null, 100, 100, 50, 50);
        // For a laid-out element LocalPosition is an extra offset and not its place: 100 + 30 =
        // 130. Setting it to zero returns the element to where its anchors put it.
        item.LocalPosition = new Vector3(0, 30, 0);
        Assert.Equal(new Vector2(100, 130), item.CanvasPosition);
        item.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector2(100, 100), item.CanvasPosition);
    }
}
