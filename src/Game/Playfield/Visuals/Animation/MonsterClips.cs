using System.Numerics;

namespace Hatchmerge.Game.Playfield.Visuals.Animation;

/// <summary>
/// The procedural clips as pure functions of time: idle breathing, the walk's waddle, the attack's
/// wind-up, lunge and recovery, and the topple. They add onto a pose, so clips blend by weight.
/// </summary>
public static class MonsterClips
{
    public const float k_BreathPeriod = 1.7f;
    public const float k_StepPeriod = 0.42f;
    /// <summary>Seconds of one attack at speed 1.</summary>
    public const float k_AttackDuration = 0.6f;
    /// <summary>Share of the attack at which the blow lands.</summary>
    public const float k_AttackHit = 0.45f;
    public const float k_DieDuration = 0.5f;
    public const float k_ReviveDuration = 0.3f;
    public const float k_BlinkDuration = 0.14f;

    private const float k_Tau = MathF.PI * 2f;

    /// <summary>Breathing squash and a slow sway of tails; <paramref name="i_Floats"/> hovers instead of standing.</summary>
    public static void Idle(ref MonsterPose io_Pose, float i_Time, float i_Weight, bool i_Floats)
    {
        float breath = MathF.Sin(k_Tau * i_Time / k_BreathPeriod);
        float a = 0.035f * breath * i_Weight;
        io_Pose.Scale += new Vector3(-0.5f * a, a, -0.5f * a);
        // Standing monsters breathe by squashing alone (their feet stay put); floating ones bob.
        if (i_Floats) io_Pose.Offset.Y += (0.1f + 0.05f * breath) * i_Weight;
        io_Pose.Swing += 7f * MathF.Sin(k_Tau * i_Time / 2.1f) * i_Weight;
    }

    /// <summary>The waddle: side to side with a hop on every step, feet taking turns.</summary>
    public static void Walk(ref MonsterPose io_Pose, float i_Time, float i_Weight, bool i_Floats)
    {
        float phase = k_Tau * i_Time / k_StepPeriod;
        float s = MathF.Sin(phase);
        io_Pose.Roll += 9f * s * i_Weight;
        io_Pose.Pitch += 6f * i_Weight;
        io_Pose.Offset.Y += (i_Floats ? 0.03f * s : 0.055f * MathF.Abs(s)) * i_Weight;
        io_Pose.LeftFootLift += 0.07f * MathF.Max(0f, s) * i_Weight;
        io_Pose.RightFootLift += 0.07f * MathF.Max(0f, -s) * i_Weight;
        io_Pose.Swing += 16f * s * i_Weight;
        io_Pose.Flap += 22f * MathF.Sin(phase * 2f) * i_Weight;
    }

    /// <summary>The attack at <paramref name="i_Progress"/> (0..1): lean back, lunge forward past the hit, settle.</summary>
    public static void Attack(ref MonsterPose io_Pose, float i_Progress)
    {
        float u = Math.Clamp(i_Progress, 0f, 1f);
        float pitch, z, stretch;
        if (u < 0.35f)
        {
            float k = Smooth(u / 0.35f);
            pitch = -16f * k;
            z = -0.06f * k;
            stretch = -0.1f * k;
        }
        else if (u < 0.5f)
        {
            float k = 1f - (1f - (u - 0.35f) / 0.15f) * (1f - (u - 0.35f) / 0.15f);
            pitch = -16f + 44f * k;
            z = -0.06f + 0.36f * k;
            stretch = -0.1f + 0.24f * k;
        }
        else
        {
            float k = Smooth((u - 0.5f) / 0.5f);
            pitch = 28f * (1f - k);
            z = 0.3f * (1f - k);
            stretch = 0.14f * (1f - k);
        }
        // A little hop on the lunge, so the blow reads from any side (fighters face along the view).
        float hop = u > 0.3f && u < 0.75f ? MathF.Sin(MathF.PI * (u - 0.3f) / 0.45f) : 0f;
        io_Pose.Pitch += pitch;
        io_Pose.Offset.Z += z;
        io_Pose.Offset.Y += 0.14f * hop;
        io_Pose.Scale += new Vector3(-0.5f * stretch, stretch, -0.5f * stretch);
        io_Pose.Flap += 30f * MathF.Max(0f, stretch) / 0.14f;
    }

    /// <summary>Toppled by <paramref name="i_Progress"/> (0..1): falls on its side with a small bounce, eyes shut.</summary>
    public static void Die(ref MonsterPose io_Pose, float i_Progress)
    {
        float d = Math.Clamp(i_Progress, 0f, 1f);
        if (d <= 0f) return;
        io_Pose.Roll = io_Pose.Roll * (1f - d) - 92f * OutBack(d);
        io_Pose.Pitch *= 1f - d;
        io_Pose.Swing *= 1f - d;
        io_Pose.Flap *= 1f - d;
        io_Pose.CenterPivot = d;
        io_Pose.EyesOpen = MathF.Min(io_Pose.EyesOpen, Math.Clamp(1f - d * 3f, 0f, 1f));
    }

    /// <summary>How open the eyes are <paramref name="i_Elapsed"/> seconds into a blink.</summary>
    public static float Blink(float i_Elapsed)
    {
        if (i_Elapsed < 0f || i_Elapsed >= k_BlinkDuration) return 1f;
        float t = i_Elapsed / k_BlinkDuration;
        return MathF.Abs(1f - 2f * t);
    }

    private static float Smooth(float i_T) => i_T * i_T * (3f - 2f * i_T);

    private static float OutBack(float i_T)
    {
        const float c = 1.4f;
        float u = i_T - 1f;
        return 1f + (c + 1f) * u * u * u + c * u * u;
    }
}
