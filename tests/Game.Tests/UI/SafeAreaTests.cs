/*
 * Checks how SafeArea turns a safe rectangle in pixels into panel anchors, how a banner raises the
 * panel's lower edge, and which simulated phone is chosen. Panel builds a canvas with one
 * configured panel and starts the world. Tests then either call Fit with a rectangle of their own
 * or read what enabling the panel already applied. The simulated phone is static state on
 * SafeArea, shared between panels. The last test covers duration formatting and needs no panel.
 */
using System.Numerics;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;
using RZ.Game.UI;
using TovrelSDKSlim.Layout;

namespace Hatchmerge.Game.Tests.UI;

/// <summary>Safe-area fitting of a panel, its banner lift, the simulated phones and the duration texts.</summary>
public sealed class SafeAreaTests : IDisposable
{
    /// <summary>
    /// The 1000 × 2000 window supplies the full-screen rectangle expected on a desktop, and 320 dpi
    /// makes one banner unit two pixels.
    /// </summary>
    private readonly SceneFixture m_Scene = new(SceneOptions.Bare with { ScreenWidth = 1000, ScreenHeight = 2000, ScreenDpi = 320f });

    public void Dispose() => m_Scene.Dispose();

    private SafeArea Panel(Action<SafeArea>? i_Setup = null)
    {
        Canvas canvas = UiObject.CreateCanvas("Canvas", 0, m_Scene.World);
        RectTransform rect = UiObject.CreateRect("Panel", canvas.Transform);
        // The object is inactive while the component is added, so i_Setup can set its fields
        // before enabling reads them. On an active object the component would be enabled with its
        // defaults first.
        rect.GameObject.SetActive(false);
        SafeArea area = rect.AddComponent<SafeArea>();
        i_Setup?.Invoke(area);
        rect.GameObject.SetActive(true);
        m_Scene.World.Start();
        return area;
    }

    // A portrait safe area with a 100 px notch on top and a 60 px bar at the bottom, on 1000 × 2000.
    private static readonly SafeRect s_Notched = new(0f, 60f, 1000f, 1840f);

    /// <summary>
    /// The bottom anchor is 60 / 2000 = 0.03 and the top one (60 + 1840) / 2000 = 0.95. An edge the
    /// type does not honour stays at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(eSafeAreaType.None, 0f, 1f)]
    [InlineData(eSafeAreaType.OnlyTop, 0f, 0.95f)]
    [InlineData(eSafeAreaType.OnlyBottom, 0.03f, 1f)]
    [InlineData(eSafeAreaType.TopAndBottom, 0.03f, 0.95f)]
    public void A_portrait_panel_keeps_the_insets_its_type_honours_and_spans_the_full_width(eSafeAreaType i_Type, float i_Bottom, float i_Top)
    {
        // The rectangle passed to Fit is also narrowed by 40 px on each side, which would give
        // 0.04 and 0.96 across. The expected 0 and 1 show that portrait ignores side insets.
        SafeArea area = Panel(a => a.m_SafeAreaType = i_Type);
        (Vector2 min, Vector2 max) = area.Fit(s_Notched with { X = 40f, Width = 920f }, 1000f, 2000f);

        Assert.Equal(new Vector2(0f, i_Bottom), min);
        Assert.Equal(new Vector2(1f, i_Top), max);
    }

    [Fact]
    public void A_panel_not_conforming_vertically_fills_the_screen_height()
    {
        SafeArea area = Panel(a => a.ConformY = false);
        Assert.Equal((Vector2.Zero, Vector2.One), area.Fit(s_Notched, 1000f, 2000f));
    }

    [Fact]
    public void A_landscape_safe_area_keeps_its_side_insets_and_spans_the_full_height()
    {
        // Across, 100 / 2000 = 0.05 and (100 + 1800) / 2000 = 0.95. The 50 px left free above and
        // below are ignored in landscape.
        SafeArea area = Panel();
        (Vector2 min, Vector2 max) = area.Fit(new SafeRect(100f, 50f, 1800f, 900f), 2000f, 1000f);

        Assert.Equal(new Vector2(0.05f, 0f), min);
        Assert.Equal(new Vector2(0.95f, 1f), max);
    }

