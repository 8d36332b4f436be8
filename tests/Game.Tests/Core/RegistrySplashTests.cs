/*
 * Plays the splash screen on simulated time and checks its look, its fade timing and its start and
 * finish events. The constructor creates the splash and fixes its timings before a test starts the
 * world; tests then call World.Start, move time with SeekTo and read the alphas and event
 * counters. Being finished and being hidden are separate moments: IsFinished turns true during the
 * background fade, while the finish event comes with the hiding.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Core;

public sealed class RegistrySplashTests : IDisposable
{
    // Logo fades 1.0–1.5 s, background 1.7–2.3 s, finished from 2.0 s.
    private const float k_Frame = 0.05f;
    private readonly HeadlessHost m_Host = new(new WorldOptions { Seed = 1, ScreenWidth = 540, ScreenHeight = 960 }) { FrameTime = k_Frame };
    private readonly SplashScreenManager m_Splash;
    private int m_Started;
    private int m_Finished;

    public RegistrySplashTests()
    {
        m_Splash = SplashScreenManager.Create(m_Host.World);
        // The background's delay counts from the end of the logo's fade: the logo ends at 1 + 0.5
        // = 1.5 s, so the background starts at 1.5 + 0.2 = 1.7 s and ends at 1.7 + 0.6 = 2.3 s.
        m_Splash.LogoFadeDelay = 1f;
        m_Splash.LogoFadeDuration = 0.5f;
        m_Splash.BackgroundFadeDelay = 0.2f;
        m_Splash.BackgroundFadeDuration = 0.6f;
        SplashScreenManager.OnSplashScreenShownStart.Subscribe(() => m_Started++);
        SplashScreenManager.OnSplashScreenShownFinished.Subscribe(() => m_Finished++);
    }

    public void Dispose() => m_Host.Dispose();

    private float LogoAlpha => m_Splash.Logo!.GetComponent<CanvasGroup>()!.Alpha;
    private float BackgroundAlpha => m_Splash.Background!.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void The_splash_has_a_full_screen_gradient_and_a_logo_with_the_bold_title()
    {
        m_Host.World.Start();

        Image background = Assert.IsType<Image>(m_Splash.Background);
        Assert.Equal(ImageShape.VerticalGradient, background.Shape);
        Assert.Equal(m_Splash.GameObject.GetComponent<Canvas>()!.Size, background.RectTransform.Rect.Size);
        Assert.NotNull(m_Splash.Logo);
        Text title = m_Splash.Logo!.GetComponentInChildren<Text>()!;
        Assert.Equal("Hatchmerge", title.Content);
        Assert.True(title.Bold);
        Assert.True(m_Splash.GameObject.ActiveInHierarchy);
        Assert.False(m_Splash.IsFinished);
    }

    /// <summary>
    /// The fades are linear: at 1.9 s the background is 0.2 s into its 0.6 s, so its alpha is 1 -
    /// 0.2 / 0.6 = 0.667. The rows keep 0.1 s away from the switches at 2.0 and 2.3 s, so being one
    /// frame of 0.05 s off does not flip a flag.
    /// </summary>
    [Theory]
    // seconds, start raised, logo alpha, background alpha, finished, still shown
    [InlineData(0.05, 1, 1f, 1f, false, true)]
    [InlineData(0.95, 1, 1f, 1f, false, true)]
    [InlineData(1.25, 1, 0.5f, 1f, false, true)]
    [InlineData(1.6, 1, 0f, 1f, false, true)]
    [InlineData(1.9, 1, 0f, 0.667f, false, true)]
    [InlineData(2.1, 1, 0f, 0.333f, true, true)]
    [InlineData(2.4, 1, 0f, 0f, true, false)]
    public void The_logo_fades_then_the_background_then_the_splash_hides(
        double seconds, int started, float logoAlpha, float backgroundAlpha, bool finished, bool shown)
    {
        m_Host.World.Start();
        m_Host.SeekTo(seconds);

        Assert.Equal(started, m_Started);
        Assert.Equal(logoAlpha, LogoAlpha, 0.01f);
        Assert.Equal(backgroundAlpha, BackgroundAlpha, 0.01f);
        Assert.Equal(finished, m_Splash.IsFinished);
        Assert.Equal(shown, m_Splash.GameObject.ActiveInHierarchy);
        Assert.Equal(shown ? 0 : 1, m_Finished);
    }

    [Fact]
    public void Nothing_is_announced_before_the_first_frame_and_the_end_is_announced_once()
    {
        m_Host.World.Start();
        Assert.Equal(0, m_Started);

        m_Host.SeekTo(5.0);

        Assert.Equal(1, m_Started);
        Assert.Equal(1, m_Finished);
    }

    [Fact]
    public void Killing_the_splash_early_still_hides_it_and_announces_the_end()
    {
        m_Host.World.Start();
        m_Host.SeekTo(0.5);

        // At 0.5 s the logo's fade has not begun, so its alpha is still 1 afterwards: the kill
        // hides the splash without running the fades to their end.
        m_Host.World.Tweens.KillAll();

        Assert.False(m_Splash.GameObject.ActiveInHierarchy);
        Assert.Equal(1, m_Finished);
        Assert.Equal(1f, LogoAlpha);
    }

    [Fact]
    public void With_the_splash_switched_off_it_is_hidden_at_once_and_nothing_plays()
    {
        // Code that waits for the splash must consult IsFinished in this case, since neither event
        // is raised.
        m_Splash.ShowSplash = false;
        m_Host.World.Start();
        m_Host.SeekTo(3.0);

        Assert.False(m_Splash.GameObject.ActiveInHierarchy);
        Assert.True(m_Splash.IsFinished);
        Assert.Equal(0, m_Started);
        Assert.Equal(0, m_Finished);
    }
}
