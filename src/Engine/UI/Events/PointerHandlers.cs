namespace Hatchmerge.Engine.UI.Events;

// Interfaces a Behaviour implements to receive pointer events from the EventSystem. Each kind of event goes
// to the first object, from the graphic that was hit up through its parents, with an enabled behaviour
// handling that kind; it is chosen when the press begins, and every enabled handler of that kind on that
// object receives it.

/// <summary>Marks a behaviour as a receiver of UI pointer events.</summary>
public interface IEventSystemHandler;

public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData e);
}

public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>Released over the pressed object without a drag having begun.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData e);
}

/// <summary>The pointer moved past the drag threshold; the object also needs <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Makes an object a drag target; called on each move once the drag began.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData e);
}

/// <summary>The dragging pointer was released (after the pointer-up).</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData e);
}
