/*
 * Checks the generated meshes as lists of positions, normals and indices, without a graphics
 * device. Build turns a shape name into a mesh, and most tests run over the full list of names.
 * Together they cover size, winding, triangle area and the direction of normals.
 */
using System.Numerics;
using Hatchmerge.Engine.RaylibHost.Scene;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>
/// The primitive meshes fit the unit box and face outwards: a flipped triangle would be culled away and
/// leave a hole, a flipped normal would light the surface from inside.
/// </summary>
public sealed class MeshFactoryTests
{
    /// <summary>
    /// Names rather than meshes, so that each case is readable in the test results. Some shapes
    /// appear twice with different arguments, to cover coarse or extreme settings.
    /// </summary>
    public static TheoryData<string> Shapes => ["cube", "sphere", "sphere-low", "rounded", "rounded-full", "capsule", "capsule-flat", "cylinder", "cone", "torus", "plane"];

    /// <summary>
    /// A name without its own arm is built as the plane, so a new shape needs an entry both here
    /// and in the list.
    /// </summary>
    private static MeshData Build(string shape) => shape switch
    {
        "cube" => MeshFactory.Cube(),
        "sphere" => MeshFactory.Sphere(),
        "sphere-low" => MeshFactory.Sphere(6, 8),
        "rounded" => MeshFactory.RoundedBox(0.2f, 3),
        "rounded-full" => MeshFactory.RoundedBox(0.5f, 2),
        "capsule" => MeshFactory.Capsule(0.25f),
        "capsule-flat" => MeshFactory.Capsule(0.05f, 3, 12),
        "cylinder" => MeshFactory.Cylinder(12),
        "cone" => MeshFactory.Cone(12),
        "torus" => MeshFactory.Torus(12, 8),
        _ => MeshFactory.Plane(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Fits_the_unit_box_with_unit_normals(string shape)
    {
        MeshData m = Build(shape);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < m.VertexCount; i++)
        {
            min = Vector3.Min(min, m.Positions[i]);
            max = Vector3.Max(max, m.Positions[i]);
            Assert.InRange(m.Normals[i].Length(), 0.999f, 1.001f);
        }
        // A box centred on the origin has its largest corner equal to its smallest one negated.
        Assert.True(Vector3.Distance(max, -min) < 1e-4f, $"{shape} is not centred: {min} .. {max}");
        Assert.InRange(max.X, 0.499f, 0.501f);
        Assert.InRange(max.Z, 0.499f, 0.501f);
        // The top is either at half a unit, or between 0 and 0.126 for flat shapes such as the
        // plane.
        Assert.True(max.Y is (>= 0.499f and <= 0.501f) or (>= -1e-4f and <= 0.126f), $"{shape} height {max.Y}");
        Assert.Equal(0, m.Indices.Count % 3);
        foreach (ushort index in m.Indices) Assert.True(index < m.VertexCount);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_wind_counter_clockwise_seen_along_their_normals(string shape)
    {
        MeshData m = Build(shape);
        int checkedTriangles = 0;
        for (int t = 0; t < m.Indices.Count; t += 3)
        {
            int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
            // The cross product points at a viewer who sees a, b, c counter-clockwise: (0,0,0),
            // (1,0,0), (0,1,0) give (0,0,1).
            Vector3 face = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]);
            if (face.LengthSquared() < 1e-14f) continue; // degenerate triangles at the poles draw nothing
            // The sum is not normalised, because only the sign of the product below matters.
            Vector3 normal = m.Normals[a] + m.Normals[b] + m.Normals[c];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{shape}: triangle {t / 3} faces inwards");
            checkedTriangles++;
        }
        // Guards against a pass in which each triangle was skipped as degenerate.
        Assert.True(checkedTriangles > 0);
    }

    /// <summary>A triangle of no area draws nothing, yet a software driver still sets it up: none is made.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_covers_some_area(string shape)
    {
        MeshData m = Build(shape);
        for (int t = 0; t < m.Indices.Count; t += 3)
        {
            int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
            Vector3 face = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]);
            // The length is twice the triangle's area, so the limit is an area of 0.0000005.
            Assert.True(face.Length() > 1e-6f, $"{shape}: triangle {t / 3} has no area");
        }
    }

    /// <summary>
    /// Holds only where the surface faces away from the origin throughout. The inner side of a
    /// torus faces it, and the plane passes through it, giving a product of 0.
    /// </summary>
    [Theory]
    [InlineData("sphere")]
    [InlineData("rounded")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("cube")]
    public void Normals_of_closed_convex_shapes_point_away_from_the_centre(string shape)
    {
        MeshData m = Build(shape);
        for (int i = 0; i < m.VertexCount; i++)
            Assert.True(Vector3.Dot(m.Normals[i], m.Positions[i]) > 0f, $"{shape}: vertex {i} at {m.Positions[i]} has normal {m.Normals[i]}");
    }
}
