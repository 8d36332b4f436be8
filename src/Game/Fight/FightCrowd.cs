using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// Keeps the living fighters of both teams from walking into one another and inside the arena's
/// walkable ground: after every fighter has moved, each pair that stands closer than their two bodies
/// and a small gap is pushed apart along the line between them, half each, a few passes a frame. The gap is the slack a crowd pressing from all sides eats into before two
/// bodies could touch. Forty fighters make under eight hundred pairs, and nothing is allocated.
/// </summary>
public class FightCrowd : Behaviour
{
    public const float k_Gap = 0.12f;
    private const int k_Passes = 6;

    public FightController? m_PlayerController;
    public FightController? m_OpponentController;
    /// <summary>Centre of the walkable ground in world space, and its half width (X) and half depth (Y).</summary>
    public Vector3 m_Center;
    public Vector2 m_HalfSize = new(2f, 2.85f);

    /// <summary>The distance two fighters keep between their positions.</summary>
    public static float Spacing(FightMonster i_A, FightMonster i_B) => i_A.Radius + i_B.Radius + k_Gap;

    protected override void LateUpdate() => Resolve();

    /// <summary>Separates the fighters now (the fight does it once a frame after they walked).</summary>
    public void Resolve()
    {
        List<FightMonster>? players = m_PlayerController?.Monsters;
        List<FightMonster>? opponents = m_OpponentController?.Monsters;
        // The walls are kept first in every pass, so the last word is the separation's: a fighter
        // may end a frame a hair past the edge of the walkable ground, never inside another.
        for (int pass = 0; pass < k_Passes; pass++)
        {
            if (players is not null) KeepInside(players);
            if (opponents is not null) KeepInside(opponents);
            bool moved = false;
            if (players is not null)
            {
                moved |= SeparateWithin(players);
                if (opponents is not null) moved |= SeparateBetween(players, opponents);
            }
            if (opponents is not null) moved |= SeparateWithin(opponents);
            if (!moved) break;
        }
    }

    private static bool SeparateWithin(List<FightMonster> i_Team)
    {
        bool moved = false;
        for (int i = 0; i < i_Team.Count; i++)
        {
            if (!IsStanding(i_Team[i])) continue;
            for (int j = i + 1; j < i_Team.Count; j++) moved |= Push(i_Team[i], i_Team[j], i + j);
        }
        return moved;
    }

    private static bool SeparateBetween(List<FightMonster> i_A, List<FightMonster> i_B)
    {
        bool moved = false;
        for (int i = 0; i < i_A.Count; i++)
        {
            if (!IsStanding(i_A[i])) continue;
            for (int j = 0; j < i_B.Count; j++) moved |= Push(i_A[i], i_B[j], i + j);
        }
        return moved;
    }

    private static bool Push(FightMonster i_A, FightMonster i_B, int i_Salt)
    {
        if (!IsStanding(i_B)) return false;
        Vector3 a = i_A.Transform.Position, b = i_B.Transform.Position;
        float dx = b.X - a.X, dz = b.Z - a.Z;
        float distanceSquared = dx * dx + dz * dz;
        float spacing = Spacing(i_A, i_B);
        if (distanceSquared >= spacing * spacing) return false;
        float distance = MathF.Sqrt(distanceSquared);
        if (distance < 1e-5f)
        {
            // Two fighters on the very same spot: part them sideways, a different way for each pair.
            float angle = i_Salt * 2.39996f;
            dx = MathF.Cos(angle);
            dz = MathF.Sin(angle);
            distance = 1f;
            distanceSquared = 0f;
        }
        float overlap = spacing - MathF.Sqrt(distanceSquared);
        float share = 0.5f * overlap / distance;
        i_A.Transform.Position = new Vector3(a.X - dx * share, a.Y, a.Z - dz * share);
        i_B.Transform.Position = new Vector3(b.X + dx * share, b.Y, b.Z + dz * share);
        return true;
    }

    private void KeepInside(List<FightMonster> i_Team)
    {
        for (int i = 0; i < i_Team.Count; i++)
        {
            FightMonster monster = i_Team[i];
            if (!IsStanding(monster)) continue;
            Vector3 p = monster.Transform.Position;
            float x = Math.Clamp(p.X, m_Center.X - m_HalfSize.X, m_Center.X + m_HalfSize.X);
            float z = Math.Clamp(p.Z, m_Center.Z - m_HalfSize.Y, m_Center.Z + m_HalfSize.Y);
            if (x != p.X || z != p.Z) monster.Transform.Position = new Vector3(x, p.Y, z);
        }
    }

    /// <summary>Only living fighters in the arena take room; the fallen sink away.</summary>
    private static bool IsStanding(FightMonster i_Monster) => !i_Monster.IsDead && i_Monster.GameObject.ActiveInHierarchy;
}
