using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// Gathers lit meshes into a few large vertex buffers, transformed to world space on the CPU, and draws
/// each buffer with one call. Many small parts (eyes, horns, tiles) then cost one draw instead of one
/// each, which is what a frame's submission time is made of. Colour and surface settings travel per vertex.
/// </summary>
internal sealed unsafe class LitBatch : IDisposable
{
    /// <summary>Vertices one chunk holds (16-bit indices).</summary>
    public const int ChunkVertices = 65535;
    private const int k_ChunkTriangles = ChunkVertices * 2;

    // Vertex buffer slots of a mesh on the graphics card.
    private const int k_SlotPositions = 0;
    private const int k_SlotSurface = 1;
    private const int k_SlotNormals = 2;
    private const int k_SlotColors = 3;
    private const int k_SlotIndices = 6;

    private readonly List<Mesh> m_Chunks = [];
    private readonly LitShader m_Shader;
    private int m_Chunk;
    private int m_Vertices;
    private int m_Triangles;
    private Vector3 m_Eye;
    private Vector3 m_Forward = -Vector3.UnitZ;
    private bool m_Orthographic;
    // Scratch for one mesh: its vertices in world space and where each landed in the chunk (-1 = not yet).
    private Vector3[] m_Placed = new Vector3[256];
    private int[] m_Slot = new int[256];

    public LitBatch(LitShader shader) => m_Shader = shader;

    /// <summary>Draw calls made since <see cref="ResetCounters"/>.</summary>
    public int DrawCalls { get; private set; }
    public int TrianglesDrawn { get; private set; }

    public void ResetCounters()
    {
        DrawCalls = 0;
        TrianglesDrawn = 0;
    }

