using System.Numerics;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.UI.Controls;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill and a handle and set by
/// pressing or dragging along the track. The track is the parent rectangle of <see cref="FillRect"/> (else
/// of <see cref="HandleRect"/>, else the slider's own). The fill is anchored from the start edge to the
/// value; the handle's anchors sit at the value across the full height (width for vertical sliders), so its
/// <see cref="RectTransform.SizeDelta"/> gives its size.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    private float m_Min;
    private float m_Max = 1f;
    private float m_Value;
    private bool m_WholeNumbers;
    private SliderDirection m_Direction;
    private RectTransform? m_FillRect;
    private RectTransform? m_HandleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => m_Min;
        set { m_Min = value; SetValue(m_Value, notify: true); UpdateVisuals(); }
    }

    public float MaxValue
    {
        get => m_Max;
        set { m_Max = value; SetValue(m_Value, notify: true); UpdateVisuals(); }
    }

    /// <summary>Rounds the value to integers.</summary>
    public bool WholeNumbers
    {
        get => m_WholeNumbers;
        set { m_WholeNumbers = value; SetValue(m_Value, notify: true); }
    }

    public SliderDirection Direction
    {
        get => m_Direction;
        set { m_Direction = value; UpdateVisuals(); }
    }

    public RectTransform? FillRect
    {
        get => m_FillRect;
        set { m_FillRect = value; UpdateVisuals(); }
    }

    public RectTransform? HandleRect
    {
        get => m_HandleRect;
        set { m_HandleRect = value; UpdateVisuals(); }
    }

    /// <summary>Clamped to the range (and rounded for whole numbers); listeners hear real changes only.</summary>
    public float Value
    {
        get => m_Value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as 0..1 along the range.</summary>
    public float NormalizedValue
    {
        get => m_Max == m_Min ? 0f : (m_Value - m_Min) / (m_Max - m_Min);
        set => Value = m_Min + (m_Max - m_Min) * value;
    }

    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    private void SetValue(float value, bool notify)
    {
        float lo = MathF.Min(m_Min, m_Max), hi = MathF.Max(m_Min, m_Max);
        float v = float.IsNaN(value) ? lo : MathF.Min(hi, MathF.Max(lo, value));
        if (m_WholeNumbers) v = MathF.Round(v);
        if (v == m_Value) return;
        m_Value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable()) SetFromScreen(e.Position);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromScreen(e.Position);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromScreen(e.Position);
    }

    private RectTransform Track =>
        m_FillRect?.Parent as RectTransform ?? m_HandleRect?.Parent as RectTransform ?? (RectTransform)Transform;

    private bool IsVertical => m_Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool IsReversed => m_Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromScreen(Vector2 screen)
    {
        RectTransform track = Track;
        if (!track.ScreenToLocal(screen, out Vector2 local)) return;
        UiRect r = track.Rect;
        float t = IsVertical
            ? (r.Height > 0f ? (local.Y - r.Y) / r.Height : 0f)
            : (r.Width > 0f ? (local.X - r.X) / r.Width : 0f);
        t = Math.Clamp(t, 0f, 1f);
        if (IsReversed) t = 1f - t;
        NormalizedValue = t;
    }

    private void UpdateVisuals()
    {
        float n = Math.Clamp(NormalizedValue, 0f, 1f);
        bool vertical = IsVertical, reversed = IsReversed;
        if (m_FillRect is not null)
        {
            float from = reversed ? 1f - n : 0f, to = reversed ? 1f : n;
            if (vertical) m_FillRect.SetAnchors(new Vector2(0f, from), new Vector2(1f, to));
            else m_FillRect.SetAnchors(new Vector2(from, 0f), new Vector2(to, 1f));
        }
        if (m_HandleRect is not null)
        {
            float at = reversed ? 1f - n : n;
            if (vertical) m_HandleRect.SetAnchors(new Vector2(0f, at), new Vector2(1f, at));
            else m_HandleRect.SetAnchors(new Vector2(at, 0f), new Vector2(at, 1f));
        }
    }
}
