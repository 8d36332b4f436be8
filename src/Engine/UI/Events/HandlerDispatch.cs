/*
 * Routes pointer events in two steps: at press time EventSystem uses Find to pick a target object
 * per handler kind, then passes that object to Send with one of the delegates below. Send checks
 * the components again, so a handler disabled since the press is skipped.
 */
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI.Events;

/// <summary>Finds and calls event handlers on objects without allocating.</summary>
internal static class HandlerDispatch
{
    public static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> Click = static (h, e) => h.OnPointerClick(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, e) => h.OnDrag(e);
    /// <summary>
    /// Goes to the drag target, which was found by IDragHandler, so implementing IEndDragHandler
    /// alone receives nothing.
    /// </summary>
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);

    /// <summary>The first object from <paramref name="start"/> up through its parents with an enabled <typeparamref name="T"/>.</summary>
    public static GameObject? Find<T>(Transform start) where T : class, IEventSystemHandler
    {
        // The walk includes the start object, so a handler on a label wins over one on its parent
        // button.
        for (Transform? t = start; t is not null; t = t.Parent)
            if (Has<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Calls every enabled <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    public static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        // Null means Find met no handler; an object deactivated since the press drops the event
        // instead of passing it to a parent.
        if (target is null || !target.ActiveInHierarchy) return;
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T handler and Behaviour { IsActiveAndEnabled: true }) call(handler, data);
    }

    private static bool Has<T>(GameObject go) where T : class
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T and Behaviour { IsActiveAndEnabled: true }) return true;
        return false;
    }
}
