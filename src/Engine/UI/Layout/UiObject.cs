using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;

namespace Hatchmerge.Engine.UI.Layout;

/// <summary>Creates UI objects: game objects whose transform is a <see cref="RectTransform"/>.</summary>
public static class UiObject
{
    /// <summary>
    /// A new UI object under <paramref name="parent"/> (a root when null), keeping its default local values:
    /// centred anchors and pivot, 100×100 units.
    /// </summary>
    public static GameObject Create(string name, Transform? parent, World? world = null)
    {
        var go = new GameObject(name, new RectTransform(), world ?? parent?.GameObject.World);
        if (parent is not null) go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    /// <summary>Like <see cref="Create"/>, returning the rect transform for placement.</summary>
    public static RectTransform CreateRect(string name, Transform? parent, World? world = null) =>
        (RectTransform)Create(name, parent, world).Transform;

    /// <summary>A root overlay canvas with a scaler at the default reference resolution.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0, World? world = null)
    {
        GameObject go = Create(name, null, world);
        go.AddComponent<CanvasScaler>();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }
}
