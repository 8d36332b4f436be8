using System.Numerics;

namespace Hatchmerge.Game.Playfield.Visuals.Animation;

/// <summary>One frame of a monster's procedural pose, relative to the model's rest pose.</summary>
public struct MonsterPose
{
    /// <summary>Offset of the body pivot.</summary>
    public Vector3 Offset;
    /// <summary>Lean forward (+) and back (−), degrees about X.</summary>
    public float Pitch;
    /// <summary>Tilt to the sides, degrees about Z (−90 lies on its right side).</summary>
    public float Roll;
    /// <summary>Squash and stretch of the body.</summary>
    public Vector3 Scale;
    /// <summary>1 = eyes open, 0 = shut.</summary>
    public float EyesOpen;
    public float LeftFootLift;
    public float RightFootLift;
    /// <summary>Sway of tails and antennae, degrees.</summary>
    public float Swing;
    /// <summary>Flap of wings and ears, degrees.</summary>
    public float Flap;
    /// <summary>0 = turn about the feet, 1 = about the body's centre (a topple keeps the body on the ground).</summary>
    public float CenterPivot;

    public static MonsterPose Rest => new() { Scale = Vector3.One, EyesOpen = 1f };
}
