using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Engine.UI.Events;

/// <summary>What the event system remembers about one held pointer.</summary>
internal struct PointerTrack
{
    public int Id;
    public long SeenFrame;
    public Vector2 PressPosition;
    /// <summary>Last position seen.</summary>
    public Vector2 Position;
    public Graphic? PressGraphic;
    public GameObject? DownTarget;
    public GameObject? UpTarget;
    public GameObject? ClickTarget;
    public GameObject? DragTarget;
    public bool Dragging;
}
