/*
 * Builds the demo scene in a headless 540×960 world, sends pointer input at screen positions and
 * reads the scale of the buttons. One test presses each button and waits for it to recover; the
 * other taps beside them and expects no change.
 */
using System.Numerics;
using Hatchmerge.App.Demo;
using Hatchmerge.Engine;
using Hatchmerge.Engine.UI;
using Xunit;

namespace Hatchmerge.Smoke;

/// <summary>The demo scene without a window: the press of a button reaches it and punches its scale.</summary>
public sealed class DemoSceneTests
{
    [Theory]
    [InlineData("Hatch Button")]
    [InlineData("Shop Button")]
    [InlineData("Battle Button")]
    public void Pressing_a_button_squashes_it_and_it_springs_back(string name)
    {
        using var host = new HeadlessHost(new WorldOptions { ScreenWidth = 540, ScreenHeight = 960 });
        DemoScene.Build(host.World);
        host.RunFrame();
        var button = (RectTransform)host.World.Find(name)!.Transform;
        // Measured before the press, so that the press and the release use the same point whatever
        // the scale does in between.
        Vector2 center = button.GetScreenRect().Center;

        host.PointerDown(0, center.X, center.Y);
        float smallest = 1f;
        for (int i = 0; i < 10; i++)
        {
            host.RunFrame();
            // Keeps the lowest scale over ten frames, because the squash is an animation and a
            // single frame could miss its deepest point.
            smallest = MathF.Min(smallest, button.LocalScale.X);
        }
        host.PointerUp(0, center.X, center.Y);
        host.RunSeconds(1f);

        Assert.True(smallest < 0.95f, $"the button never squashed (smallest scale {smallest})");
        // An exact comparison: the animation has to end on a scale of one, not merely close to it.
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_press_beside_the_buttons_punches_none()
    {
        using var host = new HeadlessHost(new WorldOptions { ScreenWidth = 540, ScreenHeight = 960 });
        DemoScene.Build(host.World);
        host.RunFrame();

        host.Tap(270f, 600f);
        host.RunFrame();

        foreach (string name in (string[])["Hatch Button", "Shop Button", "Battle Button"])
            Assert.Equal(Vector3.One, host.World.Find(name)!.Transform.LocalScale);
    }
}
