using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Canvases;

namespace Hatchmerge.Engine.UI;

/// <summary>What the canvas groups above an element allow.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts);

/// <summary>
/// A group state remembered until the element's transform (reparenting included) or any group changes.
/// </summary>
internal struct GroupStateCache
{
    private bool m_Valid;
    private int m_TransformVersion;
    private int m_GroupVersion;
    private GroupState m_State;

    public GroupState Get(Transform t, CanvasRegistry registry)
    {
        int tv = t.Version, gv = registry.GroupVersion;
        if (m_Valid && tv == m_TransformVersion && gv == m_GroupVersion && t.World.IsStarted) return m_State;
        m_State = CanvasGroup.Resolve(t);
        m_TransformVersion = tv;
        m_GroupVersion = gv;
        m_Valid = true;
        return m_State;
    }
}
