using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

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
        Vector3* positions = (Vector3*)chunk.Vertices + m_Vertices;
        Vector3* normals = (Vector3*)chunk.Normals + m_Vertices;
        Vector2* surface = (Vector2*)chunk.TexCoords + m_Vertices;
        uint* colors = (uint*)chunk.Colors + m_Vertices;
        ReadOnlySpan<Vector3> srcPositions = CollectionsMarshal.AsSpan(mesh.Positions);
        ReadOnlySpan<Vector3> srcNormals = CollectionsMarshal.AsSpan(mesh.Normals);
        uint packedColor = Pack(color);
        var packedSurface = new Vector2(emission, unlit ? 1f : 0f);
        for (int i = 0; i < vertexCount; i++)
        {
            positions[i] = Vector3.Transform(srcPositions[i], world);
            normals[i] = Vector3.TransformNormal(srcNormals[i], normalMatrix);
            surface[i] = packedSurface;
            colors[i] = packedColor;
        }

        ushort* indices = chunk.Indices + m_Triangles * 3;
        ReadOnlySpan<ushort> src = CollectionsMarshal.AsSpan(mesh.Indices);
        ushort offset = (ushort)m_Vertices;
        for (int i = 0; i < src.Length; i++) indices[i] = (ushort)(src[i] + offset);
        if (twoSided)
        {
            indices += src.Length;
            for (int i = 0; i < src.Length; i += 3)
            {
                indices[i] = (ushort)(src[i] + offset);
                indices[i + 1] = (ushort)(src[i + 2] + offset);
                indices[i + 2] = (ushort)(src[i + 1] + offset);
            }
        }
        m_Vertices += vertexCount;
        m_Triangles += triangleCount;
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
