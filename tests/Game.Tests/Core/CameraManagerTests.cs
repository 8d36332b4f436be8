/*
 * Checks how CameraManager frames the board, finds its rig and zooms. CameraTestScene builds the
 * rig and leaves the game idle, so tests that zoom set Playing first. Most pinches are raised
 * directly on the static OnTouchZoomDelta event, in inches; the last test sends real pointer input
 * through InputManager instead. Zoom starts from dolly z 0, field of view 60 and, on the 1080 ×
 * 1920 screen used there, orthographic size 4.
 */
using System.Numerics;
using TovrelSDKSlim;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

// The rig frames at 6 for 9:20 screens and at 4 for 9:16 ones.
public class CameraManagerTests
{
    /// <summary>
    /// Between the two aspects the size is interpolated: 0.50625 is half-way from 0.45 to 0.5625,
    /// so 6 + 0.5 × (4 - 6) = 5. Outside them it is clamped, as at 0.4 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(900, 2000, 6f)]     // 0.45: 9:20
    [InlineData(810, 1600, 5f)]     // 0.50625: half-way
    [InlineData(1080, 1920, 4f)]    // 0.5625: 9:16
    [InlineData(800, 2000, 6f)]     // taller than 9:20
    [InlineData(1200, 1600, 4f)]    // wider than 9:16
    public void Framing_follows_the_screen_aspect(int width, int height, float size)
    {
        using var scene = new CameraTestScene(width, height);

        Assert.Equal(size, scene.MainCamera.OrthographicSize, 4);
        Assert.Equal(size, scene.Manager.m_InitialOrtho, 4);
    }

    [Fact]
    public void A_window_that_changes_shape_is_framed_again()
    {
        using var scene = new CameraTestScene(1080, 1920);

        scene.Host.World.Screen.Resize(900, 2000);
        // The resize changes the screen's own size; the event is what tells the manager, so the
        // test raises it with the same numbers.
        GameManagerBase.OnScreenChanged.Raise(900, 2000);

        Assert.Equal(6f, scene.MainCamera.OrthographicSize, 4);
    }

    [Fact]
    public void Rig_references_are_found_by_name()
    {
        using var scene = new CameraTestScene(1080, 1920);

        Assert.Same(scene.MainCamera, scene.Manager.MainCamera);
        Assert.Same(scene.UICamera, scene.Manager.UICamera);
        Assert.Same(scene.Gimbal, scene.Manager.m_Gimbal);
        Assert.Same(scene.Dolly, scene.Manager.m_Dolly);
    }

    /// <summary>
    /// The manager subscribes once however many zoom types are combined, and not at all for None.
    /// </summary>
    [Theory]
    [InlineData(eCameraZoomType.None, 0)]
    [InlineData(eCameraZoomType.Ortho, 1)]
    [InlineData(eCameraZoomType.Dolly | eCameraZoomType.Perspective, 1)]
    public void Pinches_are_listened_to_only_with_a_zoom_type(eCameraZoomType type, int listeners)
    {
        using var scene = new CameraTestScene(1080, 1920, s => s.ZoomType = type);
        Assert.Equal(listeners, InputManager.OnTouchZoomDelta.Count);

        // The event is static and outlives the component, so disabling has to take the listener
        // off again.
        scene.Manager.Enabled = false;

        Assert.Equal(0, InputManager.OnTouchZoomDelta.Count);
    }

    [Theory]
    [InlineData(eGameState.Idle)]
    [InlineData(eGameState.Paused)]
    [InlineData(eGameState.Finished)]
    public void A_pinch_outside_play_changes_nothing(eGameState state)
    {
        // All three zoom types are on, so a change in any of the values would be caught.
        using var scene = new CameraTestScene(1080, 1920, s => s.ZoomType = eCameraZoomType.Dolly | eCameraZoomType.Ortho | eCameraZoomType.Perspective);
        scene.Game.GameState = state;

        InputManager.OnTouchZoomDelta.Raise(0.5f);

        Assert.Equal(4f, scene.MainCamera.OrthographicSize, 4);
        Assert.Equal(60f, scene.MainCamera.FieldOfView);
        Assert.Equal(Vector3.Zero, scene.Dolly.LocalPosition);
    }

    /// <summary>
    /// Orthographic size and dolly move 1 unit per inch, the field of view 20° per inch. Limits
    /// then apply: size 4 + 3 = 7 stops at 5 and 4 - 3 = 1 at 2; dolly -9 stops at -5; 60 - 40 =
    /// 20° stops at 25 and 60 + 40 = 100° at 90.
    /// </summary>
    [Theory]
    // zoom, pinch inches, dolly z, orthographic size, field of view (start: 0, 4, 60)
    [InlineData(eCameraZoomType.Ortho, 0.5f, 0f, 4.5f, 60f)]
    [InlineData(eCameraZoomType.Ortho, 3f, 0f, 5f, 60f)]
    [InlineData(eCameraZoomType.Ortho, -3f, 0f, 2f, 60f)]
    [InlineData(eCameraZoomType.Dolly, 2f, 2f, 4f, 60f)]
    [InlineData(eCameraZoomType.Dolly, -9f, -5f, 4f, 60f)]
    [InlineData(eCameraZoomType.Perspective, 1f, 0f, 4f, 80f)]
    [InlineData(eCameraZoomType.Perspective, -2f, 0f, 4f, 25f)]
    [InlineData(eCameraZoomType.Dolly | eCameraZoomType.Ortho | eCameraZoomType.Perspective, 2f, 2f, 5f, 90f)]
    public void A_pinch_during_play_zooms_each_configured_value_within_its_limits(eCameraZoomType type, float delta, float dollyZ, float ortho, float fov)
    {
        using var scene = new CameraTestScene(1080, 1920, s => s.ZoomType = type);
        scene.Game.GameState = eGameState.Playing;

        InputManager.OnTouchZoomDelta.Raise(delta);

        Assert.Equal(dollyZ, scene.Dolly.LocalPosition.Z, 4);
        Assert.Equal(ortho, scene.MainCamera.OrthographicSize, 4);
        Assert.Equal(fov, scene.MainCamera.FieldOfView, 4);
    }

    [Fact]
    public void Spreading_two_fingers_enlarges_the_orthographic_size()
    {
        using var scene = new CameraTestScene(1080, 1920, s => s.ZoomType = eCameraZoomType.Ortho, withInput: true);
        scene.Game.GameState = eGameState.Playing;
        scene.Host.PointerDown(0, 100f, 500f);
        scene.Host.PointerDown(1, 200f, 500f);
        // This frame lets the input manager take in the starting distance of 100 pixels, against
        // which the next one is measured.
        scene.Host.RunFrame();

        // The fingers are now 150 pixels apart. At the scene's 100 dpi the extra 50 pixels are
        // half an inch, so the size grows from 4 to 4.5.
        scene.Host.PointerMove(1, 250f, 500f);
        scene.Host.RunFrame();

        Assert.Equal(4.5f, scene.MainCamera.OrthographicSize, 4);
    }
}
