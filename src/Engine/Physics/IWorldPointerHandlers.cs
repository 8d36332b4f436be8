using Hatchmerge.Engine.Input;

namespace Hatchmerge.Engine.Physics;

/// <summary>Receives presses on the collider of its object (see <see cref="WorldPointerEvents"/>).</summary>
public interface IWorldPointerDownHandler
{
    void OnWorldPointerDown(in WorldPointerEventData eventData);
}

/// <summary>Receives the release of a press that began on the collider of its object, wherever it ends.</summary>
public interface IWorldPointerUpHandler
{
    void OnWorldPointerUp(in WorldPointerEventData eventData);
}

/// <summary>Receives a press and release that both landed on the collider of its object.</summary>
public interface IWorldPointerClickHandler
{
    void OnWorldPointerClick(in WorldPointerEventData eventData);
}

/// <summary>Lets another layer (the UI) keep pointers it owns away from the scene.</summary>
public interface IWorldPointerBlocker
{
    /// <summary>True when a press at this pointer must not reach scene objects.</summary>
    bool BlocksWorldPointer(in Pointer pointer);
}
