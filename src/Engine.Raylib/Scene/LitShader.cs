/*
 * Loads the lighting shader, looks up its uniform locations once, and draws LitBatch's chunks with
 * one shared material. SetFrame must run before the frame's first LitBatch.Flush, which calls
 * DrawBatch, because uniforms keep their previous values until set again.
 */
using System.Numerics;
using Hatchmerge.Engine.Rendering;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>The scene's lighting shader with its uniform locations, and the one material that carries it.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int m_LightDirection;
    private readonly int m_LightColor;
    private readonly int m_Ambient;
    private readonly int m_Rim;
    private readonly int m_ViewPosition;
    private readonly int m_ViewForward;
    private readonly int m_Orthographic;
    private Raylib_cs.Material m_Material;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        m_LightDirection = Location("lightDirection");
        m_LightColor = Location("lightColor");
        m_Ambient = Location("ambientColor");
        m_Rim = Location("rimColor");
        m_ViewPosition = Location("viewPosition");
        m_ViewForward = Location("viewForward");
        m_Orthographic = Location("orthographic");
        m_Material = Raylib.LoadMaterialDefault();
        m_Material.Shader = Shader;
        // Each mesh's tint travels in its vertices, so the shared material colour stays white.
        m_Material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
    }

    public Shader Shader { get; }

    /// <summary>Lights and camera of this frame.</summary>
    public void SetFrame(RenderScene scene, Camera camera)
    {
        RenderSettings settings = scene.Settings;
        // Without lights the uploaded light colour stays black, but the direction still needs a
        // length: normalising a zero vector gives NaN.
        Vector3 direction = new(-0.4f, -1f, 0.5f);
        Vector3 light = Vector3.Zero;
        if (scene.Lights.Count > 0)
        {
            // Only the first light is used; further ones have no effect here.
            DirectionalLight sun = scene.Lights[0];
            direction = sun.Direction;
            // The product is not clamped: a channel of 0.8 at intensity 2 uploads 1.6.
            light = ToVector(sun.Color) * sun.Intensity;
        }
        SetVec3(m_LightDirection, Vector3.Normalize(direction));
        SetVec3(m_LightColor, light);
        SetVec3(m_Ambient, ToVector(settings.AmbientColor) * settings.AmbientIntensity);
        SetVec3(m_Rim, ToVector(settings.RimColor) * settings.RimStrength);
        SetVec3(m_ViewPosition, camera.Position);
        SetVec3(m_ViewForward, Vector3.Normalize(camera.Forward));
        // The upload reads four bytes through the pointer, so the one-byte bool is widened to an
        // int first.
        int ortho = camera.Orthographic ? 1 : 0;
        Raylib.SetShaderValue(Shader, m_Orthographic, &ortho, ShaderUniformDataType.Int);
    }

    /// <summary>Draws a batch chunk whose vertices are already in world space.</summary>
    public void DrawBatch(in Mesh chunk) => Raylib.DrawMesh(chunk, m_Material, Matrix4x4.Identity);

    /// <summary>
    /// A name the linked shader does not use gives -1, and OpenGL silently ignores uploads to that
    /// location.
    /// </summary>
    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    private void SetVec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Alpha is dropped, as the light uniforms take three components.
    /// </summary>
    private static Vector3 ToVector(Color c) => new(c.R, c.G, c.B);

    public void Dispose()
    {
        // The material's shader is ours to unload; its default texture belongs to the window library.
        Raylib.UnloadShader(Shader);
        // LoadMaterialDefault allocates the map array in native memory, which the garbage
        // collector does not reclaim.
        Raylib.MemFree(m_Material.Maps);
    }
}
