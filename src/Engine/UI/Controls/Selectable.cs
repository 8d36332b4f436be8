using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Engine.UI.Controls;

/// <summary>
/// Base of controls: an <see cref="Interactable"/> flag combined with the canvas groups above, and a tint of
/// the <see cref="TargetGraphic"/> (by default the graphic on the same object): <see cref="NormalColor"/>
/// while interactable, <see cref="DisabledColor"/> otherwise. Subclasses that override
/// <see cref="Awake"/> call the base.
/// </summary>
public abstract class Selectable : Behaviour
{
    private bool m_Interactable = true;
    private Graphic? m_Target;
    private bool m_TargetResolved;
    private GroupStateCache m_Groups;
    private CanvasRegistry? m_Registry;

    public bool Interactable
    {
        get => m_Interactable;
        set => m_Interactable = value;
    }

    /// <summary>Tint multiplied into the target graphic while interactable (white = its own colour).</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The graphic this control tints; the graphic on its own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get { ResolveTarget(); return m_Target; }
        set
        {
            ResolveTarget();
            if (m_Target == value) return;
            if (m_Target is not null && m_Target.TintSource == this) m_Target.TintSource = null;
            m_Target = value;
            if (value is not null) value.TintSource = this;
        }
    }

    /// <summary>True when enabled, <see cref="Interactable"/>, and no canvas group above forbids it.</summary>
    public bool IsInteractable() =>
        m_Interactable && IsActiveAndEnabled && m_Groups.Get(Transform, m_Registry ??= CanvasRegistry.Of(World)).Interactable;

    internal Color CurrentTint => IsInteractable() ? NormalColor : DisabledColor;

    protected internal override void Awake() => ResolveTarget();

    protected internal override void OnDestroy()
    {
        if (m_Target is not null && m_Target.TintSource == this) m_Target.TintSource = null;
    }

    private void ResolveTarget()
    {
        if (m_TargetResolved) return;
        m_TargetResolved = true;
        m_Target = GetComponent<Graphic>();
        if (m_Target is not null) m_Target.TintSource = this;
    }
}
