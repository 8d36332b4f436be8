namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// All levels of one monster type, element i being level i, with the level-0 values from which the
/// doubling rule derives every level.
/// </summary>
public class MonstersList
{
    public MonsterData[] List = [];
    public int MinIncome;
    public int MinDamage;
    public int MinHealth;
    public float MinAttackPeriod;

    /// <summary>The highest level of the type (the list's last index).</summary>
    public int MaxLevel => List.Length - 1;

    public int Income(int i_Id) => Double(MinIncome, i_Id);
    public int Damage(int i_Id) => Double(MinDamage, i_Id);
    public int Health(int i_Id) => Double(MinHealth, i_Id);
    public float AttackPeriod(int i_Id) => MinAttackPeriod;

    /// <summary>
    /// Designer's tool: fills every row from the base values by the doubling rule, at least 1 each, so a
    /// zero base or a value that wrapped still earns and fights. Type, level and model stay as they are.
    /// </summary>
    public void Randomize()
    {
        for (int i = 0; i < List.Length; i++)
        {
            MonsterData row = List[i];
            row.Income = Math.Max(1, Income(i));
            row.Damage = Math.Max(1, Damage(i));
            row.Health = Math.Max(1, Health(i));
            row.AttackPeriod = MinAttackPeriod;
        }
    }

    /// <summary>i_Base × 2^i_Level in 32-bit arithmetic: it wraps like repeated doubling does.</summary>
    private static int Double(int i_Base, int i_Level) => i_Level >= 32 ? 0 : unchecked(i_Base << i_Level);
}
