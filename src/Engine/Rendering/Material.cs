using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// How a surface looks. Renderers may share one instance (changing it changes all of them); clone it for a
/// per-object variation, or use <see cref="MeshRenderer.Tint"/> for a per-object colour.
/// </summary>
public sealed class Material
{
    public Material() { }

    public Material(Color color) => Color = color;

    /// <summary>Base colour; alpha below 1 draws the surface see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Key of a texture the drawer loads, or null for a plain colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Shift of texture coordinates, in texture repeats (animate it to pan a texture).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Texture repeats across the surface.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Self-lit share of the colour added after lighting (0 = none, 1 = fully glowing).</summary>
    public float Emission { get; set; }

    /// <summary>Drawn in its plain colour, ignoring lights.</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
