/*
 * Checks two orientation rules: the axes along which a world label is drawn for a camera, and the
 * direction a directional light reports after being set. Vectors are compared by distance through
 * Near, since rotations bring rounding errors.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.Tests.Rendering;

public sealed class WorldTextAndLightTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_label_reads_left_to_right_on_screen_whether_it_faces_the_camera_or_shares_its_rotation()
    {
        var cameraObject = new GameObject("camera", m_Host.World);
        // The pitch tilts the camera's up axis away from world up, so a label that simply used the
        // world axes would fail.
        cameraObject.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0.8f, 0f);
        Camera camera = cameraObject.AddComponent<Camera>();
        var text = new GameObject("label", m_Host.World).AddComponent<WorldText>();
        text.Transform.Position = new Vector3(0, 0, -10);
        m_Host.World.Start();

        text.GetAxes(camera, out Vector3 right, out Vector3 up);
        Near(camera.Right, right);
        Near(camera.Up, up);

        // The label now takes its axes from its own rotation. As that equals the camera's, it must
        // still read left to right, which is confirmed by projecting a point on either side of its
        // centre.
        text.FaceCamera = false;
        text.Transform.Rotation = cameraObject.Transform.Rotation;
        text.GetAxes(camera, out right, out up);
        // Its reading direction must run toward the right of the screen, not mirrored.
        float leftEnd = camera.WorldToScreenPoint(text.Transform.Position - right).X;
        float rightEnd = camera.WorldToScreenPoint(text.Transform.Position + right).X;
        Assert.True(rightEnd > leftEnd);
        Near(camera.Up, up);
    }

    [Theory]
    [InlineData(0f, -1f, 0f)]  // straight down, where a look rotation about +Y has no unique answer
    [InlineData(1f, -2f, 0.5f)]
    [InlineData(0f, 0f, 1f)]
    public void A_light_points_where_it_is_told(float x, float y, float z)
    {
        var light = new GameObject("sun", m_Host.World).AddComponent<DirectionalLight>();
        var direction = new Vector3(x, y, z);
        light.Direction = direction;
        // The setter accepts any length and the getter returns a unit vector: (1, -2, 0.5) comes
        // back as about (0.436, -0.873, 0.218).
        Near(Vector3.Normalize(direction), light.Direction);
    }
}
