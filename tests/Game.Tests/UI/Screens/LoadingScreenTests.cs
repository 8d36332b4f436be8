/*
 * Checks the loading screen while its bar fills over five simulated seconds, and again after it
 * has finished, faded out and given way to the game screen. Both tests open it through the menu
 * manager and let time alone drive the progress.
 */
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class LoadingScreenTests
{
    /// <summary>
    /// The percentage is cut off, not rounded: 1.875 / 5 = 0.375 reads "37%", where rounding would
    /// give 38.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%", 0f)]
    [InlineData(1.875f, "37%", 0.375f)]
    [InlineData(1.52f, "30%", 0.304f)]
    public void The_bar_and_its_percentage_follow_the_progress(float seconds, string text, float value)
    {
        using var scene = new ScreenScene();
        scene.Menus.OpenMenuScreen(nameof(Screen_Loading));
        scene.Run(seconds);
        Slider bar = scene.Screen<Screen_Loading>().m_LoadingProgressBar!;
        Assert.Equal(text, scene.TextOf(Screen_Loading.k_ProgressTextName, nameof(Screen_Loading)));
        Assert.Equal(value, bar.Value, 0.01f);
    }

    [Fact]
    public void When_full_it_reads_one_hundred_fades_out_and_the_main_screen_is_open()
    {
        using var scene = new ScreenScene();
        int finished = 0;
        Action onFinished = () => finished++;
        Screen_Loading.OnLoadingFinished.Subscribe(onFinished);
        scene.Menus.OpenMenuScreen(nameof(Screen_Loading));
        // Half a second beyond the fill leaves room for the fade-out and for the game screen to
        // open.
        scene.Run(5.5f);
        Screen_Loading.OnLoadingFinished.Unsubscribe(onFinished);
        Assert.Equal("100%", scene.TextOf(Screen_Loading.k_ProgressTextName, nameof(Screen_Loading)));
        // An exact count also catches the finished event being raised again in the frames after
        // the bar is full.
        Assert.Equal(1, finished);
        Assert.False(scene.Screen<Screen_Loading>().GameObject.ActiveSelf);
        Assert.True(scene.IsOpen<Screen_Game>());
    }
}
