using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Audio;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.RaylibHost;

namespace Hatchmerge.App.Demo;

/// <summary>
/// The scene shown until the game lands: a pastel board under an orthographic camera looking down at
/// 50°, a few creatures idling on it with level badges, and the HUD.
/// </summary>
internal static class DemoScene
{
    private const float k_Pitch = 50f;

    // Column, row, kind, level, headwear of the creatures on the board.
    private static readonly (int Column, int Row, int Kind, int Level, Headwear Headwear)[] s_Creatures =
    [
        (0, 1, 1, 3, Headwear.Horns),
        (2, 1, 4, 2, Headwear.Ears),
        (1, 2, 3, 8, Headwear.Ears),
        (3, 2, 0, 5, Headwear.Antenna),
        (0, 3, 2, 4, Headwear.Antenna),
        (2, 3, 0, 6, Headwear.Ears),
        (1, 4, 4, 1, Headwear.Horns),
        (3, 4, 1, 2, Headwear.Horns),
    ];

    public static void Build(World world)
    {
        world.SetService(new SkyGradient(DemoPalette.SkyTop, DemoPalette.SkyBottom));
        RenderSettings settings = RenderSettings.Of(world);
        settings.ShadowPlaneY = BoardBuilder.TileTop;
        settings.ShadowColor = new Color(0.16f, 0.3f, 0.1f, 0.42f);
        settings.AmbientColor = new Color(0.86f, 0.88f, 1f);
        settings.AmbientIntensity = 0.62f;
        settings.RimStrength = 0.3f;

        Camera camera = BuildCamera(world);
        BuildLight(world);
        BoardBuilder.Build(world);

        var builder = new CreatureBuilder();
        for (int i = 0; i < s_Creatures.Length; i++)
        {
            (int column, int row, int kind, int level, Headwear headwear) = s_Creatures[i];
            (GameObject root, Transform body) = builder.Build(world, kind, level, headwear, BoardBuilder.CellCenter(column, row));
            CreatureIdle.Start(world, body, delay: i * 0.17f, period: 0.8f + (i % 3) * 0.12f);
            LevelBadge.Build(world, root.Transform, camera, level, CreatureBuilder.SizeOf(level));
        }
        Sparkles.Build(world);
        HudBuilder.Build(world);
        world.GetService<IAudioDevice>()?.PlayMusic(SynthClips.Theme, 0.45f);
    }

    private static Camera BuildCamera(World world)
    {
        GameObject go = new("Main Camera", world);
        Camera camera = go.AddComponent<Camera>();
        camera.IsMain = true;
        camera.Orthographic = true;
        camera.OrthographicSize = 5.2f;
        camera.NearClip = 0.5f;
        camera.FarClip = 60f;
        camera.BackgroundColor = DemoPalette.SkyBottom;
        float pitch = k_Pitch * MathF.PI / 180f;
        // Looking towards −Z and down, so +X is screen right and the front rows are lower on screen.
        var forward = new Vector3(0f, -MathF.Sin(pitch), -MathF.Cos(pitch));
        var target = new Vector3(0f, 0f, 0.62f);
        go.Transform.Position = target - forward * 20f;
        go.Transform.LookAt(target, Vector3.UnitY);
        return camera;
    }

    private static void BuildLight(World world)
    {
        GameObject go = new("Sun", world);
        DirectionalLight sun = go.AddComponent<DirectionalLight>();
        sun.Direction = Vector3.Normalize(new Vector3(0.45f, -1f, -0.55f));
        sun.Intensity = 1.05f;
        sun.Color = new Color(1f, 0.97f, 0.9f);
    }
}
