/*
 * Checks how TweenEngine interpolates vectors, colours and quaternions from a start read through a
 * getter to a given end value. The tests register tweens with To, advance the engine by hand
 * through Frame, and compare what the setters wrote. xUnit builds a new instance of the class per
 * test, so no tween carries over in the engine field.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenValueTypeTests
{
    /// <summary>
    /// Linear ease makes the blended fraction equal the elapsed fraction, so the expected values
    /// can be worked out by hand.
    /// </summary>
    private readonly TweenEngine m_Engine = new() { DefaultEase = Ease.Linear };

    [Fact]
    public void Vectors_and_colours_interpolate_per_component()
    {
        Vector2 v2 = new(1f, 1f);
        Vector4 v4 = Vector4.Zero;
        Color colour = new(1f, 0f, 0f, 1f);
        m_Engine.To(() => v2, v => v2 = v, new Vector2(3f, -1f), 1f);
        m_Engine.To(() => v4, v => v4 = v, new Vector4(2f, 4f, 6f, 8f), 1f);
        m_Engine.To(() => colour, c => colour = c, new Color(0f, 1f, 0f, 0f), 1f);

        m_Engine.Frame(0.5f);
        Assert.Equal(new Vector2(2f, 0f), v2);
        Assert.Equal(new Vector4(1f, 2f, 3f, 4f), v4);
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 0.5f), colour);

        m_Engine.Frame(0.5f);
        Assert.Equal(new Vector2(3f, -1f), v2);
        Assert.Equal(new Color(0f, 1f, 0f, 0f), colour);
    }

    [Fact]
    public void Rotations_slerp_along_the_short_arc()
    {
        Quaternion rotation = Quaternion.Identity;
        Quaternion end = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        m_Engine.To(() => rotation, q => rotation = q, end, 1f);

        m_Engine.Frame(0.5f);
        AssertRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f), rotation);
        // Blending the components without normalising would give a length of about 0.924 here, so
        // this tells a slerp from a plain lerp.
        Assert.Equal(1f, rotation.Length(), 5);
        m_Engine.Frame(0.5f);
        AssertRotation(end, rotation);
    }

    [Fact]
    public void Relative_rotation_turns_in_the_start_frame()
    {
        Quaternion start = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Quaternion rotation = start;
        m_Engine.To(() => rotation, q => rotation = q, turn, 1f).SetRelative();
        m_Engine.Frame(1f);
        // System.Numerics applies the right operand first, so start * turn turns about the
        // object's own Y axis; turn * start would use the world's.
        AssertRotation(start * turn, rotation);
    }

    [Fact]
    public void Closure_and_target_forms_agree()
    {
        var probe = new Probe();
        Vector3 position = Vector3.Zero;
        m_Engine.To(probe, Probe.GetPosition, Probe.SetPosition, new Vector3(4f, 8f, -4f), 2f);
        m_Engine.To(() => position, p => position = p, new Vector3(4f, 8f, -4f), 2f);
        // Half a second of a two-second tween is a quarter of the way: (4, 8, -4) / 4 = (1, 2,
        // -1).
        m_Engine.Frame(0.5f);
        Assert.Equal(new Vector3(1f, 2f, -1f), probe.Position);
        Assert.Equal(probe.Position, position);
    }

    private static void AssertRotation(Quaternion expected, Quaternion actual)
    {
        // q and -q are the same rotation.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, actual)), 5);
    }
}
