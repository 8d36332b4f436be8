using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// Draws a <see cref="PrimitiveMesh"/> with the object's <see cref="Transform.LocalToWorldMatrix"/>.
/// Listed in <see cref="RenderScene.Renderers"/> while enabled on an active object.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private Material m_Material = new();

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    /// <summary>May be shared between renderers.</summary>
    public Material Material
    {
        get => m_Material;
        set => m_Material = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Multiplies the material colour for this renderer alone (flashes, fades) without a material copy.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Corner rounding of <see cref="PrimitiveMesh.RoundedBox"/> in local units (0..0.5).</summary>
    public float CornerRadius { get; set; } = 0.12f;

    /// <summary>
    /// Lays a soft round shadow under the object, on <see cref="ShadowGround"/> or else on
    /// <see cref="RenderSettings.ShadowPlaneY"/>.
    /// </summary>
    public bool CastShadow { get; set; }

    /// <summary>Radius of that shadow in world units.</summary>
    public float ShadowRadius { get; set; } = 0.5f;

    /// <summary>
    /// The ground this object stands on: its shadow lies at this transform's height instead of
    /// <see cref="RenderSettings.ShadowPlaneY"/>; null = the shared plane.
    /// </summary>
    public Transform? ShadowGround { get; set; }

    protected internal override void OnEnable() => RenderScene.Of(World).Renderers.Add(this);

    protected internal override void OnDisable() => RenderScene.Of(World).Renderers.Remove(this);
}
