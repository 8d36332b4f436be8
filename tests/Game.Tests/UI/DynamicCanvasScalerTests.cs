/*
 * Checks how DynamicCanvasScaler turns the screen's width divided by its height into the
 * CanvasScaler's MatchWidthOrHeight. Match is the calculation alone and is also tested without a
 * world; in a scene the component applies it to the scaler on the same canvas when a frame finds a
 * new screen size. It needs a camera for that, so the tests that expect a change add one first.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Canvases;
using RZ.Game.UI;

namespace Hatchmerge.Game.Tests.UI;

public class DynamicCanvasScalerTests
{
    /// <summary>
    /// The aspects are 0.46, 0.37, 0.56, 0.75 and 1.33. The second and the last lie further out
    /// than their neighbours yet give the same 0 and 1, so the result is clamped at both ends.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 0f)]
    [InlineData(900, 2436, 0f)]
    [InlineData(750, 1334, 0.5f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(2048, 1536, 1f)]
    public void The_weighting_follows_the_screens_shape(int width, int height, float match)
    {
        using var scene = new UiTestScene();
        new GameObject("Camera", scene.World).AddComponent<Camera>();
        DynamicCanvasScaler dynamic = scene.Canvas.AddComponent<DynamicCanvasScaler>();
        scene.World.Screen.Resize(width, height);
        scene.Start();

        scene.RunFrame();

        Assert.Equal(match, scene.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight, 2);
        // The cast comes before the division; in whole numbers 750 / 1334 would be 0.
        Assert.Equal(match, dynamic.Match((float)width / height), 2);
    }

    [Fact]
    public void Exactly_the_phone_aspect_weighs_both_halves_and_equal_bounds_give_their_base()
    {
        var dynamic = new DynamicCanvasScaler();

        Assert.Equal(0.5f, dynamic.Match(dynamic.m_MaxAspect));
        // Equal bounds leave a range of zero width, where interpolating would divide by zero. The
        // upper range then answers with its base of 0.5 and, once the minimum is also equal, the
        // lower one with 0.
        dynamic.m_MaxAspectIpad = dynamic.m_MaxAspect;
        Assert.Equal(0.5f, dynamic.Match(2f));
        dynamic.m_MinAspect = dynamic.m_MaxAspect;
        Assert.Equal(0f, dynamic.Match(0.1f));
    }

    [Fact]
    public void It_recalculates_only_when_the_size_changes_restoring_the_first_reference_resolution()
    {
        using var scene = new UiTestScene();
        new GameObject("Camera", scene.World).AddComponent<Camera>();
        scene.Canvas.AddComponent<DynamicCanvasScaler>();
        CanvasScaler scaler = scene.Canvas.GetComponent<CanvasScaler>()!;
        scene.Start();
        scene.RunFrame();

        // Values the component would not pick itself: 0.9 surviving the next frame shows that
        // nothing is recalculated while the size stays the same.
        scaler.MatchWidthOrHeight = 0.9f;
        scaler.ReferenceResolution = new Vector2(100f, 100f);
        scene.RunFrame();
        Assert.Equal(0.9f, scaler.MatchWidthOrHeight);

        scene.World.Screen.Resize(1536, 2048);
        scene.RunFrame();
        Assert.Equal(1f, scaler.MatchWidthOrHeight);
        // The 100 by 100 set by hand is gone, so the component goes back to the resolution it
        // first found, not the latest one.
        Assert.Equal(new Vector2(1080f, 1920f), scaler.ReferenceResolution);
    }

    [Fact]
    public void Without_a_camera_nothing_changes()
    {
        using var scene = new UiTestScene();
        scene.Canvas.AddComponent<DynamicCanvasScaler>();
        CanvasScaler scaler = scene.Canvas.GetComponent<CanvasScaler>()!;
        scaler.MatchWidthOrHeight = 0.3f;
        // With a camera this size gives 1, as tested above, so 0.3 staying put is due to the
        // missing camera.
        scene.World.Screen.Resize(1536, 2048);
        scene.Start();

        scene.RunFrame();

        Assert.Equal(0.3f, scaler.MatchWidthOrHeight);
    }
}
