/*
 * Walks the particle systems of a scene and sends each non-empty one down one of two paths.
 * Spheres and cubes become a world matrix per particle in the lit batch, flushed once per system.
 * Dots and stars become quads spanned by the camera's right and up vectors, so they face the
 * viewer, and go through the immediate batch. There, Begin and End bracket the vertices, and both
 * flush because the depth and culling switches act at once while vertices wait in a buffer.
 */
using System.Numerics;
using Hatchmerge.Engine.Rendering;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// Draws live particles: camera-facing dots and stars through the immediate batch, solid spheres and
/// cubes as lit meshes through the lit batch. Runs inside the 3D pass, after opaque meshes.
/// </summary>
internal sealed class ParticleRenderer(LitBatch batch, MeshCache meshes, SpriteTextures sprites)
{
    private const int k_StarPoints = 5;

    /// <summary>Returns how many draw calls it issued.</summary>
    public int Draw(RenderScene scene, Camera camera, float pixelsPerUnit)
    {
        // Counts one call per system that has particles, whatever their number.
        int calls = 0;
        Vector3 right = Vector3.Normalize(camera.Right);
        Vector3 up = Vector3.Normalize(camera.Up);
        ComponentRegistry<ParticleSystem> systems = scene.ParticleSystems;
        for (int s = 0; s < systems.Count; s++)
        {
            ParticleSystem system = systems[s];
            ReadOnlySpan<Particle> particles = system.Particles;
            if (particles.Length == 0) continue;
            Rendering.Material material = system.Material;
            switch (system.ParticleShape)
            {
                case ParticleShape.Sphere:
                case ParticleShape.Cube:
                    {
                        PrimitiveMesh kind = system.ParticleShape == ParticleShape.Sphere ? PrimitiveMesh.Sphere : PrimitiveMesh.Cube;
                        for (int i = 0; i < particles.Length; i++)
                        {
                            ref readonly Particle p = ref particles[i];
                            // One scale serves the whole pass, so the level of detail depends on
                            // particle size and not on distance: at 100 pixels per unit a size of
                            // 0.5 covers 50 pixels and gets level 2. The corner radius of 0 plays
                            // no part for these two shapes.
                            MeshData mesh = meshes.Get(kind, 0f, new Vector3(p.Size), pixelsPerUnit);
                            // Row-vector order: scale, then spin about the particle's own centre,
                            // then move. With the translation earlier, the particle would swing
                            // around the world origin.
                            Matrix4x4 m = Matrix4x4.CreateScale(p.Size)
                                * Matrix4x4.CreateFromAxisAngle(SafeAxis(p.RotationAxis), p.Rotation)
                                * Matrix4x4.CreateTranslation(p.Position);
                            batch.Add(mesh, m, p.Color * material.Color, material.Emission, material.Unlit);
                        }
                        batch.Flush();
                        calls++;
                        break;
                    }
                case ParticleShape.Star:
                    DrawStars(particles, material.Color, right, up);
                    calls++;
                    break;
                default:
                    DrawDots(particles, material.Color, right, up);
                    calls++;
                    break;
            }
        }
        return calls;
    }

    private void DrawDots(ReadOnlySpan<Particle> particles, Color tint, Vector3 right, Vector3 up)
    {
        Begin(sprites.Dot.Id);
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            float half = p.Size * 0.5f;
            (float sin, float cos) = MathF.SinCos(p.Rotation);
            // The half axes are turned within the camera plane, so rotation spins the dot without
            // tilting it. At rotation 0 the corners run top left, bottom left, bottom right, top
            // right.
            Vector3 r = (right * cos + up * sin) * half;
            Vector3 u = (up * cos - right * sin) * half;
            SetColor(p.Color * tint);
            Corner(p.Position - r + u, 0f, 0f);
            Corner(p.Position - r - u, 0f, 1f);
            Corner(p.Position + r - u, 1f, 1f);
            Corner(p.Position + r + u, 1f, 0f);
        }
        End();
    }

    private static void DrawStars(ReadOnlySpan<Particle> particles, Color tint, Vector3 right, Vector3 up)
    {
        // The default texture is plain white and all corners sample its centre, so the vertex
        // colour comes through unchanged.
        Begin(Rlgl.GetTextureIdDefault());
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            SetColor(p.Color * tint);
            // A star of size 1 has its tips 0.5 from the centre and its notches at 0.225.
            float outer = p.Size * 0.5f, inner = outer * 0.45f;
            // Each point of the star is a quad: centre, inner corner, tip, next inner corner.
            for (int k = 0; k < k_StarPoints; k++)
            {
                // Tips stand 72° apart and the notches 36° to either side, so neighbouring quads
                // share a notch and leave no gap.
                float a = p.Rotation + MathF.Tau * k / k_StarPoints;
                Vector3 tip = Offset(p.Position, right, up, a, outer);
                Vector3 left = Offset(p.Position, right, up, a - MathF.PI / k_StarPoints, inner);
                Vector3 rightCorner = Offset(p.Position, right, up, a + MathF.PI / k_StarPoints, inner);
                Corner(p.Position, 0.5f, 0.5f);
                Corner(rightCorner, 0.5f, 0.5f);
                Corner(tip, 0.5f, 0.5f);
                Corner(left, 0.5f, 0.5f);
            }
        }
        End();
    }

    /// <summary>
    /// Point at a distance from the centre in the camera plane. Angle 0 lies along up and a quarter
    /// turn along right, so an unrotated star has its first tip upwards.
    /// </summary>
    private static Vector3 Offset(Vector3 center, Vector3 right, Vector3 up, float angle, float radius)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return center + (up * cos + right * sin) * radius;
    }

    /// <summary>
    /// Flushes what is already queued, so that it is still drawn under the old state. With depth
    /// writes off, particles are hidden by nearer solid meshes but do not cut holes into each
    /// other. Each call needs a matching End.
    /// </summary>
    private static void Begin(uint texture)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private static void End()
    {
        Rlgl.End();
        // Has to come before the state is restored, or the queued quads would be drawn with
        // culling and depth writes on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void SetColor(Color c) =>
        Rlgl.Color4ub(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Normalizing a zero axis would give NaN and spoil the whole matrix, so axes shorter than
    /// 0.0001 fall back to Y.
    /// </summary>
    private static Vector3 SafeAxis(Vector3 axis) => axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) : Vector3.UnitY;

    /// <summary>
    /// Clamping keeps products of bright colours from overflowing the byte, and adding 0.5 rounds
    /// to nearest: 0.5 gives 128, 1 gives 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
