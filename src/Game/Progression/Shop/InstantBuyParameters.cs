using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>Instant-buy tuning kept with the designer data; no behaviour reads it.</summary>
public class InstantBuyParameters
{
    public int LevelOffset = 2;
    public float RVProbabiity = 0.5f;
    /// <summary>Whole numbers: the period is drawn from x inclusive to y exclusive.</summary>
    public Vector2 m_UpdatePeriod = new(20f, 40f);

    [JsonIgnore]
    public int UpdatePeriod => World.Current?.Random.Range((int)m_UpdatePeriod.X, (int)m_UpdatePeriod.Y) ?? (int)m_UpdatePeriod.X;
}
