using System.Numerics;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// Builds the engine's primitive shapes, each fitting the unit box (−0.5..0.5) with smooth normals where
/// the surface is round and hard edges where it is not. Triangles wind counter-clockwise seen from outside.
/// </summary>
internal static class MeshFactory
{
    public static MeshData Cube()
    {
        var m = new MeshData();
        for (int face = 0; face < 6; face++)
        {
            FaceBasis(face, out Vector3 n, out Vector3 u, out Vector3 v);
            int a = m.Add((n - u - v) * 0.5f, n);
            int b = m.Add((n + u - v) * 0.5f, n);
            int c = m.Add((n + u + v) * 0.5f, n);
            int d = m.Add((n - u + v) * 0.5f, n);
            m.Quad(a, b, c, d);
        }
        return m;
    }

    /// <summary>A cube whose edges and corners are rounded with <paramref name="radius"/> (0..0.5).</summary>
    public static MeshData RoundedBox(float radius, int edgeSegments = 4)
    {
        radius = Math.Clamp(radius, 0f, 0.5f);
        if (radius < 1e-4f) return Cube();
        // Grid lines along each face: dense across the rounded rims, one span across the flat middle.
        var steps = new List<float>();
        for (int i = 0; i <= edgeSegments; i++)
        {
            // Even steps of the surface angle across the rim: 45° at the face border, 0° where it turns flat.
            float angle = MathF.PI / 4f * (1f - (float)i / edgeSegments);
            steps.Add(-0.5f + radius - radius * MathF.Tan(angle));
        }
        int half = steps.Count;
        for (int i = half - 1; i >= 0; i--) steps.Add(-steps[i]);
        if (radius >= 0.5f - 1e-4f) steps.RemoveAt(half); // rims meet in the middle: no flat span
        float inner = 0.5f - radius;
        var m = new MeshData();
        int n = steps.Count;
        for (int face = 0; face < 6; face++)
        {
            FaceBasis(face, out Vector3 normal, out Vector3 u, out Vector3 v);
            int first = m.VertexCount;
            for (int j = 0; j < n; j++)
                for (int i = 0; i < n; i++)
                {
                    Vector3 p = normal * 0.5f + u * steps[i] + v * steps[j];
                    Vector3 core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
                    Vector3 dir = p - core;
                    Vector3 nrm = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : normal;
                    m.Add(core + nrm * radius, nrm);
                }
            for (int j = 0; j < n - 1; j++)
                for (int i = 0; i < n - 1; i++)
                {
                    int a = first + j * n + i;
                    m.Quad(a, a + 1, a + n + 1, a + n);
                }
        }
        return m;
    }

    public static MeshData Sphere(int rings = 20, int slices = 28) => Ellipsoid(new Vector3(0.5f), rings, slices);

