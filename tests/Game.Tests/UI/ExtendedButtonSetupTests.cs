/*
 * Checks the life of an ExtendedButton's callbacks: Setup installs them, SetEvents changes them,
 * and ResetState or a disable with ResetOnDisable takes them away. Most checks let the callbacks
 * write to a list and compare it after simulated input, which tests both which handlers ran and in
 * what order. IsSetup is the state behind it: while it is set, another Setup changes nothing. The
 * last test covers interactivity reports and the look that goes with them.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

public class ExtendedButtonSetupTests
{
    [Fact]
    public void Setup_twice_keeps_the_first_callbacks_until_a_reset()
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        scene.Start();
        var log = new List<string>();

        button.Setup(() => log.Add("first click"), _ => log.Add("first down"));
        // This call is ignored as a whole, for clicks and for pointer events, because the button
        // is already set up. Code that reuses a button for another purpose has to reset it first,
        // as the second half does.
        button.Setup(() => log.Add("second click"), _ => log.Add("second down"));
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);
        Assert.Equal(["first down", "first click"], log);

        log.Clear();
        button.ResetState();
        button.Setup(() => log.Add("second click"), _ => log.Add("second down"));
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);
        // The reset had turned the button off, so the click arriving here also shows that Setup
        // makes it interactable again.
        Assert.Equal(["second down", "second click"], log);
    }

    [Fact]
    public void Set_events_adds_clicks_but_replaces_the_other_callbacks()
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        scene.Start();
        var log = new List<string>();
        button.Setup(() => log.Add("click A"), i_OnUpEvent: _ => log.Add("up A"));

        // Only a click is passed. Clicks are a listener list, so B joins A; the up callback is a
        // single slot, and leaving the argument out empties it, which is why "up A" is missing
        // from the log.
        button.SetEvents(() => log.Add("click B"));
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);

        Assert.Equal(["click A", "click B"], log);
    }

    [Fact]
    public void Pointer_and_drag_callbacks_reach_their_handlers()
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        scene.Start();
        var log = new List<string>();
        button.Setup(null, _ => log.Add("down"), _ => log.Add("up"), _ => log.Add("begin"), _ => log.Add("drag"), _ => log.Add("end"));
        // These parameterless hooks are separate from the callbacks given to Setup and run right
        // after their counterparts.
        button.onDown = () => log.Add("onDown");
        button.onUp = () => log.Add("onUp");

        // The drag lasts two frames and so yields two "drag" entries. The release is reported
        // before the end of the drag: "up" and "onUp" come before "end".
        scene.Host.Drag(UiTestScene.ScreenCenter, UiTestScene.ScreenCenter + new System.Numerics.Vector2(60f, 0f), 2 * UiTestScene.k_Frame);

        Assert.Equal(["down", "onDown", "begin", "drag", "drag", "up", "onUp", "end"], log);
    }

    [Fact]
    public void Reset_state_clears_every_callback_and_turns_the_button_off_without_reporting()
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        scene.Start();
        var log = new List<string>();
        button.Setup(() => log.Add("click"), _ => log.Add("down"), i_OnInteractivityChanged: (v, r) => log.Add("changed " + v + " " + r));

        button.ResetState();

        Assert.False(button.IsSetup);
        Assert.False(button.Interactable);
        Assert.Equal(0, button.OnClick.ListenerCount);
        // Turning the button back on rules out that the tap is silent merely because the button is
        // off. The empty log then proves that the callbacks are gone, including the interactivity
        // one, which neither the reset nor this assignment triggered.
        button.Interactable = true;
        scene.Host.Tap(UiTestScene.ScreenCenter.X, UiTestScene.ScreenCenter.Y);
        Assert.Empty(log);
    }

    /// <summary>
    /// With the option on, deactivating the object clears the set-up and the click listener; with
    /// it off, both survive, and the listener count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Disabling_resets_a_set_up_button_only_when_asked_to(bool resetOnDisable, bool setUpAfter)
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        button.ResetOnDisable = resetOnDisable;
        scene.Start();
        button.Setup(() => { });

        button.GameObject.SetActive(false);

        Assert.Equal(setUpAfter, button.IsSetup);
        Assert.Equal(setUpAfter ? 1 : 0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void Set_interactable_reports_only_changes_but_reapplies_the_look_every_time()
    {
        using var scene = new UiTestScene();
        ExtendedButton button = scene.AddButton<ExtendedButton>();
        Image decoration = AddChildImage(button, new Color(0.9f, 0.2f, 0.3f));
        ExtendedButtonModuleBehaviour module = decoration.AddComponent<ExtendedButtonModuleBehaviour>();
        module.m_Type = eExtendedButtonModuleType.ColorSet;
        module.m_Image = decoration;
        // Copying has to be off, or the set-up would replace the white and black given below with
        // the button's own colours.
        module.m_CopyColorStatesFromParent = false;
        module.m_ColorStates = new ButtonColorStates(Color.White, Color.Black);
        button.m_Modules.Add(module);
        scene.Start();
        var changes = new List<string>();
        button.Setup(i_OnInteractivityChanged: (v, r) => changes.Add(v + " " + r));
        Assert.Empty(changes);

        // Spoiling the colour by hand makes the reapplied look visible: the button is interactable
        // already, so the next call reports no change but must still restore white.
        decoration.Color = new Color(0.1f, 0.1f, 0.1f);
        button.SetInteractable(true);
        Assert.Empty(changes);
        Assert.Equal(Color.White, decoration.Color);

        button.SetInteractable(false, eButtonInteractivityChangeReason.RV_Availability);
        // The state is already false, so this call adds no entry, and the log keeps only the
        // reason of the call that made the change.
        button.SetInteractable(false);
        Assert.Equal(["False RV_Availability"], changes);
        Assert.Equal(Color.Black, decoration.Color);
    }

    private static Image AddChildImage(ExtendedButton i_Button, Color i_Color)
    {
        RectTransform rt = UiObject.CreateRect("Decoration", i_Button.Transform);
        Image image = rt.GameObject.AddComponent<Image>();
        image.Color = i_Color;
        image.RaycastTarget = false;
        return image;
    }
}
