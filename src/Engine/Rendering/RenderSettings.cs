using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>Per-world lighting that is not tied to an object. The defaults give a bright pastel look.</summary>
public sealed class RenderSettings
{
    /// <summary>Light added to every lit surface regardless of the lights (keeps shadows soft and coloured).</summary>
    public Color AmbientColor { get; set; } = new(0.78f, 0.80f, 0.92f);

    public float AmbientIntensity { get; set; } = 0.55f;

    /// <summary>Colour of the edge glow on lit surfaces seen at a grazing angle.</summary>
    public Color RimColor { get; set; } = new(1f, 0.96f, 0.90f);

    /// <summary>How strong the edge glow is (0 = off).</summary>
    public float RimStrength { get; set; } = 0.35f;

    /// <summary>Colour and opacity of the blob shadows of renderers with <see cref="MeshRenderer.CastShadow"/>.</summary>
    public Color ShadowColor { get; set; } = new(0.25f, 0.22f, 0.40f, 0.28f);

    /// <summary>World height of the plane blob shadows are laid on.</summary>
    public float ShadowPlaneY { get; set; }

    /// <summary>
    /// Whether scene labels are drawn. They go over the 3D picture without depth, so a full-view scene put
    /// in front of the camera (a menu's stage) switches them off while it covers everything behind it.
    /// </summary>
    public bool DrawWorldTexts { get; set; } = true;

    public static RenderSettings Of(World world) => RenderScene.Of(world).Settings;
}
