/*
 * Fires rays at boxes and checks what PhysicsQuery.Raycast and RaycastAll report: which object is
 * hit, at what distance and point, and with which surface normal. Each test builds its own
 * BoardView and disposes it, either with the ready-made cells seen through the tilted camera or
 * empty with boxes added by hand. Most hand-built scenes share one ray along the Z axis, so
 * expected distances follow from the z of a box's front face. Other tests cover layer masks,
 * colliders taken out of play, moved or scaled transforms, and allocation.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;

namespace Hatchmerge.Engine.Tests.Physics;


public sealed class RaycastTests
{
    /// <summary>
    /// Starts at z = 10 and runs towards negative z, so a face at z = f is hit at distance 10 - f.
    /// A unit box centred at z = 1 has its front face at 1.5 and is hit at 8.5.
    /// </summary>
    private static readonly Ray s_DownMinusZ = new(new Vector3(0f, 0f, 10f), -Vector3.UnitZ);

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A null name stands for a miss. The last two rows bracket the cell width: 0.3 of a column off
    /// centre still hits, while 0.5 falls between cells.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "cell 0,0")]
    [InlineData(2f, 0f, "cell 2,0")]
    [InlineData(-2f, 0f, "cell -2,0")]
    [InlineData(0f, 2f, "cell 0,2")]
    [InlineData(1f, -2f, "cell 1,-2")]
    [InlineData(-2f, 2f, "cell -2,2")]
    [InlineData(1.3f, 1.2f, "cell 1,1")]  // off-centre, still inside the cell
    [InlineData(0.5f, 0f, null)]          // the gap between two cells
    public void A_tap_on_the_tilted_board_view_hits_the_cell_under_it(float col, float row, string? expected)
    {
        using var board = new BoardView();
        Ray ray = board.Camera.ScreenPointToRay(BoardView.ScreenPointOfCell(col, row));

        bool hit = PhysicsQuery.Raycast(board.World, ray, out RaycastHit info);

        Assert.Equal(expected, hit ? info.GameObject.Name : null);
        // After a miss there is no hit to describe, so the geometry checks apply to hits alone.
        if (!hit) return;
        // The normal belongs to the cell's top face, so it points straight up although the ray
        // comes in at a slant.
        Near(Vector3.UnitY, info.Normal);
        Assert.Equal(BoardView.CellTop, info.Point.Y, 3);
        // Ties distance and point together: walking that far along the ray must end at the
        // reported point.
        Near(ray.GetPoint(info.Distance), info.Point);
    }

    [Theory]
    [InlineData(LayerMask.Everything, "near")]
    [InlineData(1 << 3, "near")]
    [InlineData(1 << 5, "far")]
    [InlineData((1 << 1) | (1 << 5), "far")]
    [InlineData((1 << 1) | (1 << 2), null)]
    [InlineData(LayerMask.Nothing, null)]
    public void The_layer_mask_picks_which_colliders_a_ray_can_hit(int mask, string? expected)
    {
        // Both boxes lie on the ray, "near" in front. A mask without layer 3 must let the ray pass
        // through "near" to reach "far", not stop there with a miss.
        using var board = new BoardView(withCells: false);
        board.AddBox("near", new Vector3(0, 0, 2), Vector3.One, layer: 3);
        board.AddBox("far", new Vector3(0, 0, -2), Vector3.One, layer: 5);

        bool hit = PhysicsQuery.Raycast(board.World, s_DownMinusZ, out RaycastHit info, layerMask: mask);

        Assert.Equal(expected, hit ? info.GameObject.Name : null);
    }

    [Fact]
    public void Layer_masks_are_built_from_layer_numbers()
    {
        Assert.Equal((1 << 3) | (1 << 5) | 1, LayerMask.Of(0, 3, 5));
        // Layer 31 is the sign bit of an int, so its mask is negative; a test for "greater than
        // zero" in Contains would fail here.
        Assert.True(LayerMask.Contains(LayerMask.Of(31), 31));
        Assert.False(LayerMask.Contains(LayerMask.Of(30), 31));
        // C# takes an int shift count modulo 32, so 1 << 32 equals 1. Without the range check,
        // layer 32 would silently become layer 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Of(32));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_nearest_of_two_boxes_wins_whatever_their_order(bool farCreatedFirst)
    {
        using var board = new BoardView(withCells: false);
        // The two boxes are created in either order, so a query that merely returned the first
        // collider it came across would fail one of the rows. The far face is at distance 12.5,
        // the near one at 8.5.
        if (farCreatedFirst) board.AddBox("far", new Vector3(0, 0, -3), Vector3.One);
        board.AddBox("near", new Vector3(0, 0, 1), Vector3.One);
        if (!farCreatedFirst) board.AddBox("far", new Vector3(0, 0, -3), Vector3.One);

        Assert.True(PhysicsQuery.Raycast(board.World, s_DownMinusZ, out RaycastHit hit));
        Assert.Equal("near", hit.GameObject.Name);
        Assert.Equal(8.5f, hit.Distance, 4);
        Near(new Vector3(0, 0, 1.5f), hit.Point);
        Near(Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first_within_the_distance()
    {
        using var board = new BoardView(withCells: false);
        // Created out of order on purpose. The front faces are at distances 5.5 for "a", 9.5 for
        // "b" and 15.5 for "c", so the sorted result differs from creation order.
        board.AddBox("c", new Vector3(0, 0, -6), Vector3.One);
        board.AddBox("a", new Vector3(0, 0, 4), Vector3.One);
        board.AddBox("b", new Vector3(0, 0, 0), Vector3.One);
        // Starts with a leftover entry, which the query has to clear; otherwise the list of names
        // would not match.
        var hits = new List<RaycastHit> { default };

        Assert.Equal(3, PhysicsQuery.RaycastAll(board.World, s_DownMinusZ, hits));
        Assert.Equal(["a", "b", "c"], hits.Select(h => h.GameObject.Name));

        // The same list still holds three hits. A limit of 10 keeps 5.5 and 9.5 and drops 15.5.
        Assert.Equal(2, PhysicsQuery.RaycastAll(board.World, s_DownMinusZ, hits, maxDistance: 10f));
        Assert.False(PhysicsQuery.Raycast(board.World, s_DownMinusZ, out _, maxDistance: 5f)); // "a" starts at 5.5
    }

    [Fact]
    public void A_ray_starting_inside_a_box_or_pointing_away_from_it_misses_it()
    {
        using var board = new BoardView(withCells: false);
        board.AddBox("box", Vector3.Zero, new Vector3(2, 2, 2));
        // The origin is the centre of the box, so the ray only crosses a face on its way out, and
        // that does not count as a hit.
        Assert.False(PhysicsQuery.Raycast(board.World, new Ray(Vector3.Zero, Vector3.UnitX), out _));
        Assert.False(PhysicsQuery.Raycast(board.World, new Ray(new Vector3(0, 0, 5), Vector3.UnitZ), out _));
    }

    public enum Exclusion { DisabledCollider, InactiveObject, InactiveParent, Destroyed }

    [Theory]
    [InlineData(Exclusion.DisabledCollider)]
    [InlineData(Exclusion.InactiveObject)]
    [InlineData(Exclusion.InactiveParent)]
    [InlineData(Exclusion.Destroyed)]
    public void Colliders_that_are_disabled_or_not_in_the_active_scene_are_passed_through(Exclusion exclusion)
    {
        using var board = new BoardView(withCells: false);
        var parent = new GameObject("parent", board.World);
        BoxCollider front = board.AddBox("front", new Vector3(0, 0, 2), Vector3.One);
        front.Transform.SetParent(parent.Transform);
        board.AddBox("back", new Vector3(0, 0, -2), Vector3.One);
        // Proves that "front" is hit before anything changes, so a later "back" can only come from
        // the exclusion.
        Assert.Equal("front", NameHit());

        // Choosing the case also applies it: Toggle and Destroy act at once and return the action
        // that undoes it.
        Action restore = exclusion switch
        {
            Exclusion.DisabledCollider => Toggle(v => front.Enabled = v),
            Exclusion.InactiveObject => Toggle(front.GameObject.SetActive),
            Exclusion.InactiveParent => Toggle(parent.SetActive),
            _ => Destroy(front.GameObject),
        };
        Assert.Equal("back", NameHit());

        restore();
        // A destroyed object cannot come back, so "back" stays the answer; in the other cases the
        // front box must be hit again.
        Assert.Equal(exclusion == Exclusion.Destroyed ? "back" : "front", NameHit());

        string? NameHit() => PhysicsQuery.Raycast(board.World, s_DownMinusZ, out RaycastHit hit) ? hit.GameObject.Name : null;
    }

    /// <summary>
    /// Switches off immediately and hands back the switch-on, so one variable can undo any of the
    /// three toggles.
    /// </summary>
    private static Action Toggle(Action<bool> set)
    {
        set(false);
        return () => set(true);
    }

    private static Action Destroy(GameObject go)
    {
        // Immediate destruction matters because the next query runs without a frame in between.
        go.DestroyImmediate();
        return () => { };
    }

    // Ray from (x, 0, 10) along −Z at a unit box at the origin turned about Y and scaled.
    [Theory]
    [InlineData(0f, 1f, 1f, 0.6f, false, 0f, 0f, 0f)]              // axis aligned: half width 0.5
    [InlineData(45f, 1f, 1f, 0.6f, true, 9.8929f, 0.7071f, 0.7071f)] // turned: corner reaches 0.707
    [InlineData(45f, 1f, 1f, 0.8f, false, 0f, 0f, 0f)]
    [InlineData(0f, 3f, 1f, 1.2f, true, 9.5f, 0f, 1f)]             // stretched along X
    [InlineData(90f, 3f, 1f, 0.6f, false, 0f, 0f, 0f)]             // stretched along X, then turned to Z
    [InlineData(90f, 3f, 1f, 0.4f, true, 8.5f, 0f, 1f)]
    [InlineData(90f, 1f, 4f, 1.9f, true, 9.5f, 0f, 1f)]             // stretched along Z, turned to X
    [InlineData(30f, 2f, 0.5f, 0f, true, 9.7113f, 0.5f, 0.866f)]    // non-uniform scale and rotation
    public void Rotated_and_scaled_boxes_are_hit_where_they_are_drawn(float yaw, float scaleX, float scaleZ, float rayX, bool expectHit, float distance, float normalX, float normalZ)
    {
        using var board = new BoardView(withCells: false);
        BoxCollider box = board.AddBox("box", Vector3.Zero, Vector3.One);
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        // Scale acts along the box's own axes before the turn. With yaw 30 and scales 2 and 0.5,
        // the half depth is 0.25 and the face normal (0.5, 0, 0.866); at x = 0 the face lies at z
        // = 0.25 / 0.866 = 0.2887, giving distance 9.7113.
        box.Transform.LocalScale = new Vector3(scaleX, 1f, scaleZ);

        bool hit = PhysicsQuery.Raycast(board.World, new Ray(new Vector3(rayX, 0, 10), -Vector3.UnitZ), out RaycastHit info);

        Assert.Equal(expectHit, hit);
        // The distance and normal in the miss rows are fillers and are not compared.
        if (!hit) return;
        Assert.Equal(distance, info.Distance, 3);
        Near(new Vector3(normalX, 0, normalZ), info.Normal, 1e-3f);
    }

    [Fact]
    public void A_box_follows_its_centre_offset_and_its_parents_later_moves()
    {
        using var board = new BoardView(withCells: false);
        var parent = new GameObject("parent", board.World);
        BoxCollider box = board.AddBox("box", Vector3.Zero, Vector3.One);
        box.Transform.SetParent(parent.Transform);
        box.Center = new Vector3(0, 0, 1);
        var ray = new Ray(new Vector3(3, 0, 10), -Vector3.UnitZ);

        // The box is still around x = 0 and the ray at x = 3. Querying before the move also gives
        // the physics a chance to store the old placement, which the next query must not reuse.
        Assert.False(PhysicsQuery.Raycast(board.World, ray, out _));
        parent.Transform.Position = new Vector3(3, 0, 0); // moving an ancestor must refresh the cached placement
        Assert.True(PhysicsQuery.Raycast(board.World, ray, out RaycastHit hit));
        Assert.Equal(8.5f, hit.Distance, 4);

        parent.Transform.LocalScale = new Vector3(1, 1, 2); // centre now at z = 2, half depth 1
        Assert.True(PhysicsQuery.Raycast(board.World, ray, out hit));
        // The front face is now at z = 2 + 1 = 3, hence 10 - 3.
        Assert.Equal(7f, hit.Distance, 4);
    }

    [Fact]
    public void Ray_queries_do_not_allocate()
    {
        using var board = new BoardView();
        // Room for 64 hits keeps the list from growing, which would count as an allocation.
        var hits = new List<RaycastHit>(64);
        Ray ray = board.Camera.ScreenPointToRay(BoardView.ScreenPointOfCell(1, 1));
        // Runs both queries once before measuring, so one-time set-up costs are not counted.
        PhysicsQuery.RaycastAll(board.World, ray, hits);
        PhysicsQuery.Raycast(board.World, ray, out _);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // The column runs through -2 to 2, so the loop covers the camera maths and different
            // cells, not one repeated ray.
            PhysicsQuery.Raycast(board.World, board.Camera.ScreenPointToRay(BoardView.ScreenPointOfCell(i % 5 - 2, 1)), out _);
            PhysicsQuery.RaycastAll(board.World, ray, hits);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
