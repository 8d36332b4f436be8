using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using TovrelSDKSlim.Cameras;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The camera rig the camera manager frames: "CameraManager" → "Gimbal" (the tilt) → "Dolly" (the
/// distance) → the main orthographic camera, looking down at the board at 50°. Plus the sun.
/// </summary>
internal static class CameraRigBuilder
{
    public const float k_PitchDegrees = 50f;
    public const float k_Distance = 24f;
    /// <summary>The point the camera looks at: a little in front of the board's centre, so the board sits above the screen's middle.</summary>
    public static readonly Vector3 Target = new(0f, 0f, 0.55f);
    public static readonly Color Background = new(0.80f, 0.93f, 0.86f);

    public static CameraManager Build(World i_World)
    {
        var rig = new GameObject(SceneNames.k_CameraManager, i_World);
        rig.Transform.Position = Target;

        var gimbal = new GameObject(CameraManager.k_GimbalName, i_World);
        gimbal.Transform.SetParent(rig.Transform, worldPositionStays: false);
        float pitch = k_PitchDegrees * MathF.PI / 180f;
        // Looking towards −Z and down: +X is screen right and nearer rows sit lower on the screen.
        var forward = new Vector3(0f, -MathF.Sin(pitch), -MathF.Cos(pitch));
        gimbal.Transform.LocalRotation = Transform.LookRotation(forward, Vector3.UnitY);

        var dolly = new GameObject(CameraManager.k_DollyName, i_World);
        dolly.Transform.SetParent(gimbal.Transform, worldPositionStays: false);
        dolly.Transform.LocalPosition = new Vector3(0f, 0f, -k_Distance);

        var cameraObject = new GameObject(SceneNames.k_MainCamera, i_World);
        cameraObject.Transform.SetParent(dolly.Transform, worldPositionStays: false);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.IsMain = true;
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.NearClip = 0.5f;
        camera.FarClip = 80f;
        camera.BackgroundColor = Background;

        CameraManager manager = rig.AddComponent<CameraManager>();
        manager.m_MainCamera = camera;
        manager.m_VirtualCamera = camera;
        return manager;
    }

    public static DirectionalLight BuildLight(World i_World)
    {
        var go = new GameObject(SceneNames.k_Light, i_World);
        DirectionalLight sun = go.AddComponent<DirectionalLight>();
        sun.Direction = Vector3.Normalize(new Vector3(0.45f, -1f, -0.55f));
        sun.Intensity = 1.05f;
        sun.Color = new Color(1f, 0.97f, 0.9f);

        RenderSettings settings = RenderSettings.Of(i_World);
        settings.AmbientColor = new Color(0.86f, 0.88f, 1f);
        settings.AmbientIntensity = 0.62f;
        settings.RimStrength = 0.3f;
        settings.ShadowColor = new Color(0.14f, 0.26f, 0.18f, 0.45f);
        settings.ShadowPlaneY = BoardBackdropBuilder.k_SurfaceTop;
        return sun;
    }
}
