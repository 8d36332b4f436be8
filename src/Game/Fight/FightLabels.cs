using System.Globalization;
using Hatchmerge.Engine.Events;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// The texts a fight shows over and over: damage numbers ("-12", "-12.5") and level numbers. A fighter
/// deals the same blow all fight long, so each distinct blow's text is made once and then reused.
/// </summary>
public static class FightLabels
{
    // Far more than the distinct blows of two teams; past it the cache starts over instead of growing.
    private const int k_MaxEntries = 512;

    private static readonly Dictionary<float, string> s_Damage = [];
    private static readonly string[] s_Levels = ["1", "2", "3", "4", "5", "6", "7", "8"];

    static FightLabels() => StaticReset.Register(static () => s_Damage.Clear());

    /// <summary>"-" and the blow in general format with up to 7 significant digits.</summary>
    public static string Damage(float i_Damage)
    {
        if (s_Damage.TryGetValue(i_Damage, out string? text)) return text;
        if (s_Damage.Count >= k_MaxEntries) s_Damage.Clear();
        text = "-" + i_Damage.ToString("G7", CultureInfo.InvariantCulture);
        s_Damage[i_Damage] = text;
        return text;
    }

    /// <summary>The level number players read: the level index plus one.</summary>
    public static string Level(int i_Level) =>
        i_Level >= 0 && i_Level < s_Levels.Length ? s_Levels[i_Level] : (i_Level + 1).ToString(CultureInfo.InvariantCulture);
}