    [Fact]
    public void On_a_desktop_the_safe_area_is_the_whole_window_and_a_legacy_only_top_turns_into_its_type()
    {
        SafeArea area = Panel(a => a.OnlyTop = true);
        RectTransform rect = area.Panel!;

        // Enabling moves the old flag into the type and then clears it, so the setting is held in
        // one place.
        Assert.Equal(eSafeAreaType.OnlyTop, area.m_SafeAreaType);
        Assert.False(area.OnlyTop);
        Assert.Equal(new SafeRect(0f, 0f, 1000f, 2000f), area.LastSafeArea);
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);
    }

    [Theory]
    [InlineData(true, 100f)]
    [InlineData(false, 0f)]
    public void A_shown_banner_lifts_only_flagged_panels_and_hiding_it_brings_them_back(bool i_IsFlagged, float i_Lift)
    {
        SafeArea area = Panel(a => a.m_IsBannerOffset = i_IsFlagged);
        // Pixels are divided by the canvas scale factor because OffsetMin is in canvas units. An
        // unflagged panel expects 0 and so must not move at all.
        area.OnBannerShown();
        // 50 units of banner at 320 dpi are 100 pixels, in canvas units.
        Assert.Equal(i_Lift / area.m_RootCanvas!.ScaleFactor, area.Panel!.OffsetMin.Y, 3);
        area.OnBannerHidden();
        Assert.Equal(0f, area.Panel.OffsetMin.Y);
    }

    [Fact]
    public void A_panel_enabled_under_a_visible_banner_is_lifted_at_once()
    {
        SafeArea area = Panel(a =>
        {
            a.m_IsBannerOffset = true;
            // No shown event is raised here; the lift has to come from the flag being read as the
            // panel is enabled.
            a.IsBannerVisible = true;
        });
        Assert.Equal(100f / area.m_RootCanvas!.ScaleFactor, area.Panel!.OffsetMin.Y, 3);
    }

    /// <summary>
    /// Both orientations of a size choose the same phone, and two different sizes share
    /// iPhoneXsMax. An unlisted size such as 1080 × 1920 gives None.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, SafeArea.SimDevice.iPhoneX)]
    [InlineData(2436, 1125, SafeArea.SimDevice.iPhoneX)]
    [InlineData(828, 1792, SafeArea.SimDevice.iPhoneXsMax)]
    [InlineData(2688, 1242, SafeArea.SimDevice.iPhoneXsMax)]
    [InlineData(1080, 1920, SafeArea.SimDevice.None)]
    public void A_screen_size_chooses_the_simulated_phone(int i_Width, int i_Height, SafeArea.SimDevice i_Device)
    {
        SafeArea area = Panel();
        area.onScreenChanged(i_Width, i_Height);
        Assert.Equal(i_Device, SafeArea.Sim);
    }

    [Fact]
    public void In_development_the_simulated_phone_gives_its_notch_and_the_control_steps_through_the_phones()
    {
        // The step comes before the panel is built because the panel takes its simulated area
        // while being enabled.
        Assert.Equal("Simulate Device: iPhoneX", SafeArea.StepSimulatedDevice());
        SafeArea area = Panel(a => a.IsDevelopment = true);
        Assert.Equal(SafeArea.Simulated(SafeArea.SimDevice.iPhoneX, eSafeAreaVersion.Version1, 1000f, 2000f), area.LastSafeArea);
        // The lower inset is a fraction of the screen height, here about 83.74 px of 2000.
        Assert.Equal(0.04187192f * 2000f, area.LastSafeArea.Y, 3);

        Assert.Equal("Simulate Device: iPhoneXsMax", SafeArea.StepSimulatedDevice());
        // The third step brings the cycle back to None, the state the first step started from.
        Assert.Equal("Simulate Device: None", SafeArea.StepSimulatedDevice());
    }

    /// <summary>
    /// Whole days are dropped: 90000 s is 25 hours and reads as 01h. With unit letters, 600 still
    /// shows its seconds while 660 shows minutes alone. Without them, 3725 s (1 h 2 min 5 s) loses
    /// its seconds.
    /// </summary>
    [Theory]
    [InlineData(90000, true, "01h:00m")]
    [InlineData(600, true, "10m:00s")]
    [InlineData(660, true, "11m")]
    [InlineData(5, true, "5s")]
    [InlineData(3725, false, "01:02")]
    [InlineData(605, false, "10:05")]
    [InlineData(0, false, "0")]
    public void Durations_read_by_their_largest_units(int i_Seconds, bool i_UseText, string i_Text) =>
        Assert.Equal(i_Text, HoursMinutesTime.Format(i_Seconds, i_UseText));
}
