/*
 * Checks the on-screen joystick: when it is present, where its outline appears and how large it
 * is. Build sets the two joystick switches, creates the managers and the HUD, and hands back a
 * running scene with the joystick found inside it. Tests then press the screen or change the
 * canvas match value and read the outline and handle after a frame. The caller owns the returned
 * scene and disposes of it.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.UI;

public class JoystickUITests
{
    private static (UiTestScene scene, JoystickUI joystick) Build(bool useJoystick, bool showVisuals)
    {
        var scene = new UiTestScene();
        // The switches are written before the scene starts, because the joystick's visibility
        // already follows them when Build returns.
        scene.Config.Input.IsUseJoystick = useJoystick;
        scene.Config.Input.Joystick.IsShowVisuals = showVisuals;
        new GameObject("StorageManager", scene.World).AddComponent<StorageManager>();
        new GameObject("InputManager", scene.World).AddComponent<InputManager>();
        HUDManager hud = HudBuilder.Build(scene.World);
        // Inactive objects are included in the search so that the joystick is found whatever its
        // active state.
        JoystickUI joystick = hud.GetComponentInChildren<JoystickUI>(includeInactive: true)!;
        scene.Start();
        scene.RunFrame();
        return (scene, joystick);
    }

    /// <summary>
    /// Both switches are needed: these are the three combinations with at least one of them off,
    /// and the display must stay off even during a press.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Without_the_joystick_or_its_visuals_the_display_is_off_and_ignores_presses(bool useJoystick, bool showVisuals)
    {
        (UiTestScene scene, JoystickUI joystick) = Build(useJoystick, showVisuals);
        using (scene)
        {
            Assert.False(joystick.GameObject.ActiveSelf);
            scene.Host.PointerDown(0, 300f, 1200f);
            scene.RunFrame();
            Assert.False(joystick.GameObject.ActiveSelf);
            Assert.False(joystick.m_JoystickOutline!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void With_the_visuals_on_the_outline_shows_where_the_press_is_and_hides_on_release()
    {
        (UiTestScene scene, JoystickUI joystick) = Build(true, true);
        using (scene)
        {
            RectTransform outline = joystick.m_JoystickOutline!.RectTransform;
            Assert.True(joystick.GameObject.ActiveSelf);
            // The display object is active from the start, but its outline waits for a press, so
            // the two flags have to be checked separately.
            Assert.False(outline.GameObject.ActiveSelf);

            scene.Host.PointerDown(0, 300f, 1200f);
            scene.RunFrame();
            scene.RunFrame();

            Assert.True(outline.GameObject.ActiveSelf);
            // Screen pixels from the top-left land at the same spot in canvas units from the bottom-left.
            System.Numerics.Vector2 centre = outline.ScreenPosition;
            Assert.Equal(300f, centre.X, 0.5f);
            Assert.Equal(1200f, centre.Y, 0.5f);

            scene.Host.PointerUp(0, 300f, 1200f);
            scene.RunFrame();
            Assert.False(outline.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// The side runs linearly from width to height: at 0.5 it is 1080 + 0.5 * (1920 - 1080) = 1500.
    /// A geometric mean would give 1440, so the middle row tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(0f, 1080f)]
    [InlineData(1f, 1920f)]
    [InlineData(0.5f, 1500f)]
    public void The_outline_is_a_square_between_the_reference_width_and_height_by_the_match_value(float match, float side)
    {
        (UiTestScene scene, JoystickUI joystick) = Build(true, true);
        using (scene)
        {
            joystick.m_CanvasScaler!.MatchWidthOrHeight = match;
            // The match value changes after start-up, so a frame has to pass before the new size
            // shows. The size is thus not fixed once at the start.
            scene.RunFrame();

            RectTransform outline = joystick.m_JoystickOutline!.RectTransform;
            Assert.Equal(side, outline.SizeDelta.X, 2);
            Assert.Equal(side, outline.SizeDelta.Y, 2);
            // The handle's size derives from the outline's side, so it must follow the match value
            // too.
            Assert.Equal(side * scene.Config.Input.Joystick.HandleRadiusMultiplier, joystick.m_JoystickHandle!.RectTransform.SizeDelta.X, 2);
        }
    }
}
