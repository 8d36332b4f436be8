using System.Numerics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// The primitive shapes as triangles in memory, in four levels of detail picked by how many pixels the
/// object covers, made on first use. Rounded boxes come in corner radii of 1/100 and capsules in cap
/// heights of 1/50, so once the scene was seen a frame never builds a mesh.
/// </summary>
internal sealed class MeshCache
{
    public const int Levels = 4;
    private const int k_RadiusSteps = 50;
    private const int k_CapSteps = 25;

    // Even ring counts and slices in fours, so every level reaches the full width on all three axes.
    private static readonly (int Rings, int Slices)[] s_Sphere = [(12, 24), (10, 16), (8, 12), (6, 8)];
    private static readonly int[] s_Slices = [24, 16, 12, 8];
    private static readonly (int Rings, int Slices)[] s_Capsule = [(6, 24), (4, 16), (3, 12), (2, 8)];
    private static readonly (int Segments, int Sides)[] s_Torus = [(28, 12), (20, 10), (14, 8), (10, 6)];

    private readonly MeshData?[] m_Spheres = new MeshData?[Levels];
    private readonly MeshData?[] m_Cylinders = new MeshData?[Levels];
    private readonly MeshData?[] m_Cones = new MeshData?[Levels];
    private readonly MeshData?[] m_Tori = new MeshData?[Levels];
    private readonly MeshData?[] m_Capsules = new MeshData?[Levels * (k_CapSteps + 1)];
    private readonly MeshData?[] m_Rounded = new MeshData?[Levels * (k_RadiusSteps + 1)];
    private MeshData? m_Cube;
    private MeshData? m_Plane;

    /// <summary>Level of detail for something <paramref name="pixels"/> across on screen (0 = finest).</summary>
    public static int LevelFor(float pixels) => pixels >= 140f ? 0 : pixels >= 60f ? 1 : pixels >= 24f ? 2 : 3;

    /// <param name="scale">World scale of the object (capsule caps and rounded corners depend on it).</param>
    /// <param name="pixelsPerUnit">Screen pixels per world unit at the object.</param>
    public MeshData Get(PrimitiveMesh kind, float cornerRadius, Vector3 scale, float pixelsPerUnit)
    {
        Vector3 size = Vector3.Abs(scale);
        float pixels = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * pixelsPerUnit;
        int level = LevelFor(pixels);
        switch (kind)
        {
            case PrimitiveMesh.Sphere:
                return m_Spheres[level] ??= MeshFactory.Sphere(s_Sphere[level].Rings, s_Sphere[level].Slices);
            case PrimitiveMesh.Cylinder:
                return m_Cylinders[level] ??= MeshFactory.Cylinder(s_Slices[level]);
            case PrimitiveMesh.Cone:
                return m_Cones[level] ??= MeshFactory.Cone(s_Slices[level]);
            case PrimitiveMesh.Torus:
                return m_Tori[level] ??= MeshFactory.Torus(s_Torus[level].Segments, s_Torus[level].Sides);
            case PrimitiveMesh.Plane:
                return m_Plane ??= MeshFactory.Plane();
            case PrimitiveMesh.Capsule:
                {
                    // Caps stay round in the world: a body twice as tall as wide has caps a quarter of its height.
                    float width = MathF.Max(size.X, size.Z);
                    float cap = Math.Clamp(0.5f * width / MathF.Max(size.Y, 1e-4f), 0.02f, 0.5f);
                    int step = Math.Clamp((int)MathF.Round(cap * 50f), 1, k_CapSteps);
                    int slot = level * (k_CapSteps + 1) + step;
                    return m_Capsules[slot] ??= MeshFactory.Capsule(step / 50f, s_Capsule[level].Rings, s_Capsule[level].Slices);
                }
            case PrimitiveMesh.RoundedBox:
                {
                    int step = Math.Clamp((int)MathF.Round(cornerRadius * 100f), 0, k_RadiusSteps);
                    if (step == 0) return m_Cube ??= MeshFactory.Cube();
                    // Detail follows the size of the rounding on screen (each 90° edge gets two
                    // segments per step of detail), not the size of the box.
                    float cornerPixels = step / 100f * pixels;
                    int edgeLevel = cornerPixels >= 72f ? 0 : cornerPixels >= 36f ? 1 : cornerPixels >= 14f ? 2 : 3;
                    int slot = edgeLevel * (k_RadiusSteps + 1) + step;
                    return m_Rounded[slot] ??= MeshFactory.RoundedBox(step / 100f, Levels - edgeLevel);
                }
            default:
                return m_Cube ??= MeshFactory.Cube();
        }
    }
}
