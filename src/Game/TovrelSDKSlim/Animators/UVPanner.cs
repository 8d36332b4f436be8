using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// Scrolls the texture of one renderer. On its first frame the renderer gets a material of its own
/// (so renderers that shared the material do not scroll with it) whose texture repeats are multiplied by
/// <see cref="UVScale"/>; then every frame the texture moves by <see cref="UVPanDirection"/> × <see cref="AnimationSpeed"/> a second.
/// </summary>
public class UVPanner : Behaviour
{
    public float AnimationSpeed;
    public Vector2 UVPanDirection;
    public Vector2 UVScale = Vector2.One;
    /// <summary>The renderer whose surface scrolls; this object's renderer when not set.</summary>
    public MeshRenderer? MeshFilter;

    // The renderer's own copy of its material, and the texture shift written to it.
    private Material? m_Material;
    private Vector2 m_UVOffset;

    protected override void Start()
    {
        MeshFilter ??= GetComponent<MeshRenderer>();
        if (MeshFilter is null) return;
        m_Material = MeshFilter.Material.Clone();
        m_Material.TextureScale *= UVScale;
        m_UVOffset = m_Material.TextureOffset;
        MeshFilter.Material = m_Material;
    }

    protected override void Update()
    {
        if (m_Material is null) return;
        m_UVOffset += UVPanDirection * (AnimationSpeed * World.Time.DeltaTime);
        m_Material.TextureOffset = m_UVOffset;
    }
}
