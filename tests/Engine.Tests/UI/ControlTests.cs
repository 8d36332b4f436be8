/*
 * Drives Slider, ImageToggle and Button through simulated pointers and through their properties,
 * then checks values, notifications and visuals. UiScene supplies the world, the canvas and the
 * pointer helpers, whose Y counts up from the bottom, while GetScreenRect counts down from the
 * top. The tests follow Down, Move and Up with Host.RunFrame before reading a result, but call Tap
 * without a frame of their own.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    /// <summary>A 400×40 track at (100, 100) with a stretched fill area, a fill and a 20-wide handle.</summary>
    private Slider MakeSlider(float min, float max, bool whole)
    {
        Image track = m_Ui.Image("Track", null, 100, 100, 400, 40);
        RectTransform fill = UiObject.CreateRect("Fill", track.Transform);
        fill.GameObject.AddComponent<Image>();
        // SizeDelta is added to the span between the anchors, so zero makes the fill exactly that
        // span; the handle's 20 below gives it a width of its own.
        fill.SizeDelta = Vector2.Zero;
        RectTransform handle = UiObject.CreateRect("Handle", track.Transform);
        handle.GameObject.AddComponent<Image>();
        handle.SizeDelta = new Vector2(20, 0);
        Slider slider = track.GameObject.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }

    [Fact]
    public void A_slider_jumps_to_a_press_follows_a_drag_and_drives_fill_and_handle()
    {
        Slider slider = MakeSlider(0, 10, whole: false);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        m_Ui.Host.RunFrame();

        // The track runs from x 100 to 500, so a press at 200 is a quarter of the way along: 2.5
        // in a range of 0 to 10.
        m_Ui.Down(0, 200, 120);
        m_Ui.Host.RunFrame();
        Assert.Equal(2.5f, slider.Value, 1e-4f);
        m_Ui.Move(0, 400, 300); // off the track vertically still follows along it
        m_Ui.Host.RunFrame();
        Assert.Equal(7.5f, slider.Value, 1e-4f);
        // x 900 lies far beyond the track's end at 500, so the value stops at 10. The release at
        // the same place changes nothing and must not raise a fourth notification.
        m_Ui.Move(0, 900, 120);
        m_Ui.Host.RunFrame();
        m_Ui.Up(0, 900, 120);
        m_Ui.Host.RunFrame();

        Assert.Equal(10f, slider.Value);
        Assert.Equal([2.5f, 7.5f, 10f], heard);
        slider.Value = 5f;
        // The value 5 is the middle of the track, x 300. The fill runs from 100 to there and the
        // 20-wide handle is centred on it, from 290 to 310.
        Assert.Equal(new UiRect(100, 1920 - 140, 200, 40), slider.FillRect!.GetScreenRect());
        Assert.Equal(new UiRect(290, 1920 - 140, 20, 40), slider.HandleRect!.GetScreenRect());
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(3.4f, 3f)]
    [InlineData(3.6f, 4f)]
    [InlineData(99f, 10f)]
    public void Slider_values_are_clamped_and_rounded_for_whole_numbers(float set, float expected)
    {
        Slider slider = MakeSlider(0, 10, whole: true);
        // Whole-number mode rounds to the nearest step instead of cutting off, so 3.6 becomes 4,
        // and out-of-range input ends at the nearer limit.
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_presses()
    {
        Slider slider = MakeSlider(0, 10, whole: false);
        slider.Interactable = false;
        m_Ui.Host.RunFrame();
        // The tap lands in the middle of the track and would set 5 on a working slider, so a value
        // of 0 shows that it was ignored.
        m_Ui.Tap(300, 120);
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void An_image_toggle_flips_on_click_and_swaps_objects_and_sprites()
    {
        Image image = m_Ui.Image("Sound", null, 0, 0, 100, 100);
        GameObject on = UiObject.Create("On", image.Transform);
        GameObject off = UiObject.Create("Off", image.Transform);
        var onSprite = new Sprite("sound_on");
        var offSprite = new Sprite("sound_off");
        ImageToggle toggle = image.GameObject.AddComponent<ImageToggle>();
        toggle.OnImage = on;
        toggle.OffImage = off;
        toggle.OnSprite = onSprite;
        toggle.OffSprite = offSprite;
        // The starting state is set before the listener is added, so the list holds only the
        // change made by the tap.
        toggle.SetIsOnWithoutNotify(true);
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        m_Ui.Host.RunFrame();
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
        Assert.Same(onSprite, image.Sprite);

        m_Ui.Tap(50, 50);

        Assert.False(toggle.IsOn);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        Assert.Same(offSprite, image.Sprite);
        Assert.Equal([false], heard);
    }

    [Fact]
    public void Listeners_can_remove_themselves_while_the_click_runs()
    {
        Button button = m_Ui.Button("B", null, 0, 0, 100, 100);
        int calls = 0;
        // The lambda refers to its own variable, which must be assigned before it can be captured.
        // When the click runs, it holds the registered delegate, so RemoveListener is given the
        // same one.
        Action once = null!;
        once = () => { calls++; button.OnClick.RemoveListener(once); };
        button.OnClick.AddListener(once);
        m_Ui.Host.RunFrame();

        m_Ui.Tap(50, 50);
        m_Ui.Tap(50, 50);

        Assert.Equal(1, calls);
        // Both taps are logged, so the button goes on clicking after the listener has removed
        // itself during the first.
        Assert.Equal(["B click", "B click"], m_Ui.TakeLog());
    }
}
