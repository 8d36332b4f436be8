/*
 * Checks how transforms compose down a hierarchy, what reparenting preserves, how children are
 * ordered and found, and how activity passes from parent to child. Tests build small trees of
 * GameObjects without naming a world, so they depend on m_Host having been created first.
 * Placements are read straight after they are set, with no frame run in between; only the test of
 * behaviour activity runs one.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;

namespace Hatchmerge.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Compares by distance, so the tolerance bounds the error of the whole vector and not of each
    /// component. It serves for scales as well as positions.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_placement_composes_scale_rotation_and_translation_down_the_chain()
    {
        var parent = new GameObject("P").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalRotation = EulerAngles.ToQuaternion(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("C").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(0, 0, 1);

        Near(new Vector3(12, 0, 0), child.Position); // +Z turned 90° about Y is +X, doubled
        Near(new Vector3(2, 2, 2), child.LossyScale);
        // Goes back the other way: taking off the parent's 10 leaves (2, 0, 0), which unrotated
        // and halved is the local (0, 0, 1).
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));

        parent.LocalPosition = new Vector3(0, 5, 0); // moving the parent moves the cached child
        // Position was already read above, so a cached value that was not refreshed would still
        // give x = 12. The rotated and scaled offset (2, 0, 0) is unchanged and adds to the new
        // parent position.
        Near(new Vector3(2, 5, 0), child.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_placement(bool worldStays)
    {
        var parent = new GameObject("P").Transform;
        parent.LocalPosition = new Vector3(1, 2, 3);
        parent.LocalScale = new Vector3(2, 1, 1);
        var child = new GameObject("C").Transform;
        child.LocalPosition = new Vector3(4, 0, 0);

        child.SetParent(parent, worldStays);
        if (worldStays)
        {
            Near(new Vector3(4, 0, 0), child.Position);
            // The parent's x scale of 2 has to be cancelled to keep a world scale of 1, hence 0.5.
            Near(new Vector3(0.5f, 1, 1), child.LocalScale);
        }
        else
        {
            Near(new Vector3(4, 0, 0), child.LocalPosition);
            // The kept local x of 4 is now scaled by 2 and shifted by 1, giving 9; y and z come
            // from the parent alone.
            Near(new Vector3(9, 2, 3), child.Position);
        }
        Assert.Same(parent, child.Parent);
        Assert.DoesNotContain(child.GameObject, m_Host.World.Roots);
    }

    [Fact]
    public void Sibling_order_paths_and_cycles()
    {
        var root = new GameObject("Root").Transform;
        Transform[] kids = [.. Enumerable.Range(0, 3).Select(i => new GameObject($"K{i}").Transform)];
        foreach (Transform k in kids) k.SetParent(root);
        kids[2].SetAsFirstSibling();
        // Moving K2 to the front leaves K0 and K1 in their earlier relative order.
        Assert.Equal(["K2", "K0", "K1"], Enumerable.Range(0, 3).Select(i => root.GetChild(i).Name));
        Assert.Equal(0, kids[2].GetSiblingIndex());

        var grand = new GameObject("G").Transform;
        grand.SetParent(kids[0]);
        Assert.Same(grand, root.Find("K0/G"));
        Assert.Null(root.Find("K1/G"));
        // G sits two levels below Root, so adopting Root would close a loop; the check must look
        // at all ancestors, not just the direct parent.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(grand));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(50f, 180f, 0f)]
    [InlineData(0f, 270f, 90f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        Vector3 back = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(x, y, z));
        // Compares rotations and not angles, since different angle triples can describe the same
        // rotation.
        Quaternion a = EulerAngles.ToQuaternion(x, y, z), b = EulerAngles.ToQuaternion(back);
        // A quaternion and its negative are the same rotation, so a dot product near −1 is as good
        // as one near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f, $"{back}");
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_the_behaviours()
    {
        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        var go = new GameObject("G");
        var b = go.AddComponent<Probe>();
        m_Host.RunFrame();
        Assert.True(b.IsActiveAndEnabled);
        // G is never deactivated itself; it goes inactive only through its new parent. Moving it
        // back to the root restores it, with no frame needed either way.
        go.Transform.SetParent(hidden.Transform);
        Assert.False(b.IsActiveAndEnabled);
        Assert.False(go.ActiveInHierarchy);
        go.Transform.SetParent(null);
        Assert.True(b.IsActiveAndEnabled);
    }

    private sealed class Probe : Behaviour;
}