    /// <summary>
    /// Height 1 along Y, diameter 1: a cylinder between two caps. <paramref name="capHeight"/> is the height
    /// of each cap in local units (0.5 gives a sphere); a renderer stretched along Y uses flatter local
    /// caps so they stay round in the world.
    /// </summary>
    public static MeshData Capsule(float capHeight, int rings = 12, int slices = 32)
    {
        capHeight = Math.Clamp(capHeight, 0.02f, 0.5f);
        var m = new MeshData();
        float middle = 0.5f - capHeight;
        // Rows from the top pole down to the bottom pole; the two cap rows at the seam share a normal.
        var rows = new List<(float Y, float R, float NY, float NR)>();
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI / 2f * i / rings;
            rows.Add((middle + MathF.Cos(a) * capHeight, MathF.Sin(a) * 0.5f, MathF.Cos(a) / capHeight, MathF.Sin(a) / 0.5f));
        }
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI / 2f * i / rings;
            rows.Add((-middle - MathF.Sin(a) * capHeight, MathF.Cos(a) * 0.5f, -MathF.Sin(a) / capHeight, MathF.Cos(a) / 0.5f));
        }
        Lathe(m, rows, slices);
        return m;
    }

    public static MeshData Cylinder(int slices = 32)
    {
        var m = new MeshData();
        Lathe(m, [(0.5f, 0.5f, 0f, 1f), (-0.5f, 0.5f, 0f, 1f)], slices);
        Cap(m, 0.5f, 0.5f, Vector3.UnitY, slices);
        Cap(m, -0.5f, 0.5f, -Vector3.UnitY, slices);
        return m;
    }

    public static MeshData Cone(int slices = 32)
    {
        var m = new MeshData();
        // Side normals lean up by the slope (radius 0.5 over height 1).
        float ny = 0.5f, nr = 1f;
        Lathe(m, [(0.5f, 0f, ny, nr), (-0.5f, 0.5f, ny, nr)], slices);
        Cap(m, -0.5f, 0.5f, -Vector3.UnitY, slices);
        return m;
    }

    /// <summary>Ring in the XZ plane: outer diameter 1, tube diameter 0.25.</summary>
    public static MeshData Torus(int segments = 36, int sides = 16)
    {
        const float major = 0.375f, minor = 0.125f;
        var m = new MeshData();
        for (int i = 0; i <= segments; i++)
        {
            float a = MathF.Tau * i / segments;
            var center = new Vector3(MathF.Cos(a) * major, 0f, MathF.Sin(a) * major);
            var outward = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            for (int j = 0; j <= sides; j++)
            {
                float b = MathF.Tau * j / sides;
                Vector3 n = outward * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                m.Add(center + n * minor, n);
            }
        }
        int stride = sides + 1;
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                int a = i * stride + j;
                m.Quad(a, a + 1, a + stride + 1, a + stride);
            }
        return m;
    }

    /// <summary>1×1 square in the XZ plane facing +Y.</summary>
    public static MeshData Plane()
    {
        var m = new MeshData();
        int a = m.Add(new Vector3(-0.5f, 0f, -0.5f), Vector3.UnitY);
        int b = m.Add(new Vector3(-0.5f, 0f, 0.5f), Vector3.UnitY);
        int c = m.Add(new Vector3(0.5f, 0f, 0.5f), Vector3.UnitY);
        int d = m.Add(new Vector3(0.5f, 0f, -0.5f), Vector3.UnitY);
        m.Quad(a, b, c, d);
        return m;
    }

    private static MeshData Ellipsoid(Vector3 radii, int rings, int slices)
    {
        var m = new MeshData();
        var rows = new List<(float, float, float, float)>();
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings;
            rows.Add((MathF.Cos(a) * radii.Y, MathF.Sin(a) * radii.X, MathF.Cos(a) / radii.Y, MathF.Sin(a) / radii.X));
        }
        Lathe(m, rows, slices);
        return m;
    }

    /// <summary>
    /// Turns a profile (rows from top to bottom: height, radius, and the normal's up and outward parts)
    /// around the Y axis.
    /// </summary>
    private static void Lathe(MeshData m, List<(float Y, float R, float NY, float NR)> rows, int slices)
    {
        int first = m.VertexCount;
        int stride = slices + 1;
        foreach ((float y, float r, float ny, float nr) in rows)
            for (int s = 0; s <= slices; s++)
            {
                float a = MathF.Tau * s / slices;
                float cx = MathF.Cos(a), sz = MathF.Sin(a);
                Vector3 n = new(cx * nr, ny, sz * nr);
                if (n.LengthSquared() < 1e-12f) n = Vector3.UnitY;
                m.Add(new Vector3(cx * r, y, sz * r), n);
            }
        for (int row = 0; row < rows.Count - 1; row++)
            for (int s = 0; s < slices; s++)
            {
                int a = first + row * stride + s;
                // Rows run downwards and angles grow towards +Z: this order faces outwards. Beside a row of
                // radius 0 (a pole, a tip) one triangle of each quad has no area: it is left out, as it would
                // draw nothing yet still cost the driver its setup.
                if (rows[row].R > 1e-6f) m.Triangle(a, a + 1, a + stride + 1);
                if (rows[row + 1].R > 1e-6f) m.Triangle(a, a + stride + 1, a + stride);
            }
    }

    private static void Cap(MeshData m, float y, float radius, Vector3 normal, int slices)
    {
        int center = m.Add(new Vector3(0f, y, 0f), normal);
        int first = m.VertexCount;
        for (int s = 0; s <= slices; s++)
        {
            float a = MathF.Tau * s / slices;
            m.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), normal);
        }
        for (int s = 0; s < slices; s++)
        {
            if (normal.Y > 0f) m.Triangle(center, first + s + 1, first + s);
            else m.Triangle(center, first + s, first + s + 1);
        }
    }

    /// <summary>Outward normal and two in-plane axes of a cube face, with u × v = n.</summary>
    private static void FaceBasis(int face, out Vector3 n, out Vector3 u, out Vector3 v)
    {
        switch (face)
        {
            case 0: n = Vector3.UnitX; u = Vector3.UnitY; v = Vector3.UnitZ; break;
            case 1: n = -Vector3.UnitX; u = Vector3.UnitZ; v = Vector3.UnitY; break;
            case 2: n = Vector3.UnitY; u = Vector3.UnitZ; v = Vector3.UnitX; break;
            case 3: n = -Vector3.UnitY; u = Vector3.UnitX; v = Vector3.UnitZ; break;
            case 4: n = Vector3.UnitZ; u = Vector3.UnitX; v = Vector3.UnitY; break;
            default: n = -Vector3.UnitZ; u = Vector3.UnitY; v = Vector3.UnitX; break;
        }
    }
}
