/*
 * Checks how pixel sizes and positions are turned into inches, both on ScreenData alone and
 * through a running input manager. The density reported by the screen is the divisor, and a
 * reported 0 is replaced by 320. The scene tests cover the two ways the result is used:
 * recalculation on a screen change, and normalised pointer positions.
 */
using System.Numerics;
using Hatchmerge.Engine.Input;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public class InputScreenDataTests
{
    [Theory]
    // width, height, reported dpi, dpi used
    [InlineData(1080, 1920, 0f, 320f)]
    [InlineData(1080, 1920, 96f, 96f)]
    [InlineData(540, 960, 120f, 120f)]
    public void Calculate_measures_the_screen_in_inches_and_centimetres(int width, int height, float dpi, float used)
    {
        var data = new ScreenData();
        var screen = new ScreenInfo { Dpi = dpi };
        screen.Resize(width, height);

        data.Calculate(screen);

        // The density used and the one reported are kept apart: for a reported 0 the first is 320
        // and the second stays 0. That row gives 1080 / 320 = 3.375 by 1920 / 320 = 6 inches.
        Assert.Equal(used, data.FinalDPI);
        Assert.Equal(dpi, data.m_OriginalDPI);
        Assert.Equal(new Vector2(width, height), data.m_OriginalRes);
        Assert.Equal(new Vector2(width / used, height / used), data.ScreenSizeInch);
        Assert.Equal(data.ScreenSizeInch * 2.54f, data.m_ScreenSizeCm);
        Assert.Equal(MathF.Sqrt(width * width + height * height) / used, data.ScreenDiagonalSizeInches, 3);
        Assert.Equal(1f, data.m_Scaling);
    }

    [Fact]
    public void Screen_change_recalculates_the_inch_sizes()
    {
        using var scene = new InputTestScene(dpi: 100f, width: 1080, height: 1920);
        Assert.Equal(new Vector2(10.8f, 19.2f), scene.Input.ScreenData.ScreenSizeInch);

        scene.Host.World.Screen.Resize(1920, 1080);
        // The resize comes first because the recalculation reads the screen's current size: 1920 /
        // 100 = 19.2 and 1080 / 100 = 10.8.
        GameManagerBase.OnScreenChanged.Raise(1920, 1080);

        Assert.Equal(new Vector2(19.2f, 10.8f), scene.Input.ScreenData.ScreenSizeInch);
    }

    [Fact]
    public void Pointer_positions_are_converted_with_the_fallback_density()
    {
        using var scene = new InputTestScene(dpi: 0f);

        scene.Press(640f, 960f);

        // With no reported density 320 applies, so 640 / 320 = 2 and 960 / 320 = 3.
        Assert.Equal(new Vector3(2f, 3f, 0f), scene.Input.m_InputDownPosNormalized);
    }
}
