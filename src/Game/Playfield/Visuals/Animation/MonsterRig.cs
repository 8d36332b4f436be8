using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Playfield.Visuals.Animation;

/// <summary>
/// The moving parts of one model with their rest placements, and how a <see cref="MonsterPose"/> moves
/// them: the body pivot leans, hops and squashes; eyes close; feet lift; tails sway; wings and ears flap.
/// </summary>
public sealed class MonsterRig
{
    private readonly Transform m_Body;
    private readonly Vector3 m_BodyRest;
    private readonly float m_CenterHeight;
    private readonly Part[] m_Eyes;
    private readonly Part[] m_Feet;
    private readonly Part[] m_Swingers;
    private readonly Part[] m_Flappers;
    private float m_EyesOpen = 1f;

    internal MonsterRig(Transform i_Body, float i_CenterHeight, bool i_Floats, List<Transform> i_Eyes, List<Transform> i_Feet, List<Transform> i_Swingers, List<Transform> i_Flappers)
    {
        m_Body = i_Body;
        m_BodyRest = i_Body.LocalPosition;
        m_CenterHeight = i_CenterHeight;
        Floats = i_Floats;
        m_Eyes = Capture(i_Eyes);
        m_Feet = Capture(i_Feet);
        m_Swingers = Capture(i_Swingers);
        m_Flappers = Capture(i_Flappers);
    }

    /// <summary>The pivot every visible part hangs under.</summary>
    public Transform Body => m_Body;
    /// <summary>Hovers instead of standing (ghosts).</summary>
    public bool Floats { get; }
    public int EyeCount => m_Eyes.Length;

    /// <summary>
    /// Moves the parts to the pose. A transform is written only when its value changes: every write
    /// touches the whole subtree below it, and a resting board should cost next to nothing.
    /// </summary>
    public void Apply(in MonsterPose i_Pose)
    {
        Quaternion turn = i_Pose.Roll == 0f && i_Pose.Pitch == 0f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Pose.Roll * EulerAngles.Deg2Rad) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, i_Pose.Pitch * EulerAngles.Deg2Rad);
        // Turning about a point above the feet: shift the pivot so that point stays where it was.
        var pivot = new Vector3(0f, m_CenterHeight * i_Pose.CenterPivot, 0f);
        Vector3 position = m_BodyRest + i_Pose.Offset + pivot - Vector3.Transform(pivot, turn);
        if (position != m_Body.LocalPosition) m_Body.LocalPosition = position;
        if (turn != m_Body.LocalRotation) m_Body.LocalRotation = turn;
        if (i_Pose.Scale != m_Body.LocalScale) m_Body.LocalScale = i_Pose.Scale;

        float open = 0.08f + 0.92f * Math.Clamp(i_Pose.EyesOpen, 0f, 1f);
        if (open != m_EyesOpen)
        {
            m_EyesOpen = open;
            for (int i = 0; i < m_Eyes.Length; i++)
            {
                ref Part eye = ref m_Eyes[i];
                eye.Transform.LocalScale = new Vector3(eye.Scale.X, eye.Scale.Y * open, eye.Scale.Z);
            }
        }
        for (int i = 0; i < m_Feet.Length; i++)
        {
            ref Part foot = ref m_Feet[i];
            float lift = i == 0 ? i_Pose.LeftFootLift : i_Pose.RightFootLift;
            if (lift == foot.Applied) continue;
            foot.Applied = lift;
            foot.Transform.LocalPosition = foot.Position + new Vector3(0f, lift, 0f);
        }
        for (int i = 0; i < m_Swingers.Length; i++)
        {
            ref Part part = ref m_Swingers[i];
            float angle = i % 2 == 0 ? i_Pose.Swing : -i_Pose.Swing;
            if (angle == part.Applied) continue;
            part.Applied = angle;
            part.Transform.LocalRotation = part.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * EulerAngles.Deg2Rad);
        }
        for (int i = 0; i < m_Flappers.Length; i++)
        {
            ref Part part = ref m_Flappers[i];
            if (i_Pose.Flap == part.Applied) continue;
            part.Applied = i_Pose.Flap;
            part.Transform.LocalRotation = part.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, part.Side * i_Pose.Flap * EulerAngles.Deg2Rad);
        }
    }

    private static Part[] Capture(List<Transform> i_Parts)
    {
        var parts = new Part[i_Parts.Count];
        for (int i = 0; i < parts.Length; i++)
        {
            Transform t = i_Parts[i];
            parts[i] = new Part
            {
                Transform = t,
                Position = t.LocalPosition,
                Rotation = t.LocalRotation,
                Scale = t.LocalScale,
                Side = t.LocalPosition.X < -1e-4f ? -1f : 1f,
            };
        }
        return parts;
    }

    private struct Part
    {
        public Transform Transform;
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
        public float Side;
        /// <summary>The lift or angle last written.</summary>
        public float Applied;
    }
}
