using Hatchmerge.Game.Content;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>One row of the monster table: a monster type at one level, with its base values before upgrades.</summary>
public class MonsterData
{
    /// <summary>Monster type; 0 is the empty monster.</summary>
    public int Type;
    /// <summary>Level index, from 0.</summary>
    public int Level;
    /// <summary>Name of the model template shown for this row; empty when the model is built from type and level.</summary>
    [OptionalField]
    public string Visuals = "";
    /// <summary>Coins per income tick before upgrades.</summary>
    public int Income;
    public int Health;
    public int Damage;
    /// <summary>Seconds between attacks in a fight.</summary>
    public float AttackPeriod;

    /// <summary>
    /// The fight strength shown for the row: damage scaled by the attack pace, so a quick attacker rates
    /// higher than a slow one with the same blow. Read from the fight set on every call.
    /// </summary>
    [JsonIgnore]
    public int IndicatorDamage => IndicatorDamageFor(GameConfig.Instance.GamePlay.Fight);

    /// <summary>The rating under a given fight set (the board and the level table pass the shared one).</summary>
    public int IndicatorDamageFor(FightParameters i_Fight)
    {
        float paceMin = i_Fight.DamagePaceMinMax.X;
        float paceMax = i_Fight.DamagePaceMinMax.Y;
        // Equal ends leave no range to place the period in; the rating then uses the first multiplier.
        float t = paceMin == paceMax ? 0f : (AttackPeriod - paceMin) / (paceMax - paceMin);
        float multiplier = ParameterMath.Blend(i_Fight.DamagePaceMultiplier.X, i_Fight.DamagePaceMultiplier.Y, t);
        return ParameterMath.RoundToInt(Damage * multiplier);
    }
}
