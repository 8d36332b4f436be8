using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.RaylibHost.Hosting;
using Hatchmerge.Engine.RaylibHost.Scene;
using Hatchmerge.Engine.RaylibHost.Text;
using Hatchmerge.Engine.RaylibHost.Ui;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Typography;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// Draws one frame of a world: clear (which also clears depth), the sky gradient, the 3D scene from the
/// main camera, scene labels, then the canvases. Everything flat goes through one shader and one batch.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly UiBatch m_Ui = new();
    private readonly SceneRenderer m_Scene = new();
    private readonly StatsOverlay m_Overlay = new();
    private readonly RaylibTextMeasurer m_Measurer;
    private int m_Graphics;

    public FrameRenderer(string? fontFolder)
    {
        Fonts = new FontLibrary(fontFolder);
        m_Measurer = new RaylibTextMeasurer(Fonts);
        if (!m_Ui.IsValid) throw new InvalidOperationException("the UI shader did not compile (OpenGL 3.3 is needed)");
    }

    public FontLibrary Fonts { get; }
    /// <summary>Draw calls of the 3D scene in the last frame.</summary>
    public int SceneDrawCalls => m_Scene.DrawCalls;
    /// <summary>Triangles of the 3D scene in the last frame.</summary>
    public int SceneTriangles => m_Scene.Triangles;

    /// <summary>Registers the text measurer backed by the window's fonts.</summary>
    public void Install(World world) => world.SetService<ITextMeasurer>(m_Measurer);

    public void Draw(World world)
    {
        RenderScene scene = RenderScene.Of(world);
        Camera? camera = scene.MainCamera;
        Raylib.ClearBackground(Rgba.From(camera?.BackgroundColor ?? new Color(0.72f, 0.86f, 0.96f)).ToRaylib());

        if (world.GetService<SkyGradient>() is { } sky)
        {
            ScreenInfo screen = world.Screen;
            var half = new Vector2(screen.Width * 0.5f, screen.Height * 0.5f);
            m_Ui.Begin(Fonts.Primary);
            m_Ui.Rect(Matrix3x2.Identity, half, half + new Vector2(4f), 0f, sky.Top, sky.Bottom);
            m_Ui.End();
        }

        if (camera is not null) m_Scene.Draw(scene, camera, world.Screen.Height);

        m_Ui.Begin(Fonts.Primary);
        if (camera is not null && scene.Settings.DrawWorldTexts) WorldTextRenderer.Draw(m_Ui, Fonts, scene, camera);
        m_Graphics = CanvasRenderer.Draw(m_Ui, Fonts, world);
        m_Ui.End();
    }

    public void DrawOverlay(FrameStats stats, World world)
    {
        m_Ui.Begin(Fonts.Primary);
        m_Overlay.Draw(m_Ui, Fonts.Heavy, stats, m_Scene.DrawCalls, m_Scene.Triangles, m_Graphics);
        m_Ui.End();
    }

    public void Dispose()
    {
        m_Scene.Dispose();
        m_Ui.Dispose();
        Fonts.Dispose();
    }
}
