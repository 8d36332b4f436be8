/*
 * Checks the order in which CanvasRegistry lists canvases, and the graphics within a canvas. The
 * tests build a small tree through UiScene, run a frame, call Refresh and then read
 * Canvas.Graphics or registry.Canvases. A change of sibling order is followed by another Refresh,
 * while changes to SortingOrder and Enabled are read straight back.
 */
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class CanvasRegistryTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    private static string[] Names(Canvas canvas)
    {
        var names = new List<string>();
        foreach (Graphic g in canvas.Graphics) names.Add(g.Name);
        return [.. names];
    }

    [Fact]
    public void Graphics_are_listed_parents_first_then_children_in_sibling_order()
    {
        Image panel = m_Ui.Image("Panel", null, 0, 0, 500, 500);
        m_Ui.Image("A", panel.Transform, 0, 0, 10, 10);
        Image b = m_Ui.Image("B", panel.Transform, 0, 0, 10, 10);
        m_Ui.Image("B1", b.Transform, 0, 0, 10, 10);
        // An inactive object and a disabled graphic both stay in the tree but must be missing from
        // the list.
        m_Ui.Image("Hidden", panel.Transform, 0, 0, 10, 10).GameObject.SetActive(false);
        m_Ui.Image("Off", panel.Transform, 0, 0, 10, 10).Enabled = false;
        m_Ui.Image("Top", null, 0, 0, 10, 10);
        CanvasRegistry registry = CanvasRegistry.Of(m_Ui.World);
        m_Ui.Host.RunFrame();
        registry.Refresh();

        Assert.Equal(["Panel", "A", "B", "B1", "Top"], Names(m_Ui.Canvas));

        // The walk is depth first, so moving B to the front takes its child B1 along, ahead of A.
        b.Transform.SetAsFirstSibling();
        registry.Refresh();
        Assert.Equal(["Panel", "B", "B1", "A", "Top"], Names(m_Ui.Canvas));
    }

    [Fact]
    public void A_nested_canvas_is_listed_on_its_own_by_its_sorting_order()
    {
        m_Ui.Image("Back", null, 0, 0, 10, 10);
        RectTransform popupRoot = m_Ui.Rect("Popup", null, 0, 0, 300, 300);
        Canvas popup = popupRoot.GameObject.AddComponent<Canvas>();
        m_Ui.Image("PopupImage", popupRoot, 0, 0, 10, 10);
        Canvas hud = UiObject.CreateCanvas("Hud", sortingOrder: 3);
        CanvasRegistry registry = CanvasRegistry.Of(m_Ui.World);
        m_Ui.Host.RunFrame();
        registry.Refresh();

        Assert.Equal([m_Ui.Canvas, popup, hud], registry.Canvases);
        Assert.Equal(["Back"], Names(m_Ui.Canvas));
        Assert.Equal(["PopupImage"], Names(popup));
        // The popup is listed as a canvas of its own, yet its root is still the canvas it sits
        // under.
        Assert.Same(m_Ui.Canvas, popup.RootCanvas);

        // The orders are now -1, 3 and 10, so the nested popup comes after hud although its root
        // canvas comes before it.
        popup.SortingOrder = 10;
        m_Ui.Canvas.SortingOrder = -1;
        Assert.Equal([m_Ui.Canvas, hud, popup], registry.Canvases);

        hud.Enabled = false;
        Assert.Equal([m_Ui.Canvas, popup], registry.Canvases);
    }
}
