using System.Numerics;

namespace Hatchmerge.Game.Fight;

public partial class FightController
{
    /// <summary>Extra fighters beyond the markers stand this far behind the marker they share.</summary>
    private const float k_OverflowStep = 0.35f;

    /// <summary>
    /// Where the fighter for marker <paramref name="i_Marker"/> starts. A team with more fighters than
    /// markers starts the extra ones just behind the first markers again; the crowd then spreads them.
    /// </summary>
    public Vector3 SpawnPosition(int i_Marker)
    {
        if (m_StartPoints.Count == 0) return Transform.Position;
        int lap = i_Marker / m_StartPoints.Count;
        Vector3 position = m_StartPoints[i_Marker % m_StartPoints.Count].Transform.Position;
        float away = IsPlayer ? 1f : -1f;
        return position + new Vector3(0f, 0f, away * k_OverflowStep * lap);
    }
}
