/*
 * Renders one frame in a fixed order that the depth buffer depends on: solid meshes first, then
 * blob shadows, particles and see-through meshes, which are tested against that depth. Draw stores
 * the eye, view direction and pixel scales in fields, and Add and PixelsPerUnitAt read them to
 * pick a level of detail, so those helpers only work after that setup. See-through renderers are
 * set aside during the first pass and sorted by depth for the last. The lit batch and mesh cache
 * are shared with the particle renderer.
 */
using System.Numerics;
using Hatchmerge.Engine.Rendering;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;
using Transform = Hatchmerge.Engine.Core.Transform;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// Draws the 3D scene of a world from its main camera: opaque meshes (batched), blob shadows on the
/// shadow plane, particles, then see-through meshes from back to front.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const float k_ShadowLift = 0.004f;

    private readonly LitShader m_Lit = new();
    private readonly MeshCache m_Meshes = new();
    private readonly LitBatch m_Batch;
    private readonly SpriteTextures m_Sprites = new();
    private readonly ParticleRenderer m_Particles;
    /// <summary>
    /// Parallel arrays: the same index holds a renderer and its depth, and only the first
    /// m_TransparentCount entries count. They are kept between frames to avoid allocating.
    /// </summary>
    private MeshRenderer[] m_Transparent = new MeshRenderer[64];
    private float[] m_TransparentDepth = new float[64];
    private int m_TransparentCount;
    private float m_PixelsPerUnit;
    private float m_PixelsPerUnitAtOne;
    private bool m_Orthographic;
    private Vector3 m_Eye;
    private Vector3 m_Forward;

    public SceneRenderer()
    {
        m_Batch = new LitBatch(m_Lit);
        m_Particles = new ParticleRenderer(m_Batch, m_Meshes, m_Sprites);
    }

    public int DrawCalls { get; private set; }
    /// <summary>
    /// Comes from the lit batch alone; the quads of shadows, dots and stars are not added here.
    /// </summary>
    public int Triangles => m_Batch.TrianglesDrawn;

    public void Draw(RenderScene scene, Camera camera, int screenHeight)
    {
        m_Batch.ResetCounters();
        m_Batch.BeginFrame();
        int otherCalls = 0;
        CameraMatrices.Begin(camera);
        m_Lit.SetFrame(scene, camera);
        m_Forward = Vector3.Normalize(camera.Forward);
        m_Eye = camera.Position;
        m_Orthographic = camera.Orthographic;
        m_Batch.SetView(m_Eye, m_Forward, m_Orthographic);
        // OrthographicSize is half the visible height: 1080 pixels at size 5 give 108 pixels per
        // unit at any distance.
        m_PixelsPerUnit = screenHeight / (2f * camera.OrthographicSize);
        // The division by 360 halves the angle and turns degrees into radians. 1080 pixels at 60°
        // give about 935 pixels per unit at depth 1, hence about 94 at depth 10.
        m_PixelsPerUnitAtOne = screenHeight / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));

        m_TransparentCount = 0;
        ComponentRegistry<MeshRenderer> renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            Color color = r.Material.Color * r.Tint;
            // Nearly invisible meshes are dropped, and the margin below 1 keeps rounding in the
            // colour product from sending solid meshes to the sorted path.
            if (color.A <= 0.001f) continue;
            if (color.A < 0.999f)
            {
                // Depth is measured along the view direction, not as straight distance, and taken
                // at the object's position, so large overlapping meshes are ordered by that single
                // point.
                QueueTransparent(r, Vector3.Dot(r.Transform.Position - m_Eye, m_Forward));
                continue;
            }
            Add(r, color);
        }
        // The solid meshes must be in the depth buffer before anything that is tested against it.
        m_Batch.Flush();

        otherCalls += DrawShadows(scene);
        // Particles share one pixel scale, taken ten forward vectors ahead of the camera.
        otherCalls += m_Particles.Draw(scene, camera, PixelsPerUnitAt(camera.Position + camera.Forward * 10f));

        if (m_TransparentCount > 0)
        {
            // Sorts nearest first and moves the renderers along with their depths; the loop below
            // therefore runs backwards to blend the farthest first.
            Array.Sort(m_TransparentDepth, m_Transparent, 0, m_TransparentCount);
            Rlgl.DisableDepthMask();
            for (int i = m_TransparentCount - 1; i >= 0; i--)
            {
                MeshRenderer r = m_Transparent[i];
                Add(r, r.Material.Color * r.Tint);
                // Clears the slot so the array does not keep a removed renderer alive.
                m_Transparent[i] = null!;
            }
            // Has to run while depth writes are still off.
            m_Batch.Flush();
            Rlgl.EnableDepthMask();
        }
        CameraMatrices.End();
        DrawCalls = m_Batch.DrawCalls + otherCalls;
    }

    private void Add(MeshRenderer r, Color color)
    {
        Transform t = r.Transform;
        Matrix4x4 world = t.LocalToWorldMatrix;
        Vector3 scale = t.LossyScale;
        // The scale goes along because it decides the capsule's cap shape as well as the detail.
        MeshData mesh = m_Meshes.Get(r.Mesh, r.CornerRadius, scale, PixelsPerUnitAt(world.Translation));
        // The plane's triangles face +Y only, so it asks for both sides to stay visible from
        // below.
        m_Batch.Add(mesh, world, color, r.Material.Emission, r.Material.Unlit, twoSided: r.Mesh == PrimitiveMesh.Plane);
    }

    private float PixelsPerUnitAt(Vector3 position)
    {
        if (m_Orthographic) return m_PixelsPerUnit;
        // The floor of 0.01 avoids dividing by zero and keeps the scale positive for centres at or
        // behind the camera, which then count as very close.
        float depth = MathF.Max(Vector3.Dot(position - m_Eye, m_Forward), 0.01f);
        return m_PixelsPerUnitAtOne / depth;
    }

    private void QueueTransparent(MeshRenderer r, float depth)
    {
        // Both arrays double together, as the sort needs a depth for each renderer.
        if (m_TransparentCount == m_Transparent.Length)
        {
            Array.Resize(ref m_Transparent, m_Transparent.Length * 2);
            Array.Resize(ref m_TransparentDepth, m_TransparentDepth.Length * 2);
        }
        m_Transparent[m_TransparentCount] = r;
        m_TransparentDepth[m_TransparentCount] = depth;
        m_TransparentCount++;
    }

    /// <summary>
    /// A soft dark blob under each shadow caster, on its own ground or else on the shared shadow plane,
    /// fainter as it rises. All blobs go out as one textured batch.
    /// </summary>
    private int DrawShadows(RenderScene scene)
    {
        RenderSettings settings = scene.Settings;
        ComponentRegistry<MeshRenderer> renderers = scene.Renderers;
        Color c = settings.ShadowColor;
        bool any = false;
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            if (!r.CastShadow || r.ShadowRadius <= 0f) continue;
            // State is switched at the first caster only, so a scene without casters touches
            // nothing and returns 0.
            if (!any)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
                Rlgl.DisableBackfaceCulling();
                Rlgl.SetTexture(m_Sprites.Blob.Id);
                Rlgl.Begin(DrawMode.Quads);
                any = true;
            }
            Transform? ground = r.ShadowGround;
            // Only the ground's height is used: the blob stays level and directly below the
            // object. A missing or destroyed ground falls back to the shared plane.
            float groundY = ground is { IsDestroyed: false } ? ground.Position.Y : settings.ShadowPlaneY;
            // Lifted a little so it wins the depth test against the surface it lies on.
            float y = groundY + k_ShadowLift;
            Vector3 p = r.Transform.Position;
            float radius = r.ShadowRadius;
            // Gap below the object, taken as a ball of the shadow radius. With radius 0.5 and a
            // centre 1.5 above ground the gap is 1, the fade 0.5 and the blob's half width 0.45.
            // The fade stops at 0.3, from a gap of 2.8 radii upwards.
            float height = MathF.Max(0f, p.Y - groundY - radius);
            float fade = Math.Clamp(1f - height / (4f * radius), 0.3f, 1f);
            float size = radius * (0.8f + 0.2f * fade);
            // The object's own alpha counts too, so a mesh that fades out takes its shadow with
            // it.
            float alpha = c.A * fade * MathF.Min(1f, (r.Material.Color * r.Tint).A);
            Rlgl.Color4ub(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(alpha));
            Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex3f(p.X - size, y, p.Z - size);
            Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex3f(p.X - size, y, p.Z + size);
            Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex3f(p.X + size, y, p.Z + size);
            Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex3f(p.X + size, y, p.Z - size);
        }
        if (!any) return 0;
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        return 1;
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        // Releases the batch before the shader it was built with. The particle renderer only
        // borrows these objects, so it needs no disposal here.
        m_Batch.Dispose();
        m_Sprites.Dispose();
        m_Lit.Dispose();
    }
}
