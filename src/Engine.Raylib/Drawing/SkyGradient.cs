using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// A vertical gradient the window draws behind the 3D scene, registered as a world service
/// (<c>world.SetService(new SkyGradient(top, bottom))</c>). Without one the camera's background colour
/// fills the window.
/// </summary>
public sealed class SkyGradient(Color top, Color bottom)
{
    public Color Top { get; set; } = top;
    public Color Bottom { get; set; } = bottom;
}
