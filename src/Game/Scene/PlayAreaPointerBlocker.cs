using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// Keeps presses that land on the interface away from the scene, except presses on the HUD's invisible
/// input surface: that surface covers the play area so the input manager hears every touch, and the
/// board's objects under it must still be touched.
/// </summary>
public sealed class PlayAreaPointerBlocker(EventSystem i_EventSystem, Graphic? i_PlayArea) : IWorldPointerBlocker
{
    private readonly EventSystem m_EventSystem = i_EventSystem;
    private readonly Graphic? m_PlayArea = i_PlayArea;

    public bool BlocksWorldPointer(in Pointer i_Pointer)
    {
        Graphic? hit = m_EventSystem.RaycastUi(i_Pointer.Position);
        return hit is not null && !ReferenceEquals(hit, m_PlayArea);
    }
}
