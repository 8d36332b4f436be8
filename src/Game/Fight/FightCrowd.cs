using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// Keeps the living fighters of both teams from walking into one another and inside the arena's
/// walkable ground: after every fighter has moved, each pair that stands closer than their two bodies
/// and a small gap is pushed apart along the line between them, half each, a few passes a frame. The
/// gap is the slack a crowd pressing from all sides eats into before two bodies could touch. Forty fighters make under eight hundred pairs, and nothing is allocated.
/// </summary>
public class FightCrowd : Behaviour
{
    public const float k_Gap = 0.12f;
    private const int k_Passes = 6;
    private const int k_InitialRoom = 48;

    public FightController? m_PlayerController;
    public FightController? m_OpponentController;
    /// <summary>Centre of the walkable ground in world space, and its half width (X) and half depth (Y).</summary>
    public Vector3 m_Center;
    public Vector2 m_HalfSize = new(2f, 2.85f);

    // Ground positions (X, Z) of every fighter, players first, as the passes move them; their
    // positions before the passes, radii and whether they take room. Grown when a team grows.
    private Vector2[] m_Ground = new Vector2[k_InitialRoom];
    private Vector2[] m_Start = new Vector2[k_InitialRoom];
    private float[] m_Radius = new float[k_InitialRoom];
    private bool[] m_Standing = new bool[k_InitialRoom];

    protected override void LateUpdate() => Resolve();

    /// <summary>
    /// Separates the fighters now (the fight does it once a frame after they walked). The passes work
    /// on a copy of the ground positions and each fighter that moved is placed once at the end: setting
    /// a transform re-dirties a whole model, which forty fighters times six passes cannot afford.
    /// </summary>
    public void Resolve()
    {
        List<FightMonster>? players = m_PlayerController?.Monsters;
        List<FightMonster>? opponents = m_OpponentController?.Monsters;
        int playerCount = players?.Count ?? 0;
        int total = playerCount + (opponents?.Count ?? 0);
        if (total == 0) return;
        EnsureRoom(total);
        Gather(players, 0);
        Gather(opponents, playerCount);
        // The walls are kept first in every pass, so the last word is the separation's: a fighter
        // may end a frame a hair past the edge of the walkable ground, never inside another.
        for (int pass = 0; pass < k_Passes; pass++)
        {
            KeepInside(0, total);
            bool moved = SeparateWithin(0, playerCount);
            moved |= SeparateBetween(0, playerCount, playerCount, total);
            moved |= SeparateWithin(playerCount, total);
            if (!moved) break;
        }
        Scatter(players, 0);
        Scatter(opponents, playerCount);
    }

    private void EnsureRoom(int i_Count)
    {
        if (m_Ground.Length >= i_Count) return;
        int size = Math.Max(i_Count, m_Ground.Length * 2);
        m_Ground = new Vector2[size];
        m_Start = new Vector2[size];
        m_Radius = new float[size];
        m_Standing = new bool[size];
    }

    private void Gather(List<FightMonster>? i_Team, int i_First)
    {
        for (int i = 0; i_Team is not null && i < i_Team.Count; i++)
        {
            FightMonster monster = i_Team[i];
            int k = i_First + i;
            m_Standing[k] = IsStanding(monster);
            if (!m_Standing[k]) continue;
            Vector3 p = monster.Transform.Position;
            m_Ground[k] = m_Start[k] = new Vector2(p.X, p.Z);
            m_Radius[k] = monster.Radius;
        }
    }

    private void Scatter(List<FightMonster>? i_Team, int i_First)
    {
        for (int i = 0; i_Team is not null && i < i_Team.Count; i++)
        {
            int k = i_First + i;
            if (!m_Standing[k] || m_Ground[k] == m_Start[k]) continue;
            Transform transform = i_Team[i].Transform;
            transform.Position = new Vector3(m_Ground[k].X, transform.Position.Y, m_Ground[k].Y);
        }
    }

    private bool SeparateWithin(int i_From, int i_To)
    {
        bool moved = false;
        for (int i = i_From; i < i_To; i++)
        {
            if (!m_Standing[i]) continue;
            for (int j = i + 1; j < i_To; j++) moved |= Push(i, j, (i - i_From) + (j - i_From));
        }
        return moved;
    }

    private bool SeparateBetween(int i_FromA, int i_ToA, int i_FromB, int i_ToB)
    {
        bool moved = false;
        for (int i = i_FromA; i < i_ToA; i++)
        {
            if (!m_Standing[i]) continue;
            for (int j = i_FromB; j < i_ToB; j++) moved |= Push(i, j, (i - i_FromA) + (j - i_FromB));
        }
        return moved;
    }

    private bool Push(int i_A, int i_B, int i_Salt)
    {
        if (!m_Standing[i_B]) return false;
        Vector2 a = m_Ground[i_A], b = m_Ground[i_B];
        float dx = b.X - a.X, dz = b.Y - a.Y;
        float distanceSquared = dx * dx + dz * dz;
        float spacing = m_Radius[i_A] + m_Radius[i_B] + k_Gap;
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
        m_Ground[i_A] = new Vector2(a.X - dx * share, a.Y - dz * share);
        m_Ground[i_B] = new Vector2(b.X + dx * share, b.Y + dz * share);
        return true;
    }

    private void KeepInside(int i_From, int i_To)
    {
        for (int k = i_From; k < i_To; k++)
        {
            if (!m_Standing[k]) continue;
            Vector2 p = m_Ground[k];
            m_Ground[k] = new Vector2(
                Math.Clamp(p.X, m_Center.X - m_HalfSize.X, m_Center.X + m_HalfSize.X),
                Math.Clamp(p.Y, m_Center.Z - m_HalfSize.Y, m_Center.Z + m_HalfSize.Y));
        }
    }

    /// <summary>Only living fighters in the arena take room; the fallen sink away.</summary>
    private static bool IsStanding(FightMonster i_Monster) => !i_Monster.IsDead && i_Monster.GameObject.ActiveInHierarchy;
}