    /// <summary>Adds a mesh placed by <paramref name="world"/>; <paramref name="twoSided"/> adds its back faces too.</summary>
    public void Add(MeshData mesh, in Matrix4x4 world, Color color, float emission, bool unlit, bool twoSided = false)
    {
        int vertexCount = mesh.VertexCount;
        int triangleCount = mesh.Indices.Count / 3 * (twoSided ? 2 : 1);
        if (vertexCount > ChunkVertices) return;
        if (m_Vertices + vertexCount > ChunkVertices || m_Triangles + triangleCount > k_ChunkTriangles) Flush();
        Mesh chunk = CurrentChunk();

        // Normals go through the inverse transpose so squashed spheres keep correct shading.
        Matrix4x4 normalMatrix = Matrix4x4.Invert(world, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : world;
        ReadOnlySpan<Vector3> srcPositions = CollectionsMarshal.AsSpan(mesh.Positions);
        ReadOnlySpan<Vector3> srcNormals = CollectionsMarshal.AsSpan(mesh.Normals);
        ReadOnlySpan<ushort> src = CollectionsMarshal.AsSpan(mesh.Indices);
        var vertex = new VertexTarget(chunk, Pack(color), new Vector2(emission, unlit ? 1f : 0f));
        ushort* indices = chunk.Indices + m_Triangles * 3;
        if (twoSided)
        {
            // Both windings of a two-sided mesh face somebody: every vertex and triangle goes in.
            for (int i = 0; i < vertexCount; i++)
                vertex.Write(m_Vertices + i, Vector3.Transform(srcPositions[i], world), Vector3.TransformNormal(srcNormals[i], normalMatrix));
            ushort offset = (ushort)m_Vertices;
            for (int i = 0; i < src.Length; i++) indices[i] = (ushort)(src[i] + offset);
            indices += src.Length;
            for (int i = 0; i < src.Length; i += 3)
            {
                indices[i] = (ushort)(src[i] + offset);
                indices[i + 1] = (ushort)(src[i + 2] + offset);
                indices[i + 2] = (ushort)(src[i + 1] + offset);
            }
            m_Vertices += vertexCount;
            m_Triangles += triangleCount;
            return;
        }

        if (m_Placed.Length < vertexCount)
        {
            m_Placed = new Vector3[vertexCount];
            m_Slot = new int[vertexCount];
        }
        Span<Vector3> placed = m_Placed.AsSpan(0, vertexCount);
        Span<int> slot = m_Slot.AsSpan(0, vertexCount);
        for (int i = 0; i < vertexCount; i++)
        {
            placed[i] = Vector3.Transform(srcPositions[i], world);
            slot[i] = -1;
        }

        // Only triangles that face the eye, and only the vertices they use, go to the driver (see SetView).
        const float k_EdgeOn = 1e-4f;
        int next = m_Vertices;
        int written = 0;
        for (int i = 0; i < src.Length; i += 3)
        {
            int ia = src[i], ib = src[i + 1], ic = src[i + 2];
            Vector3 a = placed[ia];
            Vector3 normal = Vector3.Cross(placed[ib] - a, placed[ic] - a);
            Vector3 view = m_Orthographic ? m_Forward : a - m_Eye;
            float facing = Vector3.Dot(normal, view);
            if (facing > 0f && facing * facing > k_EdgeOn * k_EdgeOn * normal.LengthSquared() * view.LengthSquared()) continue;
            indices[0] = Place(ia, ref next, placed, slot, srcNormals, normalMatrix, vertex);
            indices[1] = Place(ib, ref next, placed, slot, srcNormals, normalMatrix, vertex);
            indices[2] = Place(ic, ref next, placed, slot, srcNormals, normalMatrix, vertex);
            indices += 3;
            written++;
        }
        m_Vertices = next;
        m_Triangles += written;
    }

    /// <summary>Chunk slot of mesh vertex <paramref name="index"/>, written on its first use.</summary>
    private static ushort Place(int index, ref int next, Span<Vector3> placed, Span<int> slot,
        ReadOnlySpan<Vector3> srcNormals, in Matrix4x4 normalMatrix, in VertexTarget vertex)
    {
        int at = slot[index];
        if (at >= 0) return (ushort)at;
        at = next++;
        slot[index] = at;
        vertex.Write(at, placed[index], Vector3.TransformNormal(srcNormals[index], normalMatrix));
        return (ushort)at;
    }

    /// <summary>The per-vertex arrays of a chunk, with the colour and surface every vertex of one mesh shares.</summary>
    private readonly struct VertexTarget(Mesh chunk, uint color, Vector2 surface)
    {
        private readonly Vector3* m_Positions = (Vector3*)chunk.Vertices;
        private readonly Vector3* m_Normals = (Vector3*)chunk.Normals;
        private readonly Vector2* m_Surface = (Vector2*)chunk.TexCoords;
        private readonly uint* m_Colors = (uint*)chunk.Colors;

        public void Write(int at, Vector3 position, Vector3 normal)
        {
            m_Positions[at] = position;
            m_Normals[at] = normal;
            m_Surface[at] = surface;
            m_Colors[at] = color;
        }
    }

    /// <summary>
    /// Where the eye is this frame. Triangles that clearly face away from it are left out: the card culls
    /// them anyway, but software drivers still transform and set up everything they are sent, which is
    /// most of a frame's cost. Edge-on triangles stay, so the picture is the same.
    /// </summary>
    public void SetView(Vector3 eye, Vector3 forward, bool orthographic)
    {
        m_Eye = eye;
        m_Forward = forward;
        m_Orthographic = orthographic;
    }

    /// <summary>Uploads and draws what was added since the last flush.</summary>
    public void Flush()
    {
        if (m_Triangles == 0) return;
        Mesh chunk = m_Chunks[m_Chunk];
        Raylib.UpdateMeshBuffer(chunk, k_SlotPositions, chunk.Vertices, m_Vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(chunk, k_SlotSurface, chunk.TexCoords, m_Vertices * sizeof(Vector2), 0);
        Raylib.UpdateMeshBuffer(chunk, k_SlotNormals, chunk.Normals, m_Vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(chunk, k_SlotColors, chunk.Colors, m_Vertices * 4, 0);
        Raylib.UpdateMeshBuffer(chunk, k_SlotIndices, chunk.Indices, m_Triangles * 3 * sizeof(ushort), 0);
        chunk.TriangleCount = m_Triangles;
        chunk.VertexCount = m_Vertices;
        m_Shader.DrawBatch(chunk);
        DrawCalls++;
        TrianglesDrawn += m_Triangles;
        // The next flush writes a different chunk, so the driver never waits for a buffer still in use.
        m_Chunk++;
        m_Vertices = 0;
        m_Triangles = 0;
    }

    /// <summary>Starts a new frame: chunks are reused from the first.</summary>
    public void BeginFrame()
    {
        m_Chunk = 0;
        m_Vertices = 0;
        m_Triangles = 0;
    }

    private Mesh CurrentChunk()
    {
        while (m_Chunks.Count <= m_Chunk) m_Chunks.Add(CreateChunk());
        return m_Chunks[m_Chunk];
    }

    private static Mesh CreateChunk()
    {
        var mesh = new Mesh(ChunkVertices, k_ChunkTriangles);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    private static uint Pack(Color c)
    {
        uint r = (uint)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f);
        uint g = (uint)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f);
        uint b = (uint)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f);
        uint a = (uint)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f);
        return r | (g << 8) | (b << 16) | (a << 24);
    }

    public void Dispose()
    {
        foreach (Mesh m in m_Chunks) Raylib.UnloadMesh(m);
        m_Chunks.Clear();
    }
}
