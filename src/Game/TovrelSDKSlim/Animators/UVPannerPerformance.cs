using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// Scrolls the texture of a (possibly shared) material without copying anything: every frame the offset
/// reached so far is written first and then advanced, so what is shown lags one frame behind.
/// </summary>
public class UVPannerPerformance : Behaviour
{
    public Material? Material;
    /// <summary>The texture property scrolled. Engine materials have a single texture, which is always the one moved.</summary>
    public string TextureName = "";
    public float AnimationSpeed;
    public Vector2 AnimationDir;
    public Vector2 m_TextureOffset;

    protected override void Update()
    {
        if (Material is null) return;
        Material.TextureOffset = m_TextureOffset;
        m_TextureOffset += AnimationDir * (AnimationSpeed * World.Time.DeltaTime);
    }
}
