/*
 * Checks how a camera turns world points into pixels and back, and which camera a world treats as
 * its main one. MakeCamera places a camera in the headless world, with a screen of 1000 × 1000
 * unless a test resizes it. Screen points have their origin at the top left, with y growing
 * downwards and z holding the depth along the view direction. Expected pixels are given as numbers
 * in one test, while others compare two routes to the same result, such as rays against points or
 * matrices against WorldToScreenPoint.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(new WorldOptions { ScreenWidth = 1000, ScreenHeight = 1000 });

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Compares by distance, so the tolerance is in the unit of the vectors: pixels for screen
    /// points, world units for positions.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>A camera at <paramref name="position"/> turned by yaw then pitch (degrees; pitch &gt; 0 looks down).</summary>
    private Camera MakeCamera(bool orthographic, Vector3 position, float yaw = 0f, float pitch = 0f)
    {
        var go = new GameObject("camera", m_Host.World);
        go.Transform.Position = position;
        // The angles are converted from degrees to radians. Without any turn the camera looks
        // along +Z, so the tests use a yaw of 180° to look down −Z.
        go.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        m_Host.World.Start();
        return camera;
    }

    // A camera at the origin looking down −Z (yaw 180°): +X is screen right and +Y screen up.
    [Theory]
    [InlineData(false, 1000, 1000, 1f, 0f, -1f, 1000f, 500f, 1f)]  // 90° view: the edge of the view at depth 1
    [InlineData(false, 1000, 1000, 0f, 1f, -2f, 500f, 250f, 2f)]
    [InlineData(false, 500, 1000, -0.25f, -0.5f, -1f, 125f, 750f, 1f)] // portrait: half as wide
    [InlineData(true, 1000, 500, 2f, 1f, -5f, 750f, 125f, 5f)]     // orthographic, size 2, landscape 2:1
    [InlineData(true, 1000, 1000, -2f, -2f, -30f, 0f, 1000f, 30f)]  // depth does not shrink an orthographic view
    public void World_points_land_on_the_expected_pixels(bool orthographic, int width, int height, float x, float y, float z, float px, float py, float depth)
    {
        m_Host.World.Screen.Resize(width, height);
        Camera camera = MakeCamera(orthographic, Vector3.Zero, yaw: 180f);
        // Both settings are made in each case, but a perspective camera uses the first and an
        // orthographic one the second. On the 500 × 1000 screen, 90° gives a half height of 1 and
        // a half width of 0.5 at depth 1, so x = -0.25 is halfway to the left edge: pixel 125. On
        // the 1000 × 500 screen, size 2 is the half height and the half width is 4, so x = 2 lands
        // on pixel 750.
        camera.FieldOfView = 90f;
        camera.OrthographicSize = 2f;

        Near(new Vector3(px, py, depth), camera.WorldToScreenPoint(new Vector3(x, y, z)));
        // The half turn sends the local +X axis to −X, so the camera's right is its local −X. This
        // guards against a mirrored picture.
        Near(Vector3.UnitX, camera.Right);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(180f, 50f)]
    [InlineData(-35f, -20f)]
    public void A_perspective_ray_through_the_screen_centre_runs_along_forward_from_the_near_plane(float yaw, float pitch)
    {
        Camera camera = MakeCamera(false, new Vector3(1, 2, 3), yaw, pitch);
        // A near plane at 0.5 moves the ray's origin half a unit ahead of the camera, which the
        // last check measures.
        camera.NearClip = 0.5f;

        Ray ray = camera.ScreenPointToRay(new Vector2(500, 500));

        Near(camera.Transform.Forward, ray.Direction, 1e-5f);
        Near(camera.Transform.Position + camera.Transform.Forward * 0.5f, ray.Origin, 1e-4f);
    }

    [Theory]
    [InlineData(false, 100f, 200f, 7f)]
    [InlineData(false, 900f, 50f, 0.5f)]
    [InlineData(false, 500f, 999f, 40f)]
    [InlineData(true, 100f, 200f, 7f)]
    [InlineData(true, 950f, 990f, 25f)]
    public void Screen_points_and_rays_round_trip_through_the_world(bool orthographic, float px, float py, float depth)
    {
        m_Host.World.Screen.Resize(1080, 1920);
        Camera camera = MakeCamera(orthographic, new Vector3(-2, 6, 4), yaw: 160f, pitch: 50f);
        var screen = new Vector3(px, py, depth);

        Vector3 world = camera.ScreenToWorldPoint(screen);
        // The tolerance is a hundredth of a pixel, wider than the default, because the values run
        // into the hundreds and pass through two conversions.
        Near(screen, camera.WorldToScreenPoint(world), 1e-2f);

        Ray ray = camera.ScreenPointToRay(new Vector2(px, py));
        // GetPoint measures along the ray from its origin and not from the camera, so the depth
        // may differ from the one asked for. Only x and y are compared.
        Vector3 along = camera.WorldToScreenPoint(ray.GetPoint(depth));
        Assert.Equal(px, along.X, 1);
        Assert.Equal(py, along.Y, 1);
        // Perspective rays spread out from the camera, so only the orthographic ones share its
        // forward direction.
        if (orthographic) Near(camera.Transform.Forward, ray.Direction, 1e-5f);
    }

    [Theory]
    [InlineData(false, 3f, 1f, -4f)]
    [InlineData(false, -1f, 2f, 9f)]
    [InlineData(true, 3f, 1f, -4f)]
    [InlineData(true, 0.5f, -2f, 12f)]
    public void The_drawing_matrices_project_points_where_the_picking_maths_does(bool orthographic, float x, float y, float z)
    {
        m_Host.World.Screen.Resize(1080, 1920);
        Camera camera = MakeCamera(orthographic, new Vector3(0, 8, 10), yaw: 180f, pitch: 40f);
        var point = new Vector3(x, y, z);

        // System.Numerics multiplies row vectors from the left, so the view matrix comes first and
        // the projection second.
        Vector4 clip = Vector4.Transform(new Vector4(point, 1f), camera.ViewMatrix * camera.ProjectionMatrix);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        Vector3 expected = camera.WorldToScreenPoint(point);

        // Maps -1 to 1 onto the screen: x = 0 becomes pixel 540 of 1080. The y axis is flipped,
        // because it points up in clip space and down on the screen, so y = 1 becomes pixel 0.
        Assert.Equal(expected.X, (ndc.X + 1f) * 0.5f * 1080f, 1);
        Assert.Equal(expected.Y, (1f - ndc.Y) * 0.5f * 1920f, 1);
        Assert.InRange(ndc.Z, 0f, 1f); // in front of the camera, inside the clip range
        // In view space the camera looks down −Z, so the depth is the negated z.
        Assert.Equal(expected.Z, -Vector3.Transform(point, camera.ViewMatrix).Z, 3);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_marked_main_else_the_first_enabled()
    {
        World world = m_Host.World;
        Assert.Null(Camera.Main(world));
        Camera first = MakeCamera(false, Vector3.Zero);
        Camera second = MakeCamera(false, Vector3.One);
        Camera third = MakeCamera(false, Vector3.One);
        Assert.Same(first, Camera.Main(world));

        // The third camera is marked before the second, yet the second wins: the order of the
        // cameras decides, not the order of marking.
        third.IsMain = true;
        second.IsMain = true;
        Assert.Same(second, Camera.Main(world));

        second.Enabled = false;
        Assert.Same(third, Camera.Main(world));
        // An inactive object rules its camera out just as a disabled component does. Both marked
        // cameras are now out, so the unmarked first one takes over.
        third.GameObject.SetActive(false);
        Assert.Same(first, Camera.Main(world));
        // The two remaining cameras still exist but are disabled or inactive, so there is no main
        // camera.
        first.GameObject.DestroyImmediate();
        Assert.Null(Camera.Main(world));
    }

    [Fact]
    public void The_view_follows_the_screen_aspect()
    {
        Camera camera = MakeCamera(true, Vector3.Zero, yaw: 180f);
        camera.OrthographicSize = 1f;
        Assert.Equal(1000f, camera.WorldToScreenPoint(new Vector3(1, 0, -1)).X, 2);
        // The half height stays 1 while the half width grows from 1 to 2, so x = 1 moves from the
        // right edge to three quarters of the width: 1500 of 2000. The camera was made before the
        // resize, so it must not keep the old aspect.
        m_Host.World.Screen.Resize(2000, 1000);
        Assert.Equal(1500f, camera.WorldToScreenPoint(new Vector3(1, 0, -1)).X, 2);
    }
}
