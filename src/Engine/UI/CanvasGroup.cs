using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;

namespace Hatchmerge.Engine.UI;

/// <summary>
/// Fades and gates a whole subtree: <see cref="Alpha"/> multiplies into every graphic below (nested groups
/// multiply), <see cref="Interactable"/> false disables the controls below, <see cref="BlocksRaycasts"/>
/// false lets presses fall through the subtree. <see cref="IgnoreParentGroups"/> stops the groups above.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float m_Alpha = 1f;
    private bool m_Interactable = true;
    private bool m_BlocksRaycasts = true;
    private bool m_IgnoreParentGroups;

    /// <summary>0..1 (clamped).</summary>
    public float Alpha
    {
        get => m_Alpha;
        set
        {
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (m_Alpha != v) { m_Alpha = v; Changed(); }
        }
    }

    public bool Interactable
    {
        get => m_Interactable;
        set { if (m_Interactable != value) { m_Interactable = value; Changed(); } }
    }

    public bool BlocksRaycasts
    {
        get => m_BlocksRaycasts;
        set { if (m_BlocksRaycasts != value) { m_BlocksRaycasts = value; Changed(); } }
    }

    public bool IgnoreParentGroups
    {
        get => m_IgnoreParentGroups;
        set { if (m_IgnoreParentGroups != value) { m_IgnoreParentGroups = value; Changed(); } }
    }

    private void Changed() => CanvasRegistry.Of(World).BumpGroups();

    protected internal override void OnEnable() => Changed();
    protected internal override void OnDisable() => Changed();

    /// <summary>The combined effect of the enabled groups on <paramref name="t"/> and above.</summary>
    internal static GroupState Resolve(Transform t)
    {
        float alpha = 1f;
        bool interactable = true, blocks = true;
        for (Transform? x = t; x is not null; x = x.Parent)
        {
            bool stop = false;
            IReadOnlyList<Component> components = x.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !UiLiveness.IsLive(g)) continue;
                alpha *= g.m_Alpha;
                interactable &= g.m_Interactable;
                blocks &= g.m_BlocksRaycasts;
                stop |= g.m_IgnoreParentGroups;
            }
            if (stop) break;
        }
        return new GroupState(alpha, interactable, blocks);
    }
}
