/*
 * Follows ExtendedButton_FadeAnim through its timing. Setup keeps the button transparent and not
 * interactable for a delay, then makes it clickable and fades it in; ResetState ends both steps
 * early, and FadeButton runs a later fade on request. Each test starts a UiTestScene, calls Setup
 * and moves time on, then reads the canvas group's alpha and Interactable. The delay and the fade
 * are separate tweens with their own ids, derived from the button's instance id.
 */
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class ExtendedButtonFadeAnimTests
{
    /// <summary>
    /// A delay of 2 s, then a linear fade of 1 s, so the alpha is 0 up to 2 s, 0.5 at 2.5 s and 1
    /// from 3 s on.
    /// </summary>
    private static readonly TweenData s_TwoThenOne = new(2f, 1f, Ease.Linear);

    [Fact]
    public void After_the_delay_the_button_is_clickable_as_it_fades_in()
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim button = scene.AddButton<ExtendedButton_FadeAnim>();
        scene.Start();
        int clicks = 0;
        button.Setup(s_TwoThenOne, () => clicks++);
        CanvasGroup group = button.m_CanvasGroup!;

        scene.Run(1.9f);
        Assert.Equal(0f, group.Alpha);
        Assert.False(button.Interactable);
        // A tap during the delay lands on the button's place but must not be counted.
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);
        Assert.Equal(0, clicks);

        scene.Run(0.5f);
        Assert.True(button.Interactable);
        // At 1.9 + 0.5 = 2.4 s the alpha should be near 0.4; the wide range leaves room for frames
        // used by the earlier tap.
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);
        Assert.Equal(1, clicks);

        scene.Run(1f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void The_delay_runs_on_real_time()
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim button = scene.AddButton<ExtendedButton_FadeAnim>();
        scene.Start();
        // A scale of 0 stops game time, so the button can finish only if its tweens run on
        // unscaled time. The 3.1 s below just covers 2 + 1.
        scene.World.Time.TimeScale = 0f;

        button.Setup(s_TwoThenOne);
        scene.Run(3.1f);

        Assert.True(button.Interactable);
        Assert.Equal(1f, button.m_CanvasGroup!.Alpha);
    }

    [Fact]
    public void Reset_state_finishes_the_delay_and_fade_then_turns_the_button_off()
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim button = scene.AddButton<ExtendedButton_FadeAnim>();
        scene.Start();
        button.Setup(s_TwoThenOne, () => { });
        scene.Run(0.5f);

        button.ResetState();

        // Only 0.5 s of the delay had passed, so an alpha of 1 shows the tweens are completed, not
        // dropped. Completing them would leave the button on, so it has to be switched off
        // afterwards.
        Assert.Equal(1f, button.m_CanvasGroup!.Alpha);
        Assert.False(button.Interactable);
        Assert.False(button.IsSetup);
        Assert.False(scene.World.Tweens.IsTweening(button.FadeDelayID));
        // Both ids are checked because finishing the delay is what leads to the fade, which could
        // otherwise be left running.
        Assert.False(scene.World.Tweens.IsTweening(button.FadeAnimID));
        // Nothing left to switch it on later.
        scene.Run(3f);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Setup_twice_keeps_the_first_timing()
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim button = scene.AddButton<ExtendedButton_FadeAnim>();
        scene.Start();
        button.Setup(s_TwoThenOne);
        scene.Run(1f);

        // With no delay and no duration the button would be on within a frame, so its staying off
        // proves the second call was ignored.
        button.Setup(new TweenData(0f, 0f, Ease.Linear));
        scene.RunFrame();

        Assert.False(button.Interactable);
        Assert.Equal(0f, button.m_CanvasGroup!.Alpha);
    }

    [Fact]
    public void The_tween_ids_come_from_the_instance_id_and_differ_between_buttons()
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim a = scene.AddButton<ExtendedButton_FadeAnim>(i_Name: "A");
        ExtendedButton_FadeAnim b = scene.AddButton<ExtendedButton_FadeAnim>(i_Name: "B");

        Assert.Equal(a.InstanceID.ToString(System.Globalization.CultureInfo.InvariantCulture), a.FadeDelayID);
        // The ids are strings, so this joins them: an instance id of 12 gives "12" for the delay
        // and "1212" for the fade.
        Assert.Equal(a.FadeDelayID + a.FadeDelayID, a.FadeAnimID);
        Assert.NotEqual(a.FadeDelayID, b.FadeDelayID);
    }

    [Theory]
    // seconds after asking for a fade out of 0.5 s after 0.5 s → opacity, called back
    [InlineData(0.4, 1f, false)]
    [InlineData(0.75, 0.5f, false)]
    [InlineData(1.1, 0f, true)]
    public void Fade_button_fades_out_and_calls_back(double seconds, float alpha, bool calledBack)
    {
        using var scene = new UiTestScene();
        ExtendedButton_FadeAnim button = scene.AddButton<ExtendedButton_FadeAnim>();
        scene.Start();
        // Zero timing brings the button to full opacity within a frame, the starting point for the
        // fade out.
        button.Setup(new TweenData(0f, 0f, Ease.Linear));
        scene.RunFrame();
        bool done = false;

        button.FadeButton(false, new TweenData(0.5f, 0.5f, Ease.Linear), () => done = true);
        // SeekTo takes an absolute time, so the offset is added to the current one. At 0.75 s the
        // fade is 0.25 s into its 0.5 s and the alpha is 0.5; at 1.1 s it is past its end at 1 s
        // and the callback has run.
        scene.Host.SeekTo(scene.World.Time.UnscaledTime + seconds);

        Assert.Equal(alpha, button.m_CanvasGroup!.Alpha, 3);
        Assert.Equal(calledBack, done);
    }
}
