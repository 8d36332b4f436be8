using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

/// <summary>
/// A headless world with one scaled canvas and the event system. Elements are placed by their bottom-left
/// corner in canvas units (y up); <see cref="Screen"/> turns a canvas point into the pixel input uses.
/// </summary>
public sealed class UiScene : IDisposable
{
    public UiScene(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(new WorldOptions { ScreenWidth = width, ScreenHeight = height });
        Canvas = UiObject.CreateCanvas("Canvas");
        Events = EventSystem.Install(World);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Canvas Canvas { get; }
    public EventSystem Events { get; }
    public Transform Root => Canvas.Transform;
    public List<string> Log { get; } = [];

    public void Dispose() => Host.Dispose();

    public static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
    {
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }

    public RectTransform Rect(string name, Transform? parent, float x, float y, float w, float h) =>
        Place(UiObject.CreateRect(name, parent ?? Root), x, y, w, h);

    public Image Image(string name, Transform? parent, float x, float y, float w, float h) =>
        Rect(name, parent, x, y, w, h).GameObject.AddComponent<Image>();

    /// <summary>An image with a button whose clicks are logged as "name click".</summary>
    public Button Button(string name, Transform? parent, float x, float y, float w, float h)
    {
        Image image = Image(name, parent, x, y, w, h);
        Button button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => Log.Add($"{name} click"));
        return button;
    }

    /// <summary>A canvas point (y up from the bottom) as a screen pixel (y down from the top).</summary>
    public Vector2 Screen(float x, float y)
    {
        float s = Canvas.ScaleFactor;
        return new Vector2(x * s, World.Screen.Height - y * s);
    }

    public void Tap(float canvasX, float canvasY, int finger = 0)
    {
        Vector2 p = Screen(canvasX, canvasY);
        Host.Tap(p.X, p.Y, finger);
    }

    public void Down(int finger, float canvasX, float canvasY)
    {
        Vector2 p = Screen(canvasX, canvasY);
        Host.PointerDown(finger, p.X, p.Y);
    }

    public void Move(int finger, float canvasX, float canvasY)
    {
        Vector2 p = Screen(canvasX, canvasY);
        Host.PointerMove(finger, p.X, p.Y);
    }

    public void Up(int finger, float canvasX, float canvasY)
    {
        Vector2 p = Screen(canvasX, canvasY);
        Host.PointerUp(finger, p.X, p.Y);
    }

    public string[] TakeLog()
    {
        string[] all = [.. Log];
        Log.Clear();
        return all;
    }
}

/// <summary>Writes every pointer event it receives to a log as "name event".</summary>
public sealed class EventRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string>? Log { get; set; }
    public List<PointerEventData> Data { get; } = [];

    private void Write(string e, PointerEventData data)
    {
        Log?.Add($"{Name} {e}");
        Data.Add(data);
    }

    public void OnPointerDown(PointerEventData e) => Write("down", e);
    public void OnPointerUp(PointerEventData e) => Write("up", e);
    public void OnPointerClick(PointerEventData e) => Write("click", e);
    public void OnBeginDrag(PointerEventData e) => Write("begin", e);
    public void OnDrag(PointerEventData e) => Write("drag", e);
    public void OnEndDrag(PointerEventData e) => Write("end", e);
}
