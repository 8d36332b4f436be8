/*
 * Drives a figure's joints from two pieces of state, the current act and the seconds spent in it.
 * SetTrigger chooses the act and restarts the clock on a change, and Update passes the unscaled
 * frame time to Step, which works out the whole pose afresh and writes it to the rig. Bind has to
 * run first, while the joints still stand at rest, because Step offsets the pose from the
 * positions saved there. Until then Step only advances the clock.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// Poses a character figure every frame from its current act and its own clock (unscaled, so a sped-up
/// fight does not rush the figures). The poses are closed-form in time: nothing is stored per frame and
/// nothing is allocated.
/// </summary>
public sealed class CharacterAnimator : Behaviour
{
    private const float k_Deg = MathF.PI / 180f;

    private CharacterRig? m_Rig;
    /// <summary>
    /// Rest position that each step adds its offset to. Adding to the joint's current position
    /// instead would make the figure drift.
    /// </summary>
    private Vector3 m_PosePosition;
    private Vector3 m_HeadPosition;
    private float m_Time;

    public eCharacterAct Act { get; private set; }

    /// <summary>Connects the figure's joints; the builder calls it once.</summary>
    public void Bind(CharacterRig i_Rig)
    {
        m_Rig = i_Rig;
        m_PosePosition = i_Rig.Pose?.LocalPosition ?? Vector3.Zero;
        m_HeadPosition = i_Rig.Head?.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>Starts the act of a trigger name; unknown names are ignored.</summary>
    public void SetTrigger(string i_Name)
    {
        // An unknown name yields the current act, so the comparison below sees no change and the
        // clock runs on.
        eCharacterAct act = i_Name switch
        {
            MatchmakingCharacter.k_SetWinnerTrigger => eCharacterAct.Winner,
            MatchmakingCharacter.k_SetLoserTrigger => eCharacterAct.Loser,
            MatchmakingCharacter.k_WinTrigger => eCharacterAct.Win,
            MatchmakingCharacter.k_LoseTrigger => eCharacterAct.Lose,
            MatchmakingCharacter.k_ChallengeWinTrigger => eCharacterAct.ChallengeWin,
            MatchmakingCharacter.k_ChallengeLoseTrigger => eCharacterAct.ChallengeLose,
            _ => Act,
        };
        // Triggering the act that is already playing keeps its clock, so the motion does not jump
        // back to its start.
        if (act != Act) m_Time = 0f;
        Act = act;
    }

    protected override void Update() => Step(World.Time.UnscaledDeltaTime);

    public void Step(float i_DeltaTime)
    {
        // A negative delta counts as zero, so the clock cannot run backwards.
        m_Time += MathF.Max(0f, i_DeltaTime);
        if (m_Rig is null) return;
        float t = m_Time;
        Vector3 offset = Vector3.Zero;
        // Each step starts from these neutral values and an act overrides only what it needs, so
        // nothing carries over from the previous act. Angles are in degrees until the joints are
        // written.
        float squash = 1f, lean = 0f, headPitch = 0f, headYaw = 0f, headRoll = 0f;
        float leftRaise = 12f, rightRaise = 12f, leftForward = 0f, rightForward = 0f, tail = MathF.Sin(t * 2.2f) * 12f;
        switch (Act)
        {
            case eCharacterAct.Winner:
                // The absolute sine never goes below the ground and gives one hop every pi / 4.2,
                // about 0.75 seconds.
                float hop = MathF.Abs(MathF.Sin(t * 4.2f));
                offset.Y = hop * 0.14f;
                // Runs from 0.97 on the ground to 1.03 at the top of the hop, so the body flattens
                // on landing and stretches in the air.
                squash = 1f + (hop - 0.5f) * 0.06f;
                lean = -6f;
                headRoll = MathF.Sin(t * 4.2f) * 6f;
                rightRaise = 150f + MathF.Sin(t * 8.4f) * 22f;
                leftRaise = 40f;
                leftForward = -20f;
                tail = MathF.Sin(t * 8f) * 28f;
                break;
            case eCharacterAct.Loser:
                offset.X = MathF.Sin(t * 42f) * 0.012f;
                squash = 0.95f;
                lean = 8f;
                headPitch = 14f + MathF.Sin(t * 1.3f) * 4f;
                headRoll = MathF.Sin(t * 1.1f) * 8f;
                // Negative forward angles bring both arms to the front, and the negative raise
                // below turns them inward across the body.
                leftForward = rightForward = -55f;
                leftRaise = rightRaise = -18f;
                tail = -20f + MathF.Sin(t * 20f) * 4f;
                break;
            case eCharacterAct.Win:
                float jump = MathF.Abs(MathF.Sin(t * 5f));
                offset.Y = jump * 0.32f;
                squash = 1f + (jump - 0.4f) * 0.08f;
                leftRaise = rightRaise = 155f + MathF.Sin(t * 10f) * 12f;
                headPitch = -10f;
                tail = MathF.Sin(t * 10f) * 30f;
                break;
            case eCharacterAct.Lose:
                squash = 0.9f;
                lean = 14f;
                headPitch = 28f;
                headRoll = MathF.Sin(t * 0.9f) * 6f;
                leftRaise = rightRaise = 4f;
                tail = -30f;
                break;
            case eCharacterAct.ChallengeWin:
                // One beat moves head and arm together: the arm swings between -110 and -60
                // degrees. The bounce below has the same period, 2 pi / 9 or about 0.7 seconds, so
                // they stay in step.
                float beat = MathF.Sin(t * 9f);
                offset.Y = MathF.Abs(MathF.Sin(t * 4.5f)) * 0.06f;
                lean = 10f;
                headPitch = -4f + beat * 3f;
                rightForward = -85f + beat * 25f;
                rightRaise = 20f;
                leftRaise = 70f;
                leftForward = -30f;
                tail = MathF.Sin(t * 6f) * 24f;
                break;
            case eCharacterAct.ChallengeLose:
                offset.X = MathF.Sin(t * 38f) * 0.018f;
                lean = -8f;
                headYaw = MathF.Sin(t * 6f) * 22f;
                leftForward = rightForward = -110f;
                leftRaise = rightRaise = -22f;
                tail = -25f + MathF.Sin(t * 24f) * 5f;
                break;
            default:
                // The sine is remapped from -1..1 to 0..1, so the idle bob rises by up to 0.03 and
                // never sinks below the rest position.
                offset.Y = (MathF.Sin(t * 2.4f) * 0.5f + 0.5f) * 0.03f;
                break;
        }
        CharacterRig rig = m_Rig;
        if (rig.Pose is { } pose)
        {
            pose.LocalPosition = m_PosePosition + offset;
            // Width and depth scale by the inverse root of the height, which keeps the volume
            // constant: a squash of 0.9 gives about 1.054 on both, and 0.9 * 1.054 * 1.054 is
            // about 1.
            pose.LocalScale = new Vector3(1f / MathF.Sqrt(squash), squash, 1f / MathF.Sqrt(squash));
        }
        if (rig.Body is { } body) body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean * k_Deg);
        if (rig.Head is { } head)
        {
            head.LocalPosition = m_HeadPosition;
            head.LocalRotation = Quaternion.CreateFromYawPitchRoll(headYaw * k_Deg, headPitch * k_Deg, headRoll * k_Deg);
        }
        Arm(rig.ArmLeft, -1f, leftRaise, leftForward);
        Arm(rig.ArmRight, 1f, rightRaise, rightForward);
        if (rig.Tail is { } tailJoint) tailJoint.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tail * k_Deg);
        // The drop slides down 0.25 units in about 0.71 seconds, then jumps back to the top. The
        // start (0.5, 0.86, 0.3) repeats the position CharacterFaceBuilder gives the sweat group,
        // so change both together.
        if (rig.Sweat is { } sweat) sweat.LocalPosition = new Vector3(0.5f, 0.86f - (t * 0.35f % 0.25f), 0.3f);
    }

    /// <summary>An arm on side ±1 raised outward by <paramref name="i_Raise"/> and swung forward (negative) by <paramref name="i_Forward"/> degrees.</summary>
    private static void Arm(Transform? i_Arm, float i_Side, float i_Raise, float i_Forward)
    {
        if (i_Arm is null) return;
        // The right-hand rotation applies first: the arm is raised sideways about Z, then swung
        // about X. The side flips the sign of the raise, so a positive value moves either arm
        // outward.
        i_Arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i_Forward * k_Deg) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i_Side * i_Raise * k_Deg);
    }
}
