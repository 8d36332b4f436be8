/*
 * Checks the virtual joystick that the input manager computes from a press and the moves after it.
 * The press places the base, and the direction is the finger's offset from that base divided by
 * the radius, cut to length one. Options decide whether the base follows a finger that leaves the
 * radius and whether a new press keeps a little of the last direction. Starting a level clears the
 * values.
 */
using System.Numerics;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.Core;

// 100 dots per inch and a radius of 1 inch: full deflection is 100 px from the base.
public class InputJoystickTests
{
    private static InputTestScene Joystick(bool isStatic = false, bool resetDirection = false, bool use = true) =>
        new(dpi: 100f, configure: s =>
        {
            s.IsUseJoystick = use;
            s.Joystick = new JoystickData { Radius = 1f, IsStatic = isStatic, IsResetDirection = resetDirection };
        });

    [Fact]
    public void Within_the_radius_the_direction_is_the_travel_over_the_radius()
    {
        using InputTestScene scene = Joystick();
        scene.Press(500f, 500f);
        Assert.Equal(new Vector2(500f, 500f), scene.Input.JoystickPosition);

        // The finger travels 30 and -40 px, which over 100 px gives 0.3 and -0.4, a length of 0.5
        // and so not cut.
        scene.Move(530f, 460f);

        AssertClose(new Vector2(0.3f, -0.4f), scene.Input.JoystickDirection);
        AssertClose(scene.Input.JoystickDirection, scene.Input.JoystickHandleLocalPosition);
    }

    /// <summary>
    /// The finger ends 300 px from the base. A floating base is pulled along until it is one radius
    /// behind, at 800 - 100 = 700, while a static one stays at 500.
    /// </summary>
    [Theory]
    [InlineData(false, 700f)]
    [InlineData(true, 500f)]
    public void Beyond_the_radius_the_direction_has_length_one_and_a_floating_base_follows(bool isStatic, float baseX)
    {
        using InputTestScene scene = Joystick(isStatic);
        scene.Press(500f, 500f);

        scene.Move(800f, 500f);

        AssertClose(Vector2.UnitX, scene.Input.JoystickDirection);
        Assert.Equal(new Vector2(baseX, 500f), scene.Input.JoystickPosition);
    }

    [Fact]
    public void Reset_direction_a_new_press_keeps_one_twentieth_of_the_last_direction()
    {
        using InputTestScene scene = Joystick(resetDirection: true);
        scene.Press(500f, 500f);
        scene.Move(500f, 600f);
        AssertClose(Vector2.UnitY, scene.Input.JoystickDirection);
        scene.Release(500f, 600f);

        // The base is set slightly behind the finger, against the kept direction: 0.05 of 100 px
        // is 5 px, so y is 300 - 5 = 295. Direction and base then agree from the first frame of
        // the press.
        scene.Press(200f, 300f);

        AssertClose(new Vector2(0f, JoystickSolver.k_KeptDirection), scene.Input.JoystickDirection);
        AssertClose(new Vector2(200f, 295f), scene.Input.JoystickPosition);
    }

    /// <summary>
    /// With no earlier direction there is nothing to keep, so the base needs no offset even with
    /// the option on.
    /// </summary>
    [Fact]
    public void Reset_direction_with_no_direction_puts_the_base_under_the_finger()
    {
        using InputTestScene scene = Joystick(resetDirection: true);

        scene.Press(250f, 400f);

        Assert.Equal(Vector2.Zero, scene.Input.JoystickDirection);
        Assert.Equal(new Vector2(250f, 400f), scene.Input.JoystickPosition);
    }

    [Fact]
    public void Level_start_clears_the_joystick()
    {
        using InputTestScene scene = Joystick();
        scene.Press(500f, 500f);
        scene.Move(560f, 500f);

        // Raised with the finger still down and no frame run afterwards, so the clearing must
        // happen in the event handler itself.
        GameManagerBase.OnLevelStarted.Raise();

        Assert.Equal(Vector2.Zero, scene.Input.JoystickDirection);
        Assert.Equal(Vector2.Zero, scene.Input.JoystickPosition);
        Assert.Equal(Vector2.Zero, scene.Input.JoystickHandleLocalPosition);
    }

    /// <summary>
    /// Covers the press as well as the move: with the joystick off, not even the base position is
    /// set.
    /// </summary>
    [Fact]
    public void Joystick_off_leaves_its_values_alone()
    {
        using InputTestScene scene = Joystick(use: false);
        scene.Press(500f, 500f);

        scene.Move(800f, 500f);

        Assert.Equal(Vector2.Zero, scene.Input.JoystickDirection);
        Assert.Equal(Vector2.Zero, scene.Input.JoystickPosition);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
