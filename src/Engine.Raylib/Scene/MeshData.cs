using System.Numerics;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>Triangles of a mesh before they go to the graphics card: positions, unit normals, indices.</summary>
internal sealed class MeshData
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<ushort> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    public ushort Add(Vector3 position, Vector3 normal)
    {
        if (Positions.Count >= ushort.MaxValue) throw new InvalidOperationException("mesh has too many vertices for 16-bit indices");
        Positions.Add(position);
        Normals.Add(Vector3.Normalize(normal));
        return (ushort)(Positions.Count - 1);
    }

    /// <summary>A triangle wound counter-clockwise seen from outside.</summary>
    public void Triangle(int a, int b, int c)
    {
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
    }

    /// <summary>Two triangles of a quad a-b-c-d wound counter-clockwise seen from outside.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }
}
