/*
 * Drives an ExtendedButton with simulated pointer input and checks what the player sees and feels:
 * the scale animation and the vibration. A test picks the animation kind on the scene's menu
 * settings, adds the button, starts the scene and calls Setup before the pointer goes down. Scene
 * time then advances by hand, so the moment at which a scale is read decides whether it is seen in
 * motion or at rest. The cases also cover which transform is scaled and what a non-interactable
 * button still does.
 */
using System.Numerics;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Layout;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class ExtendedButtonFeedbackTests
{
    private static readonly Vector2 s_Center = UiTestScene.ScreenCenter;

    /// <summary>
    /// The first row leaves CustomScale without effect: it is 0.8 in both rows, yet the Default
    /// size type must reach 1.2. Only the CustomScale row ends at 0.8, so a press can also shrink
    /// the button.
    /// </summary>
    [Theory]
    [InlineData(eButtonScaleAnim.ScaleInOut, eButtonScaleSizeType.Default, 1.2f)]
    [InlineData(eButtonScaleAnim.ScaleInOut, eButtonScaleSizeType.CustomScale, 0.8f)]
    public void A_held_press_scales_to_the_size_and_the_release_scales_back(eButtonScaleAnim kind, eButtonScaleSizeType sizeType, float held)
    {
        using var scene = new UiTestScene();
        scene.Menus.ExtendedButtonScaleAnimType = kind;
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        button.ScaleSizeType = sizeType;
        button.CustomScale = new Vector3(0.8f, 0.8f, 1f);
        scene.Start();
        button.Setup();

        scene.Host.PointerDown(0, s_Center.X, s_Center.Y);
        // A full second lets the animation settle, so the held value is an end value and not a
        // passing one.
        scene.Run(1f);
        Assert.Equal(held, button.Transform.LocalScale.X, 3);

        scene.Host.PointerUp(0, s_Center.X, s_Center.Y);
        scene.Run(1f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_punch_knocks_the_scale_on_press_and_the_release_snaps_it_back()
    {
        using var scene = new UiTestScene();
        scene.Menus.ExtendedButtonScaleAnimType = eButtonScaleAnim.Punch;
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        scene.Start();
        button.Setup();

        scene.Host.PointerDown(0, s_Center.X, s_Center.Y);
        // The sample is taken early because a punch swings around the resting scale and ends
        // there; a late reading could find 1 again and prove nothing.
        scene.Run(0.05f);
        Assert.NotEqual(1f, button.Transform.LocalScale.X, 3);

        scene.Host.PointerUp(0, s_Center.X, s_Center.Y);
        // A single frame is enough only if the release sets the scale at once instead of easing it
        // back.
        scene.RunFrame();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // Running on shows that the interrupted punch does not write to the scale again after the
        // snap.
        scene.Run(0.3f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void The_press_animation_scales_the_scaler_object_when_one_is_set()
    {
        using var scene = new UiTestScene();
        scene.Menus.ExtendedButtonScaleAnimType = eButtonScaleAnim.ScaleInOut;
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        RectTransform inner = UiObject.CreateRect("Inner", button.Transform);
        // The scaler has to be assigned before Setup here; afterwards m_DummyTransform refers to
        // it and the button's own scale stays at one.
        button.m_ScalerTransform = inner;
        scene.Start();
        button.Setup();

        scene.Host.PointerDown(0, s_Center.X, s_Center.Y);
        scene.Run(1f);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(1.2f, inner.LocalScale.X, 3);
        Assert.Same(inner, button.m_DummyTransform);
    }

    /// <summary>
    /// Each of the last three rows switches off one condition and leaves the other two on, so a
    /// failure points at the condition that is no longer checked.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void A_press_vibrates_only_on_an_interactable_button_with_haptics_allowed(bool interactable, bool buttonHaptics, bool menuHaptics, bool vibrates)
    {
        using var scene = new UiTestScene();
        scene.AddHapticsManagers();
        scene.Menus.ExtendedButtonCanDoHaptics = menuHaptics;
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        button.CanDoHaptics = buttonHaptics;
        scene.Start();
        button.Setup();
        button.SetInteractable(interactable);

        scene.Host.Tap(s_Center.X, s_Center.Y);

        Assert.Equal(vibrates ? 1 : 0, scene.Haptics.PlayCount);
        if (vibrates) Assert.Equal(scene.Config.Haptics.m_Button, scene.Haptics.LastPattern);
    }

    /// <summary>
    /// The button can be blocked through its CanvasGroup or through its own flag, and both routes
    /// must give the same result.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_non_interactable_button_gives_no_scale_feedback_but_still_calls_its_pointer_callbacks(bool fromGroup)
    {
        using var scene = new UiTestScene();
        scene.Menus.ExtendedButtonScaleAnimType = eButtonScaleAnim.ScaleInOut;
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        CanvasGroup group = button.AddComponent<CanvasGroup>();
        scene.Start();
        int downs = 0;
        button.Setup(i_OnDownEvent: _ => downs++);
        if (fromGroup) group.Interactable = false;
        else button.SetInteractable(false);

        scene.Host.PointerDown(0, s_Center.X, s_Center.Y);
        scene.Run(1f);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // Blocking stops the scale but not the down callback, so a callback cannot take a call as
        // proof that the button is interactable.
        Assert.Equal(1, downs);
    }
}
