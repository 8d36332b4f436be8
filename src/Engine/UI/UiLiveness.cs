using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.UI;

/// <summary>
/// Whether a canvas or group counts. Once the world runs that is "active and enabled", whose changes the
/// components announce. While the scene is still being built no hooks have run yet, so the flags are read
/// directly and layout caches are bypassed (building is not per frame).
/// </summary>
internal static class UiLiveness
{
    public static bool IsLive(Behaviour b) =>
        b.World.IsStarted ? b.IsActiveAndEnabled : b.Enabled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy;
}
