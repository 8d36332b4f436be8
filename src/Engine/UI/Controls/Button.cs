using Hatchmerge.Engine.UI.Events;

namespace Hatchmerge.Engine.UI.Controls;

/// <summary>
/// A pressable control. While interactable it raises <see cref="OnPress"/>, <see cref="OnRelease"/>,
/// <see cref="OnClick"/> and the drag events; a release or end of drag always follows a press or begin it
/// reported, even if the button stopped being interactable in between. When not interactable it still
/// stops presses from reaching what lies beneath (its graphic is hit) but reports nothing.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<int> m_Pressed = [];
    private readonly List<int> m_Dragging = [];

    public UiEvent OnClick { get; } = new();
    public UiEvent<PointerEventData> OnPress { get; } = new();
    public UiEvent<PointerEventData> OnRelease { get; } = new();
    public UiEvent<PointerEventData> OnBeginDrag { get; } = new();
    public UiEvent<PointerEventData> OnDrag { get; } = new();
    public UiEvent<PointerEventData> OnEndDrag { get; } = new();

    /// <summary>True while a pointer that pressed this button is held.</summary>
    public bool IsPressed => m_Pressed.Count > 0;

    /// <summary>Clicks from code (a keyboard shortcut, a tutorial): runs the listeners when interactable.</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        m_Pressed.Add(e.PointerId);
        OnPress.Invoke(e);
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (m_Pressed.Remove(e.PointerId)) OnRelease.Invoke(e);
    }

    public virtual void OnPointerClick(PointerEventData e) => Click();

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (!IsInteractable()) return;
        m_Dragging.Add(e.PointerId);
        OnBeginDrag.Invoke(e);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (m_Dragging.Contains(e.PointerId)) OnDrag.Invoke(e);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        if (m_Dragging.Remove(e.PointerId)) OnEndDrag.Invoke(e);
    }

    protected internal override void OnDisable()
    {
        // The event system stops talking to a disabled button, so its open presses end here.
        m_Pressed.Clear();
        m_Dragging.Clear();
    }
}
